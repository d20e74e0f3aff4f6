/*
 * Loads the demo scene afresh for each test and checks its look and its motion. The first two
 * tests read fog, lights and renderers straight after loading; the other two tick the world and
 * measure how far the camera, the wardrobe door and the walker have moved.
 */
using FiveDays.Engine;
using FiveDays.Game;
using FiveDays.Game.Scenes;
using FiveDays.Game.Scenes.Demo;

namespace FiveDays.Game.Tests.Scenes;

public class DemoRoomTests
{
    private static World Loaded()
    {
        var world = new World();
        GameScenes.RegisterAll(world);
        world.LoadSceneNow(SceneNames.Demo);
        return world;
    }

    [Fact]
    public void The_demo_is_a_foggy_night_room_lit_by_a_warm_lamp_and_cold_moonlight()
    {
        var world = Loaded();
        var lights = world.Rendering.Registry.Lights;

        Assert.True(world.Rendering.FogEnabled);
        Assert.InRange(world.Rendering.AmbientLight.G, 0.03f, 0.1f);
        // Assert.Single also returns its match, so this demands exactly one point light and hands
        // it on for the colour check.
        var lamp = Assert.Single(lights, l => l.Type == LightType.Point);
        Assert.True(lamp.Color.R > lamp.Color.B);
        var moon = Assert.Single(lights, l => l.Type == LightType.Spot);
        Assert.True(moon.Color.B > moon.Color.R);
    }

    [Fact]
    public void Every_surface_that_never_moves_is_static_and_all_are_textured_or_glowing()
    {
        var renderers = Loaded().Rendering.Registry.Renderers;
        // The wardrobe door swings and the walker walks; everything else stays put.
        static bool Moves(MeshRenderer r) =>
            r.Transform.Parent?.GameObject.Name == "Hinge" || r.Transform.Parent?.GameObject.Name == "Demo Walker";

        // Assert.All passes on an empty list, so this count keeps the checks below from succeeding
        // on a room that drew nothing.
        Assert.True(renderers.Count > 30);
        Assert.All(renderers, r =>
        {
            // Exactly one of the two must hold: a moving renderer marked static fails, and so does
            // a resting one that is not.
            Assert.True(r.Static != Moves(r), r.Name);
            // Fails only for a lit material that has no texture and is still plain white.
            Assert.True(r.Material.MainTexture is not null || !r.Material.Shader.IsLit || r.Material.Color != Color.White, r.Name);
        });
    }

    [Fact]
    public void The_camera_stands_at_eye_height_and_turns_slowly()
    {
        var world = Loaded();
        var camera = world.Rendering.Registry.ActiveCamera!;
        world.Tick(1f / 60f);
        var before = camera.Transform.Forward;

        // Sixty frames of a sixtieth make one second, so the range below reads as degrees per
        // second.
        for (var i = 0; i < 60; i++) world.Tick(1f / 60f);

        Assert.InRange(camera.Transform.Position.Y, 1.5f, 1.7f);
        // Rounding can push the dot product of two unit vectors slightly past 1, where Acos gives
        // NaN; the clamp prevents that.
        var turned = MathF.Acos(Math.Clamp(System.Numerics.Vector3.Dot(before, camera.Transform.Forward), -1f, 1f)) * Rotation3.Rad2Deg;
        Assert.InRange(turned, 0.5f, 10f);
    }

    [Fact]
    public void The_wardrobe_door_swings_open_and_shut_and_the_walker_walks_the_floor()
    {
        var world = Loaded();
        var hinge = world.Find("Hinge")!.Transform;
        var walker = world.Find("Demo Walker")!.Transform;
        var start = walker.Position;
        var widest = 0f;
        for (var i = 0; i < 300; i++)
        {
            world.Tick(0.02f);
            // The widest angle is kept over all six seconds because the door may be closing again
            // by the last frame.
            widest = MathF.Max(widest, hinge.LocalEulerAngles.Y);
        }
        Assert.InRange(widest, 95f, 101f);
        Assert.True(System.Numerics.Vector3.Distance(start, walker.Position) > 1f);
        // The run can end at any point of the cycle, so the door may be in either clip or at rest
        // near shut or fully open.
        Assert.True(world.Find("Wardrobe")!.GetComponent<FiveDays.Engine.Animation>()!.IsPlaying(DemoWardrobe.OpenClip)
            || world.Find("Wardrobe")!.GetComponent<FiveDays.Engine.Animation>()!.IsPlaying(DemoWardrobe.CloseClip)
            || hinge.LocalEulerAngles.Y is < 1f or > 99f);
    }
}
