/*
 * Checks where the player can walk, on grids baked for his capsule rather than for the size the
 * scene loads with. The shared PlayerSizedHouse keeps one world for standing and one for
 * crouching, and the area tests start from PlayerStartPos in one of them. The open-door test bakes
 * a world of its own, because HouseDoors.Open alters the grid. WalkedAreas is the table of
 * targets, and HouseOpenDoorTests reads it too, by column position, so its columns must keep their
 * order and types.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Scenes.House;

public class HousePlayerPathTests(PlayerSizedHouse house) : IClassFixture<PlayerSizedHouse>
{
    /// <summary>A floor point in every area the player reaches on foot, standing.</summary>
    public static TheoryData<string, float, float, float> WalkedAreas() => new()
    {
        { "kitchen", 5f, 5.5f, 21f }, { "dining room", 12.5f, 5.5f, 21f }, { "TV room", 4f, 5.5f, 16f },
        { "piano room", 10f, 5.5f, 16f }, { "living room", 5f, 5.5f, 4f }, { "library", 14.5f, 5.5f, 5f },
        { "hall", 21f, 5.5f, 4f }, { "bathroom", 30f, 5.5f, 25f }, { "sauna", 36.5f, 5.5f, 23f },
        { "security corridor", 35f, 5.5f, 19f }, { "camera room", 29.5f, 5.5f, 14f }, { "weapon room", 36.5f, 5.5f, 12f },
        { "torture room", 33f, 5.5f, 5f }, { "garage", 44f, 5.5f, 20f },
        { "cellar hall", 22f, 1.5f, 22f }, { "generator room", 33f, 1.5f, 21f }, { "prison cell", 29.5f, 1.5f, 11f },
        { "cellar store", 36.5f, 1.5f, 12f }, { "rat run", 6f, 1.5f, 11f }, { "old cellar", 20f, 1.5f, 4f },
        { "sewer landing", 21f, -10.25f, 50f }, { "sewer walkway", 10f, -10.25f, 54.5f }, { "boat dock", 35f, -10.25f, 50.5f },
        { "backyard", 20f, 5.5f, 32f }, { "baby yard", 8f, 5.5f, 45f }, { "outhouse", -1.5f, 5.5f, 55.5f },
        { "upper hall", 20f, 9.5f, 20f }, { "player bedroom", 4f, 9.5f, 22f }, { "bedroom 1", 12f, 9.5f, 21f },
        { "west corridor", 8f, 9.5f, 13.75f }, { "bedroom 2", 4f, 9.5f, 6f }, { "guest room", 12f, 9.5f, 7f },
        { "bedroom 3", 33f, 9.5f, 6f }, { "nursery", 30f, 9.5f, 14f }, { "balcony room", 34f, 9.5f, 24f },
        { "balcony", 33f, 9.5f, 30.5f }, { "attic ladder", 7f, 9.5f, 13.5f },
    };

    [Theory]
    [MemberData(nameof(WalkedAreas))]
    public void The_player_walks_from_the_start_to(string area, float x, float y, float z) =>
        AssertWalks(house.Standing, Start(house.Standing), new Vector3(x, y, z), area);

    [Theory]
    [InlineData("crawl space", 37f, 9.5f, 15f)]
    [InlineData("spider room", 6f, 1.5f, 22f)]
    public void Crawl_spaces_are_reached_crouching_only(string area, float x, float y, float z)
    {
        var target = new Vector3(x, y, z);
        // The crouched walk has to succeed first. It proves the target is a real, joined place, so
        // that the failed standing search below speaks of headroom and not of a badly chosen
        // point.
        AssertWalks(house.Crouched, Start(house.Crouched), target, area);
        var path = new NavPath();
        var found = house.Standing.Navigation.CalculatePath(Start(house.Standing), target, NavAreas.All, path);
        // Fails only if a path is both found and Complete. A standing path that ends short of the
        // crawl space is allowed.
        Assert.False(found && path.Status == NavPathStatus.Complete, $"A standing player walks into the {area}.");
    }

    [Fact]
    public void The_attic_opens_out_from_the_top_of_the_ladder()
    {
        // Keeps the X and Z of the object but sets the height to 13.5, level with the target. The
        // test therefore covers the attic floor only, not the climb up to it.
        var top = house.Standing.Objects.Single(o => o.Name == "LeaveLadder").Transform.Position with { Y = 13.5f };
        AssertWalks(house.Standing, top, new Vector3(8f, 13.5f, 8f), "attic box room");
    }

    // An open door carves its leaf out of the grid by the player's radius too: he must still get
    // through it and past it to everywhere he walks.
    [Theory]
    [MemberData(nameof(HouseDoors.EachAndAll), MemberType = typeof(HouseDoors))]
    public void With_the_door_open_the_player_walks_through_it_and_everywhere(string door)
    {
        var opened = PlayerSizedHouse.Baked(PlayerSizedHouse.StandingHeight);
        HouseDoors.Open(opened, door);
        var start = Start(opened);
        var cut = new List<string>();
        foreach (var row in WalkedAreas().Cast<object[]>())
        {
            // The row holds boxed values, so each coordinate must be unboxed as exactly float; a
            // table of doubles would throw here.
            if (!Walks(opened, start, new Vector3((float)row[1], (float)row[2], (float)row[3]))) cut.Add((string)row[0]);
        }
        // Only doorways that were opened are crossed: the single door of the case, or every name
        // in HouseDoors when all are open.
        foreach (var name in door == HouseDoors.All ? HouseDoors.Names : [door])
        {
            var (one, other) = HouseDoors.BothSides(name);
            // Each doorway is tried in both directions, and a failure in either one reports the
            // door once.
            if (!Walks(opened, one, other) || !Walks(opened, other, one)) cut.Add("through " + name);
        }
        Assert.True(cut.Count == 0, $"With {door} open the player cannot reach: {string.Join(", ", cut)}.");
    }

    /// <summary>
    /// Returns the result instead of asserting, so the open-door test can go on and list everything
    /// that is cut off.
    /// </summary>
    private static bool Walks(World world, Vector3 from, Vector3 to)
    {
        var path = new NavPath();
        return world.Navigation.CalculatePath(from, to, NavAreas.All, path) && path.Status == NavPathStatus.Complete;
    }

    private static Vector3 Start(World world) => world.Objects.Single(o => o.Name == "PlayerStartPos").Transform.Position;

    private static void AssertWalks(World world, Vector3 from, Vector3 to, string area)
    {
        // Sampling within 0.5 m first tells two failures apart: a target where the capsule does
        // not fit, and one that has room but cannot be reached from the start.
        Assert.True(world.Navigation.SamplePosition(to, 0.5f, NavAreas.All, out _), $"The {area} has no room for the player at {to}.");
        var path = new NavPath();
        Assert.True(world.Navigation.CalculatePath(from, to, NavAreas.All, path), $"No path to the {area}.");
        Assert.Equal(NavPathStatus.Complete, path.Status);
    }
}
