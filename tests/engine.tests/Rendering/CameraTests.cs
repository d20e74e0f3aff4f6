/*
 * Checks how the registry picks the camera that shows, and how a camera maps between world and
 * viewport. Viewport points run from 0 to 1 across the picture, with z as the distance along the
 * view direction. MakeCamera sets nothing but the depth, so field of view, aspect and near plane
 * keep their defaults unless a test changes them.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.Rendering;

public class CameraTests
{
    private static Camera MakeCamera(World world, string name, float depth = 0f)
    {
        var camera = world.CreateObject(name).AddComponent<Camera>();
        camera.Depth = depth;
        return camera;
    }

    [Fact]
    public void The_active_camera_is_the_enabled_one_on_an_active_object_with_the_highest_depth()
    {
        var world = new World();
        var player = MakeCamera(world, "Player", 0f);
        var cutScene = MakeCamera(world, "CutScene", 5f);
        var monitor = MakeCamera(world, "Security", 9f);
        // Drawing into a texture takes this camera out of the choice, although its depth of 9 is
        // the highest. That is also why the last check finds null while this camera is still
        // enabled.
        monitor.TargetTexture = Texture.RenderTarget("Monitor", 320, 240);
        Assert.Same(cutScene, world.Rendering.Registry.ActiveCamera);

        cutScene.GameObject.SetActive(false);
        Assert.Same(player, world.Rendering.Registry.ActiveCamera);
        player.Enabled = false;
        Assert.Null(world.Rendering.Registry.ActiveCamera);
    }

    [Fact]
    public void On_equal_depth_the_newer_camera_shows()
    {
        var world = new World();
        MakeCamera(world, "Old");
        var newer = MakeCamera(world, "New");

        Assert.Same(newer, world.Rendering.Registry.ActiveCamera);
    }

    /// <summary>
    /// At z = 5 the half height is 5 × tan 30° = 2.8868, and the half width is that times 16/9 =
    /// 5.1320. A point at x = -5.1320 therefore lands on u = 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 5f, 0.5f, 0.5f)]
    [InlineData(0f, 2.886751f, 5f, 0.5f, 1f)]     // tan 30° × 5: the top edge at 60°
    [InlineData(-5.132002f, 0f, 5f, 0f, 0.5f)]    // and the left edge, 16:9 wider
    public void World_points_map_to_the_viewport_by_the_cameras_own_field_of_view_and_aspect(float x, float y, float z, float u, float v)
    {
        var camera = MakeCamera(new World(), "Eye");

        var viewport = camera.WorldToViewportPoint(new Vector3(x, y, z));

        Assert.Equal(u, viewport.X, 4);
        Assert.Equal(v, viewport.Y, 4);
        Assert.Equal(z, viewport.Z, 4);
    }

    [Fact]
    public void A_point_behind_the_camera_has_negative_depth()
    {
        var camera = MakeCamera(new World(), "Eye");
        // A yaw of 90° turns the view from +z to +x, so the point at x = -3 lies 3 m behind.
        camera.Transform.Rotation = Rotation3.Euler(0f, 90f, 0f);

        Assert.Equal(-3f, camera.WorldToViewportPoint(new Vector3(-3f, 0f, 0f)).Z, 4);
        Assert.Equal(3f, camera.WorldToViewportPoint(new Vector3(3f, 0f, 0f)).Z, 4);
    }

    [Fact]
    public void A_render_target_sets_the_aspect_and_the_screen_size_sets_it_otherwise()
    {
        var world = new World();
        var camera = MakeCamera(world, "Eye");
        world.Rendering.SetScreenSize(1000, 1000);
        Assert.Equal(1f, camera.Aspect);
        // The target's 320 by 240 now wins over the square screen that was set before.
        camera.TargetTexture = Texture.RenderTarget("Monitor", 320, 240);
        Assert.Equal(320f / 240f, camera.Aspect);
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.1f, 0.9f)]
    [InlineData(1f, 0f)]
    public void A_ray_through_a_viewport_point_projects_back_to_that_point(float u, float v)
    {
        var camera = MakeCamera(new World(), "Eye");
        camera.Transform.Position = new Vector3(2f, 1.6f, 0f);
        camera.Transform.Rotation = Rotation3.Euler(20f, -40f, 0f);

        var ray = camera.ViewportPointToRay(new Vector3(u, v, 0f));
        // Any distance along the ray would do, since its points share one viewport position; 7
        // keeps clear of the origin.
        var back = camera.WorldToViewportPoint(ray.GetPoint(7f));

        Assert.Equal(1f, ray.Direction.Length(), 4);
        // The ray starts on the near plane and not at the camera's own position.
        Assert.Equal(camera.NearClipPlane, camera.WorldToViewportPoint(ray.Origin).Z, 4);
        Assert.Equal(u, back.X, 4);
        Assert.Equal(v, back.Y, 4);
    }
}
