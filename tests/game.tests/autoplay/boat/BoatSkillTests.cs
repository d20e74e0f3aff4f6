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
}
