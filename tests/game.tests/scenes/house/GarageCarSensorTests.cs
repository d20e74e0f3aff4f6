/*
 * Plays the car's escape clip in the loaded house with a small recorder attached to the front
 * sensor, then compares the trigger events it wrote down.
 */
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Scenes.House;

public class GarageCarSensorTests
{
    /// <summary>Writes down the trigger events its object hears, with the other side's tag.</summary>
    private sealed class SensorLog : Behaviour
    {
        public List<string> Events { get; } = [];

        protected override void OnTriggerEnter(Collider other) => Events.Add($"enter {other.Tag}");
        protected override void OnTriggerExit(Collider other) => Events.Add($"exit {other.Tag}");
    }

    [Fact]
    public void The_cars_front_sensor_meets_the_stopper_ahead_as_the_escape_clip_drives_it_through()
    {
        var world = LoadedHouse.Load();
        var sensor = world.Objects.Single(o => o.Name == "carFrontSensor").AddComponent<SensorLog>();
        var clips = world.Objects.Single(o => o.Name == "carAnimation").GetComponent<Animation>()!;

        clips.Play("CarEscape");
        for (var t = 0f; t < 5f; t += 0.02f) world.Tick(0.02f);

        // Other tags are filtered out, the leading space making the whole tag match. What remains
        // must be one enter followed by one exit, so a second contact or a missing exit fails.
        Assert.Equal(["enter car", "exit car"], sensor.Events.Where(e => e.EndsWith(" car", StringComparison.Ordinal)));
    }
}
