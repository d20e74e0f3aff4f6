/*
 * Tests how LightPicker.Pick cuts the scene's lights down to the few worth using. Pick takes the
 * lights, the culling, the eye and a limit, and returns the lamps ranked best first. The strongest
 * directional light goes to Sun instead, which is therefore read after the call, and it counts
 * towards the limit too.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Desktop.Tests.Rendering;

public class LightPickerTests
{
    private static readonly ViewProjection View = SceneFixture.ForwardView();
    private static readonly ViewCulling Culling = SceneFixture.CullingOf(View);

    [Fact]
    public void The_brightest_directional_light_is_the_sun_and_the_lamps_come_brighter_and_nearer_first()
    {
        var scene = new SceneFixture();
        var far = scene.Light(LightType.Point, new Vector3(0f, 0f, 30f));
        var near = scene.Light(LightType.Point, new Vector3(0f, 0f, 2f));
        scene.Light(LightType.Directional, new Vector3(0f, 50f, 0f), intensity: 0.2f);
        var moon = scene.Light(LightType.Directional, new Vector3(0f, 60f, 0f), intensity: 0.5f);
        var bright = scene.Light(LightType.Spot, new Vector3(0f, 0f, 30f), intensity: 5f);
        var picker = new LightPicker();

        var picked = picker.Pick(scene.Registry.Lights, Culling, View.Eye, 8).ToArray();

        Assert.Equal(moon.Transform.Position, picker.Sun?.Position);
        // The spot at 30 with intensity 5 outranks the lamp at 2, so nearness alone does not
        // decide. The weaker directional light is not listed among the lamps either.
        Assert.Equal([bright.Transform.Position, near.Transform.Position, far.Transform.Position], picked.Select(l => l.Position));
        Assert.Equal([LightType.Spot, LightType.Point, LightType.Point], picked.Select(l => l.Type));
    }

    [Fact]
    public void The_sun_takes_a_lamps_place_in_the_count()
    {
        var scene = new SceneFixture();
        scene.Light(LightType.Directional, new Vector3(0f, 50f, 0f));
        for (var i = 0; i < 6; i++) scene.Light(LightType.Point, new Vector3(0f, 0f, 2f + i));

        // Of the 4 places the directional light uses one, which leaves 3 for the six lamps.
        Assert.Equal(3, new LightPicker().Pick(scene.Registry.Lights, Culling, View.Eye, 4).Length);
    }

    [Fact]
    public void Only_the_best_few_are_kept()
    {
        var scene = new SceneFixture();
        for (var i = 0; i < 12; i++) scene.Light(LightType.Point, new Vector3(0f, 0f, 2f + i));

        var picked = new LightPicker().Pick(scene.Registry.Lights, Culling, View.Eye, 4);

        // The lamps stand at z 2 to 13 and differ only in distance, so the limit of 4 keeps those
        // at 2 to 5.
        Assert.Equal([2f, 3f, 4f, 5f], picked.ToArray().Select(l => l.Position.Z));
    }

    [Fact]
    public void Lights_that_cannot_reach_the_view_or_give_no_light_are_left_out()
    {
        var scene = new SceneFixture();
        // Its light ends at z -15, well behind the eye.
        scene.Light(LightType.Point, new Vector3(0f, 0f, -20f), range: 5f);
        scene.Light(LightType.Point, new Vector3(0f, 0f, 3f), intensity: 0f);
        scene.Light(LightType.Spot, new Vector3(0f, 0f, 3f), range: 0f);
        scene.Light(LightType.Point, new Vector3(0f, 0f, 3f)).GameObject.SetActive(false);

        Assert.Equal(0, new LightPicker().Pick(scene.Registry.Lights, Culling, View.Eye, 8).Length);
    }

    [Fact]
    public void A_spot_light_gives_its_colour_times_intensity_its_forward_and_a_soft_edged_cone()
    {
        var scene = new SceneFixture();
        var spot = scene.Light(LightType.Spot, new Vector3(0f, 2f, 3f), intensity: 2f);
        spot.Color = new Color(1f, 0.5f, 0.25f);
        spot.SpotAngle = 60f;
        spot.Transform.LookAt(new Vector3(0f, 0f, 3f));

        var light = new LightPicker().Pick(scene.Registry.Lights, Culling, View.Eye, 8)[0];

        Assert.Equal(new Vector3(2f, 1f, 0.5f), light.Color);
        Assert.Equal(-1f, light.Direction.Y, 4);
        // SpotAngle spans the full cone, so the outer edge lies at half of it: 60 degrees gives
        // 30, or pi / 6, with a cosine of about 0.866.
        Assert.Equal(MathF.Cos(MathF.PI / 6f), light.CosOuter, 4);
        // A cosine falls as its angle grows, so the larger inner value means a narrower inner
        // cone, with a band between the two for the soft edge.
        Assert.True(light.CosInner > light.CosOuter);
    }
}
