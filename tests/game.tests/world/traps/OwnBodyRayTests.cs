/*
 * Compares a plain physics ray with OwnBodyRay, both cast from the player's eye in the awake
 * house. Eye supplies the eye and the body and checks the geometry that the tests rest on. One
 * test looks straight down, the other sweeps directions, pitches and masks.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Tests.Flow.Day;
using FiveDays.Game.Tests.Flow.Escapes;

namespace FiveDays.Game.Tests.Traps;

/// <summary>
/// The player's eye sits above the top of his own capsule, so a ray looking down from it meets his
/// own body first on any mask that sees his layer. The look ray must see past it, in the real house.
/// </summary>
public class OwnBodyRayTests
{
    /// <summary>
    /// -1 has all bits set, so the mask takes in each layer, the player's included.
    /// </summary>
    private const int AllLayers = -1;

    [Fact]
    public void Looking_straight_down_a_plain_ray_meets_his_body_and_his_own_ray_the_floor_below_it()
    {
        var world = EscapeHouse.Awake();
        var (eye, body) = Eye(world);

        // Proves the premise first: without special care the ray stops at his own body, so the
        // second cast has something to see past.
        Assert.True(world.Physics.Raycast(eye.Position, -Vector3.UnitY, out var plain, seeBearTrap.Reach, seeBearTrap.TrapLayers));
        Assert.Same(body, plain.GameObject);
        Assert.True(OwnBodyRay.Cast(world, eye.Position, -Vector3.UnitY, seeBearTrap.Reach, seeBearTrap.TrapLayers, body, out var own));
        Assert.NotSame(body, own.GameObject);
        // His feet are half a capsule below its centre, so the floor must be met there, within 0.1
        // m.
        Assert.Equal(body.Transform.Position.Y - PlayerHalfHeight(body), own.Point.Y, 0.1f);
    }

    [Theory]
    [InlineData(85f, seeBearTrap.TrapLayers)]
    [InlineData(30f, seeBearTrap.TrapLayers)]
    [InlineData(85f, AllLayers)]
    [InlineData(0f, AllLayers)]
    public void His_own_ray_never_reports_his_body(float pitchDown, int mask)
    {
        var world = EscapeHouse.Awake();
        var (eye, body) = Eye(world);
        // Eight headings, from 0 to 315 degrees. A ray that meets nothing within reach passes,
        // since it reports no body.
        for (var yaw = 0f; yaw < 360f; yaw += 45f)
        {
            var direction = Vector3.Transform(Vector3.UnitZ, Rotation3.Euler(pitchDown, yaw, 0f));
            if (OwnBodyRay.Cast(world, eye.Position, direction, seeBearTrap.Reach, mask, body, out var hit))
            {
                Assert.False(hit.Transform.IsChildOf(body.Transform), $"pitch {pitchDown}, yaw {yaw}: the ray met {hit.GameObject.Name}");
                Assert.True(hit.Distance > 0f);
            }
        }
    }

    private static (Transform Eye, GameObject Body) Eye(World world)
    {
        var body = world.Object(HouseNames.Player);
        var eye = world.Object(HouseNames.MainCamera).Transform;
        // If the eye sat inside or below the capsule, a downward ray would no longer start above
        // the body, and the tests would show something else.
        Assert.True(eye.Position.Y > body.Transform.Position.Y + PlayerHalfHeight(body), "the eye is meant to sit above the capsule");
        return (eye, body);
    }

    private static float PlayerHalfHeight(GameObject body) => body.GetComponent<CharacterController>()!.Height / 2f;
}
