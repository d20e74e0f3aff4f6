/*
 * Checks that repeated LookAt calls, one per frame through QuietHouse.Drive, turn the player's
 * view onto a point about the eye and then leave it there.
 */
using System.Numerics;

namespace FiveDays.Game.Tests.Autoplay.Motor;

public class LookAtTests
{
    [Theory]
    [InlineData(1f, 0f, 0f)]
    [InlineData(-1f, -0.5f, -1f)]
    [InlineData(0f, 1.2f, -1f)]
    public void The_view_turns_onto_a_point_by_mouse_movement_and_settles(float dx, float dy, float dz)
    {
        var house = new QuietHouse();
        var body = house.Motor.Body;
        body.Find(house.World);
        var point = body.Eye + new Vector3(dx, dy, dz) * 3f;

        var frames = house.Drive(() => house.Motor.LookAt(house.World, house.Controls, point), 3f);

        // Drive gives up after 150 frames with -1, so the range rejects a timeout as well as a
        // turn slower than 2 s.
        Assert.InRange(frames, 1, 100);
        var aim = Vector3.Normalize(point - body.Eye);
        Assert.True(Vector3.Dot(aim, body.Forward) > MathF.Cos(2f * MathF.PI / 180f), $"looks {body.Forward}, wants {aim}");
        // Settled: it stays on the point without moving the mouse again.
        Assert.Equal(0, house.Drive(() => house.Motor.LookAt(house.World, house.Controls, point), 0.5f));
    }
}
