using System.Numerics;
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
    };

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
