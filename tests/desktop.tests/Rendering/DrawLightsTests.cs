/*
 * Checks that DrawLights.Choose writes into the caller's span the indices of the lights whose
 * range reaches a draw's bounds, and stops at the share the draw is given.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Desktop.Tests.Rendering;

public class DrawLightsTests
{
    private static readonly Bounds Box = new(new Vector3(-1f), new Vector3(1f));

    private static PickedLight Lamp(float x, float range, LightType type = LightType.Point) =>
        new(type, new Vector3(x, 0f, 0f), range, Vector3.One, -Vector3.UnitY, 0.5f, 0.7f);

    [Theory]
    // A lamp reaches the box when its range passes the box's nearest point.
    [InlineData(3f, 2.5f, LightType.Point, true)]
    [InlineData(3f, 1.5f, LightType.Point, false)]
    [InlineData(0f, 0.1f, LightType.Spot, true)]
    public void A_draw_is_lit_only_by_the_lights_that_reach_its_bounds(float x, float range, LightType type, bool lit)
    {
        Span<int> chosen = stackalloc int[8];

        var count = DrawLights.Choose([Lamp(x, range, type)], Box, 8, chosen);

        Assert.Equal(lit ? 1 : 0, count);
    }

    [Fact]
    public void The_best_lights_that_reach_are_kept_up_to_the_draws_share()
    {
        // The lamp at 20 reaches back only to 15, short of the box's face at 1, so index 1 is
        // passed over. Index 3 does reach, but 0 and 2 have already filled the share of 2.
        PickedLight[] view = [Lamp(2f, 5f), Lamp(20f, 5f), Lamp(-2f, 5f), Lamp(0f, 5f)];
        Span<int> chosen = stackalloc int[8];

        var count = DrawLights.Choose(view, Box, 2, chosen);

        Assert.Equal([0, 2], chosen[..count].ToArray());
    }
}
