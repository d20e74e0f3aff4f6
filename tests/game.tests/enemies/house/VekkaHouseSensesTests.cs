/*
 * Checks what Vekka hears and sees in the real house, with its own walls, floors and sensors in
 * the way. The hearing tests look for creaking boards and follow her to the noise mark one leaves.
 * The sight tests first pass the bedroom sensor that wakes her sight, then use StepIntoHerView to
 * place the player before her again and again until she catches him or time runs out. Clear picks
 * those places, so a failure to catch is not down to a wall.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Tests.Enemies.House;

public class VekkaHouseSensesTests
{
    [Fact]
    public void She_hears_a_creaking_floorboard_the_player_stepped_on_walks_there_and_searches()
    {
        var house = new VekkaHouse().Morning();
        var board = house.World.Objects.First(o => o.Name == VekkaHouseSenses.CreakingSpotName && o.ActiveInHierarchy);
        var bedroom = house.Player.Transform.Position;

        // Put expects the height of the feet and lifts the body itself, so the spot's position is
        // lowered by 0.3 first.
        house.Put(board.Transform.Position with { Y = board.Transform.Position.Y - 0.3f });
        house.Tick(2);
        // The player is taken back at once, so that the noise and not the sight of him brings her.
        // The saved position is already that of his body, so it is set directly; Put would raise
        // it again.
        house.Player.Transform.Position = bedroom;

        Assert.True(house.Ai.vekkaHearObject);
        var mark = house.World.Find(VekkaNoiseMarker.LiveName)!;
        Assert.True(house.RunUntil(() => house.Ai.VekkaSearching, 90f), "She never came to the creaking board.");
        Assert.True(Vector3.Distance(mark.Transform.Position, house.Vekka.Transform.Position) < EnemyAIVekka.WalkStoppingDistance + 0.5f);
    }

    [Fact]
    public void On_Easy_there_are_no_creaking_floorboards()
    {
        var house = new VekkaHouse(p => p.SetInt(SettingsKeys.DiffData, SettingsKeys.Difficulty.Easy)).Morning();

        // Only active boards count, so the house may still hold switched-off ones on Easy.
        Assert.DoesNotContain(house.World.Objects, o => o.Name == VekkaHouseSenses.CreakingSpotName && o.ActiveInHierarchy);
    }

    [Fact]
    public void A_player_who_walks_into_her_view_on_Normal_is_caught_within_a_minute_and_the_day_ends()
    {
        var house = new VekkaHouse().Morning();
        house.PassBedroomSensor();

        Assert.True(StepIntoHerView(house, 60f), "The player was not caught within a minute.");

        var days = house.World.Objects.First(o => o.Name == DayCycleRig.DaysCountHolderName).GetComponent<startNewDay>()!;
        Assert.True(house.RunUntil(() => days.daysCounter == 2f, 15f), "The catch did not end the day.");
    }

    [Fact]
    public void A_player_in_a_crawl_hole_is_never_caught()
    {
        var house = new VekkaHouse().Morning();
        // Grandpa's eye is not stopped by a crawl hole; this is about hers.
        house.World.Find(HouseNames.Granpa)!.GetComponent<EnemyAIGrandpa>()!.Enabled = false;
        house.PassBedroomSensor();
        house.Ai.playerInHole = true;

        // A false result means the whole 60 seconds went by without a catch, as the helper returns
        // early only on success.
        Assert.False(StepIntoHerView(house, 60f));
        Assert.False(house.Ai.attackingPlayer);
    }

    // The player keeps stepping out in front of her, where nothing stands between them, and waits
    // there; true once she has caught him.
    private static bool StepIntoHerView(VekkaHouse house, float limit)
    {
        for (var t = 0f; t < limit; t += VekkaHouse.Frame)
        {
            if (house.Ai.playerGetCaught) return true;
            // He is moved only while she does not see him; once seen he stands still and lets her
            // come. The added 180 degrees turn him to face her.
            if (!house.Ai.seePlayer && Clear(house, out var spot)) house.Put(spot, house.Vekka.Transform.EulerAngles.Y + 180f);
            house.Tick();
        }
        return house.Ai.playerGetCaught;
    }

    private static bool Clear(VekkaHouse house, out Vector3 spot)
    {
        var eye = house.Ai.vekkaEye!.Position;
        // Her forward is flattened so that a tilt of her body cannot lift the spot off the floor
        // or shorten the 6 units.
        var ahead = house.Vekka.Transform.Forward with { Y = 0f };
        spot = house.Vekka.Transform.Position + Vector3.Normalize(ahead) * 6f;
        var head = spot + new Vector3(0f, 1.5f, 0f);
        // The ray starts 1.5 above her floor level and must hit between 1.2 and 2 units down.
        // Level floor gives 1.5 and passes; a table 0.8 high gives 0.7 and is refused, and so is a
        // drop deeper than 2.
        var floorUnder = house.World.Physics.Raycast(head, -Vector3.UnitY, out var floor, 2f) && floor.Distance > 1.2f;
        // Her own body layer is masked out, otherwise the line from her eye could end on her own
        // colliders.
        return floorUnder && !house.World.Physics.Linecast(eye, head, out _, ~(1 << VekkaRig.BodyLayer));
    }
}
