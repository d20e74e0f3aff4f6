/*
 * Checks when renderers and lights enter and leave the registry's lists, and that a renderer's
 * world bounds follow its transform. Membership depends on the component being enabled and its
 * object being active, and it changes at once except in two cases: a running builder holds
 * additions back, and destruction waits for the tick.
 */
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.Rendering;

public class RegistryTests
{
    [Fact]
    public void Renderers_and_lights_are_drawn_while_enabled_on_active_objects_and_not_before_their_builder_ends()
    {
        var world = new World();
        var registry = world.Rendering.Registry;
        MeshRenderer? renderer = null;
        Light? light = null;
        world.Build(() =>
        {
            var lamp = world.CreateObject("Lamp");
            renderer = lamp.AddComponent<MeshRenderer>();
            // The bulb is a child of the lamp, so switching the lamp off below removes the light
            // as well.
            light = world.CreateObject("Bulb", lamp).AddComponent<Light>();
            Assert.Empty(registry.Renderers);
        });
        Assert.Same(renderer, Assert.Single(registry.Renderers));
        Assert.Same(light, Assert.Single(registry.Lights));

        renderer!.GameObject.SetActive(false);
        Assert.Empty(registry.Renderers);
        Assert.Empty(registry.Lights);
        renderer.GameObject.SetActive(true);
        // Disabling the component affects the renderer alone, and the light stays listed.
        renderer.Enabled = false;
        Assert.Empty(registry.Renderers);
        Assert.Single(registry.Lights);
    }

    [Fact]
    public void Destroyed_renderers_leave_at_the_end_of_the_frame()
    {
        var world = new World();
        var renderer = world.CreateObject("Can").AddComponent<MeshRenderer>();
        var version = world.Rendering.Registry.RenderersVersion;

        world.Destroy(renderer.GameObject);
        // Destroy only marks the object; it is still listed until the tick ends the frame.
        Assert.Single(world.Rendering.Registry.Renderers);
        world.Tick(0.02f);

        Assert.Empty(world.Rendering.Registry.Renderers);
        // The version must change with the list, so a reader can notice a removal without
        // comparing contents.
        Assert.NotEqual(version, world.Rendering.Registry.RenderersVersion);
    }

    [Fact]
    public void World_bounds_follow_the_object()
    {
        var world = new World();
        var renderer = world.CreateObject("Box").AddComponent<MeshRenderer>();
        renderer.Transform.LocalScale = new System.Numerics.Vector3(2f, 1f, 1f);
        Assert.Equal(new Bounds(new(-1f, -0.5f, -0.5f), new(1f, 0.5f, 0.5f)), renderer.WorldBounds);

        renderer.Transform.Position = new System.Numerics.Vector3(0f, 3f, 0f);
        // The turn swaps the x and z extents: the side that was scaled to 2 now lies along z, with
        // a half length of 1.
        renderer.Transform.Rotation = Rotation3.Euler(0f, 90f, 0f);

        var bounds = renderer.WorldBounds;
        Assert.Equal(3f, bounds.Center.Y, 5);
        Assert.Equal(1f, bounds.Extents.Z, 5);
        Assert.Equal(0.5f, bounds.Extents.X, 5);
    }
}
