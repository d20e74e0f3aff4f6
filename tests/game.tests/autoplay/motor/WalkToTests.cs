using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Autoplay.Motor;

namespace FiveDays.Game.Tests.Autoplay.Motor;

/// <summary>
/// The motor alone walks the player from the wake bed through the real house by his keys and
/// mouse only, with both enemies switched off by the test; where the way needs a deed first (an
/// arrow into a plate, the diary moved), the test does that deed and the motor walks on.
/// </summary>
public class WalkToTests
{
    private static readonly Vector3 UpperHall = new(20f, 9.5f, 20f);

    /// <summary>A floor point in each area the escapes and the hiding take the player to, and the time a walk there may take.</summary>
    public static TheoryData<string, float, float, float, float> Areas() => new()
    {
        { "player bedroom", 4f, 9.5f, 22f, 20f },
        { "kitchen", 5f, 5.5f, 21f, 60f },
        { "library", 14.5f, 5.5f, 5f, 60f },
        { "garage", 44f, 5.5f, 20f, 80f },
        { "backyard", 20f, 5.5f, 32f, 80f },
        { "cellar hall", 22f, 1.5f, 22f, 80f },
        { "baby yard", 8f, 5.5f, 45f, 100f },
        { "crawl space", 37f, 9.5f, 15f, 60f },
        { "spider room", 6f, 1.5f, 22f, 100f },
    };

    [Theory]
    [MemberData(nameof(Areas))]
    public void The_motor_walks_the_player_from_the_bed_to_the_area_and_back_to_the_upper_hall(string area, float x, float y, float z, float seconds)
    {
        var house = new QuietHouse();

        AssertWalks(house, new Vector3(x, y, z), seconds, area);
        AssertWalks(house, UpperHall, seconds, "back from the " + area);
    }

    [Fact]
    public void Once_an_arrow_has_unlocked_the_steel_door_the_motor_opens_it_and_walks_to_the_boat_dock()
    {
        var house = new QuietHouse();
        var dock = new Vector3(35f, -10.25f, 50.5f);
        Assert.Equal(MotorStatus.Stuck, Walk(house, dock, 90f));
        Assert.Equal("SteelDoor", house.Motor.LockedDoor);

        // The arrow's work, done by the test: the plate gives the bolt back and the door is an ordinary shut door.
        house.Run("set SteelDoor.GameObject.Tag innerdoorClosed");

        AssertWalks(house, dock, 120f, "boat dock");
    }

    [Fact]
    public void Once_the_bookshelf_has_slid_aside_the_motor_walks_through_the_secret_passage_into_the_secret_room_and_out()
    {
        var house = new QuietHouse();
        var room = new Vector3(12.5f, 5.5f, 1.8f);
        Assert.Equal(MotorStatus.Stuck, Walk(house, room, 60f));

        // The diary's work, done by the test: the shelf slides aside.
        house.World.Find(PassageCrosser.Bookshelf)!.GetComponent<Animation>()!.Play("BokhyllaMove");
        house.Drive(() => false, 3f);

        AssertWalks(house, room, 30f, "secret room");
        AssertWalks(house, UpperHall, 60f, "back from the secret room");
    }

    [Fact]
    public void Once_an_arrow_has_opened_the_hatch_grille_the_motor_climbs_to_the_attic_and_drops_back_through_the_hatch()
    {
        var house = new QuietHouse();
        var attic = new Vector3(10f, 13.5f, 20f);
        Assert.Equal(MotorStatus.Stuck, Walk(house, attic, 60f));

        // The arrow's work, done by the test: the grille swings open.
        house.World.Find(PassageCrosser.HatchGrille)!.GetComponent<Animation>()!.Play("GallerVindOpen");
        house.Drive(() => false, 2f);

        AssertWalks(house, attic, 30f, "attic");
        AssertWalks(house, UpperHall, 40f, "back from the attic");
    }

    [Fact]
    public void A_walk_keeps_its_margin_from_an_avoided_place_when_another_way_goes_round()
    {
        var house = new QuietHouse();
        AssertWalks(house, new Vector3(21f, 5.5f, 31f), 80f, "backyard");
        // Someone stands on the straight way across the yard to the baby's gate.
        var danger = new Vector3(14f, 5.5f, 34f);
        house.Motor.Avoid = [danger];
        var nearest = float.MaxValue;
        var status = MotorStatus.Moving;

        house.Drive(() =>
        {
            nearest = MathF.Min(nearest, Vector3.Distance(house.Motor.Body.Feet, danger));
            return (status = house.Motor.WalkTo(house.World, house.Controls, new Vector3(8f, 5.5f, 45f))) != MotorStatus.Moving;
        }, 120f);

        Assert.Equal(MotorStatus.Arrived, status);
        Assert.True(nearest > Detour.Margin - 1f, $"came within {nearest} m of the avoided place");
    }

    private static MotorStatus Walk(QuietHouse house, Vector3 target, float seconds)
    {
        var status = MotorStatus.Moving;
        house.Drive(() => (status = house.Motor.WalkTo(house.World, house.Controls, target)) != MotorStatus.Moving, seconds);
        return status;
    }

    private static void AssertWalks(QuietHouse house, Vector3 target, float seconds, string where)
    {
        var status = Walk(house, target, seconds);
        Assert.True(status == MotorStatus.Arrived, $"{where}: {status} at {house.Motor.Body.Feet} ({house.Motor.Reason})");
    }
}
