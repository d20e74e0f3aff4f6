/*
 * Tests the boat route's skills one at a time in a house prepared by script, which stands the
 * player and sets the state that earlier steps would have left. Each skill is driven through
 * Drive, whose condition does the work: it calls the skill once per check, stores the answer and
 * says whether to stop. A skill that never finishes runs into the time limit, and the assertion
 * then sees its last answer.
 */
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

        // Stops on success and on giving up alike, so a plate that cannot be reached fails at once
        // instead of using up the 30 seconds.
        house.Drive(() => (result = shot.Act(house.World, house.Motor, house.Controls)) is ShotResult.Hit or ShotResult.CannotReach, 30f);

        Assert.Equal(ShotResult.Hit, result);
        Assert.Equal("innerdoorClosed", house.World.Find(BoatPlaces.SteelDoor)!.Tag);
    }


    /// <summary>
    /// In the first row both the parts and the key are missing and the answer is PartsMissing, so
    /// the parts are reported before the key.
    /// </summary>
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
        var start = new BoatStart(places);
        var answer = BoatAnswer.Waiting;

        house.Drive(() => (answer = start.Act(house.World, house.Motor, house.Controls)) != BoatAnswer.Waiting, 40f);

        Assert.Equal(expected, answer);
    }

    [Fact]
    public void From_the_dock_the_motor_walks_back_up_across_the_bays_corner_and_not_along_the_channel()
    {
        var house = new QuietHouse();
        // The door gets the same tag that a hit on the plate gives it, so the way up is open
        // without firing a shot.
        house.Run("set SteelDoor.GameObject.Tag innerdoorClosed\ntp Player 35 -9 50.5\nframes 5");
        var cellarHall = new Vector3(21f, 1.5f, 22f);
        var status = MotorStatus.Moving;

        house.Drive(() => (status = house.Motor.WalkTo(house.World, house.Controls, cellarHall)) != MotorStatus.Moving, 90f);

        Assert.True(status == MotorStatus.Arrived, $"{status} at {house.Motor.Body.Feet} ({house.Motor.Reason})");
        // Arriving is not enough: the creature's trigger must not have caught the player on the
        // way, which is what rules out a route through its reach.
        Assert.False(house.World.FindObjectOfType<MonsterTrigger>()!.playerEaten, "The creature took him.");
    }
}
