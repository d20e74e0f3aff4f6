using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Autoplay.Motor;

namespace FiveDays.Game.Tests.Autoplay.Motor;

public class WalkToTests
{
    /// <summary>A floor point in each area the escapes take the player to, and the time a walk there may take.</summary>
    public static TheoryData<string, float, float, float, float> Areas() => new()
    {
        { "player bedroom", 4f, 9.5f, 22f, 20f },
        { "upper hall", 20f, 9.5f, 20f, 40f },
        { "kitchen", 5f, 5.5f, 21f, 60f },
        { "library", 14.5f, 5.5f, 5f, 60f },
        { "garage", 44f, 5.5f, 20f, 80f },
        { "backyard", 20f, 5.5f, 32f, 80f },
        { "cellar hall", 22f, 1.5f, 22f, 80f },
        { "baby yard", 8f, 5.5f, 45f, 100f },
        { "crawl space", 37f, 9.5f, 15f, 60f },
        { "spider room", 6f, 1.5f, 22f, 100f },
    };

    [Fact]
    public void Once_an_arrow_has_opened_the_hatch_grille_the_motor_climbs_to_the_attic_and_drops_back_through_the_hatch()
    {
        var house = new QuietHouse();
        var attic = new Vector3(10f, 13.5f, 20f);
        var status = MotorStatus.Moving;
        house.Drive(() => (status = house.Motor.WalkTo(house.World, house.Controls, attic)) != MotorStatus.Moving, 60f);
        Assert.True(status == MotorStatus.Stuck, $"{status}: {house.Motor.Reason}");

        // The arrow's work, done by the test: the grille swings open.
        house.World.Find(PassageCrosser.HatchGrille)!.GetComponent<Animation>()!.Play("GallerVindOpen");
        house.Drive(() => false, 2f);
        house.Drive(() => (status = house.Motor.WalkTo(house.World, house.Controls, attic)) != MotorStatus.Moving, 30f);
        Assert.True(status == MotorStatus.Arrived, $"up: {status} at {house.Motor.Body.Feet} ({house.Motor.Reason})");

        var hall = new Vector3(20f, 9.5f, 20f);
        house.Drive(() => (status = house.Motor.WalkTo(house.World, house.Controls, hall)) != MotorStatus.Moving, 40f);
        Assert.True(status == MotorStatus.Arrived, $"down: {status} at {house.Motor.Body.Feet} ({house.Motor.Reason})");
    }

    [Fact]
    public void Once_the_bookshelf_has_slid_aside_the_motor_walks_through_the_secret_passage_into_the_secret_room()
    {
        var house = new QuietHouse();
        var room = new Vector3(12.5f, 5.5f, 1.8f);
        var status = MotorStatus.Moving;
        house.Drive(() => (status = house.Motor.WalkTo(house.World, house.Controls, room)) != MotorStatus.Moving, 60f);
        Assert.True(status == MotorStatus.Stuck, $"{status}: {house.Motor.Reason}");

        // The diary's work, done by the test: the shelf slides aside.
        house.World.Find(PassageCrosser.Bookshelf)!.GetComponent<Animation>()!.Play("BokhyllaMove");
        house.Drive(() => false, 3f);
        house.Drive(() => (status = house.Motor.WalkTo(house.World, house.Controls, room)) != MotorStatus.Moving, 30f);

        Assert.True(status == MotorStatus.Arrived, $"{status} at {house.Motor.Body.Feet} ({house.Motor.Reason})");
    }

    [Fact]
    public void Once_an_arrow_has_unlocked_the_steel_door_the_motor_opens_it_and_walks_to_the_boat_dock()
    {
        var house = new QuietHouse();
        var dock = new Vector3(35f, -10.25f, 50.5f);
        var status = MotorStatus.Moving;
        house.Drive(() => (status = house.Motor.WalkTo(house.World, house.Controls, dock)) != MotorStatus.Moving, 90f);
        Assert.True(status == MotorStatus.Stuck && house.Motor.LockedDoor == "SteelDoor", $"{status}: {house.Motor.Reason}");

        // The arrow's work, done by the test: the plate gives the bolt back and the door is an ordinary shut door.
        house.Run("set SteelDoor.GameObject.Tag innerdoorClosed");
        house.Drive(() => (status = house.Motor.WalkTo(house.World, house.Controls, dock)) != MotorStatus.Moving, 120f);

        Assert.True(status == MotorStatus.Arrived, $"{status} at {house.Motor.Body.Feet} ({house.Motor.Reason})");
    }

    [Theory]
    [MemberData(nameof(Areas))]
    public void The_motor_walks_the_player_from_the_bed_to(string area, float x, float y, float z, float seconds)
    {
        var house = new QuietHouse();
        var target = new Vector3(x, y, z);
        var status = MotorStatus.Moving;

        var frames = house.Drive(() => (status = house.Motor.WalkTo(house.World, house.Controls, target)) != MotorStatus.Moving, seconds);

        Assert.True(status == MotorStatus.Arrived, $"{area}: {status} after {frames} frames at {house.Motor.Body.Feet} ({house.Motor.Reason})");
    }
}
