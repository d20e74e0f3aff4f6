/*
 * Checks where the world's listener stands and how loud a source is to it. The first test places a
 * camera and ticks the world before reading the listener; the others read ListenerVolume straight
 * from a source made by Sounds.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Engine.Tests.Physics;

namespace FiveDays.Engine.Tests.Audio;

public class ListenerTests
{
    [Fact]
    public void The_listener_hears_from_the_camera_on_screen()
    {
        var (world, _) = Sounds.SourceWith(Sounds.Level("Hum", 1f));
        world.Build(() =>
        {
            var camera = world.CreateObject("View").AddComponent<Camera>();
            camera.Transform.SetPositionAndRotation(new Vector3(3f, 1f, -2f), Rotation3.Euler(0f, 90f, 0f));
        });
        world.Tick(0.02f);
        Assert.Equal(new Vector3(3f, 1f, -2f), world.Audio.ListenerPosition);
        // A yaw of 90° turns the right-hand direction from +X to -Z; the comparer absorbs the
        // rounding of the rotation.
        Assert.Equal(-Vector3.UnitZ, world.Audio.ListenerRight, new Vector3Comparer(1e-5f));
    }

    /// <summary>
    /// The rows cover blend 0, where distance has no effect even at 12 m, the minimum distance,
    /// where nothing is lost yet, and a point past the 10 m maximum, which is silent.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0.8f)]
    [InlineData(1f, 1f, 0.8f)]
    [InlineData(1f, 4f, 0.13333f)]
    [InlineData(1f, 12f, 0f)]
    [InlineData(0f, 12f, 0.8f)]
    public void The_listener_volume_is_the_volume_lowered_by_distance_as_far_as_the_source_is_spatial(float blend, float distance, float heard)
    {
        var (world, source) = Sounds.SourceWith(Sounds.Level("Hum", 1f));
        source.Volume = 0.8f;
        source.SpatialBlend = blend;
        source.MinDistance = 1f;
        source.MaxDistance = 10f;
        source.Transform.Position = new Vector3(distance, 0f, 0f);
        source.Play();
        // At 4 m: min ÷ distance times the share left before the max distance, 0.8 × 1/4 × 6/9.
        Assert.Equal(heard, source.ListenerVolume, 4);
    }

    [Fact]
    public void A_source_that_does_not_play_is_not_heard()
    {
        var (_, source) = Sounds.SourceWith(Sounds.Level("Hum", 1f));
        Assert.Equal(0f, source.ListenerVolume);
    }
}
