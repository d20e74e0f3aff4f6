using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Autoplay.Motor;
using FiveDays.Game.Autoplay.Plans.Boat;
using FiveDays.Game.Tests.Autoplay.Motor;

namespace FiveDays.Game.Tests.Autoplay.Boat;

/// <summary>The boat's own skills, each driven by inputs only from where the test stands the player.</summary>
public class BoatSkillTests
{
    [Fact]
    public void The_shot_at_the_plate_unbars_the_steel_door()
    {
        var house = new QuietHouse();
        house.Run("""
            call "Main Camera".PickUp.TaserGunAward
            frames 2
            tp Player 16 2.7 12
            frames 5
            """);
        var shot = new PlateShot(BoatPlaces.Read(house.World)!);
        var result = ShotResult.Aiming;

        house.Drive(() => (result = shot.Act(house.World, house.Motor, house.Controls)) is ShotResult.Hit or ShotResult.CannotReach, 30f);

        Assert.Equal(ShotResult.Hit, result);
        Assert.Equal("innerdoorClosed", house.World.Find(BoatPlaces.SteelDoor)!.Tag);
    }

    [Theory]
    [InlineData("from the landing to the dock", 21f, -10.25f, 50f, 35f, 51.9f)]
    [InlineData("from the dock to the far walkway", 36f, -10.25f, 50.5f, 8f, 54.5f)]
    public void The_walk_wades_the_bays_corner_and_stays_out_of_the_creatures_water(string way, float x, float y, float z, float toX, float toZ)
    {
        var house = new QuietHouse();
        house.Run($"tp Player {x} {y + 1.3f} {z}\nframes 5");
        var walk = new DockWalk(BoatPlaces.Read(house.World)!);
        var target = new Vector3(toX, y, toZ);
        var status = MotorStatus.Moving;

        house.Drive(() => (status = walk.WalkTo(house.World, house.Motor, house.Controls, target, 0.5f)) is not MotorStatus.Moving, 40f);

        Assert.True(status == MotorStatus.Arrived, $"{way}: {status} at {house.Motor.Body.Feet} ({house.Motor.Reason})");
        Assert.False(house.World.FindObjectOfType<MonsterTrigger>()!.playerEaten, $"{way}: the creature took him.");
    }

    [Theory]
    [InlineData(false, false, BoatAnswer.PartsMissing)]
    [InlineData(true, false, BoatAnswer.KeyMissing)]
    [InlineData(true, true, BoatAnswer.Leaving)]
    public void The_start_key_by_the_boat_reads_its_answer(bool ready, bool key, BoatAnswer expected)
    {
        var house = new QuietHouse();
        // What the rest of the route would have done, set by the test.
        if (ready)
        {
            house.Run("""
                set GameController.CheckExitDoor.gasolineOK true
                set GameController.CheckExitDoor.sparkPlugOK true
                set GameController.CheckExitDoor.rattBoatOK true
                set GameController.CheckExitDoor.grindBoatBort true
                """);
        }
        if (key) house.Run("set GameController.InventoryController.haveboatKey true");
        house.Run("tp Player 26 -8.95 54.5\nframes 5");
        var places = BoatPlaces.Read(house.World)!;
        var start = new BoatStart(places, new DockWalk(places));
        var answer = BoatAnswer.Waiting;

        house.Drive(() => (answer = start.Act(house.World, house.Motor, house.Controls)) != BoatAnswer.Waiting, 40f);

        Assert.Equal(expected, answer);
    }
}
