/*
 * Checks the conventions of ViewProjection: x grows to the right, y upwards, and depth runs from
 * -1 at the near plane to 1 at the far one. The first tests use the fixture's forward view; the
 * last compares a turned view with the engine's Camera given the same pose and lens.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Desktop.Tests.Rendering;

public class ViewProjectionTests
{
    [Fact]
    public void The_picture_is_not_mirrored_right_is_right_and_up_is_up()
    {
        var view = SceneFixture.ForwardView();

        Assert.True(view.ToDevice(new Vector3(1f, 0f, 5f)).X > 0f);
        Assert.True(view.ToDevice(new Vector3(-1f, 0f, 5f)).X < 0f);
        Assert.True(view.ToDevice(new Vector3(0f, 1f, 5f)).Y > 0f);
    }

    [Theory]
    [InlineData(0.1f, -1f)]
    [InlineData(100f, 1f)]
    public void The_near_and_far_planes_are_the_ends_of_the_depth_range(float distance, float depth)
    {
        Assert.Equal(depth, SceneFixture.ForwardView().ToDevice(new Vector3(0f, 0f, distance)).Z, 3);
    }

    [Theory]
    [InlineData(1f, 0.5f, 4f)]
    [InlineData(-2f, -1f, 7f)]
    [InlineData(0.3f, 2f, 3f)]
    public void A_turned_camera_projects_points_where_the_engine_camera_says(float x, float y, float z)
    {
        var world = new World();
        var camera = world.CreateObject("Eye").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(1f, 1.6f, -2f);
        camera.Transform.Rotation = Rotation3.Euler(12f, 35f, 0f);
        // The inputs are in the camera's own space, so a positive z stays in front however the
        // camera is turned.
        var point = camera.Transform.TransformPoint(new Vector3(x, y, z));
        var view = ViewProjection.For(camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView, camera.Aspect,
            camera.NearClipPlane, camera.FarClipPlane);

        var device = view.ToDevice(point);
        var viewport = camera.WorldToViewportPoint(point);

        // Viewport coordinates run from 0 to 1 and device ones from -1 to 1, hence the halving and
        // shift: device 0 is viewport 0.5.
        Assert.Equal(viewport.X, device.X * 0.5f + 0.5f, 4);
        Assert.Equal(viewport.Y, device.Y * 0.5f + 0.5f, 4);
    }
}
