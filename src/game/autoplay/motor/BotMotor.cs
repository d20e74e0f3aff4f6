using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Autoplay.Motor;

/// <summary>
/// The bot's legs and neck: walks the player to a point of the house along the navigation data
/// (opening doors, taking stairs and ladders, crouching through crawl holes on the way) and turns
/// his view onto a point, through the controls only. Called once a frame by whoever drives.
/// </summary>
public sealed class BotMotor
{
    /// <summary>Places to keep away from (enemies seen or heard); a path avoids them where it can.</summary>
    public IReadOnlyList<Vector3> Avoid { get; set; } = [];

    /// <summary>Walks one frame towards <paramref name="target"/>; arrived within <paramref name="within"/> metres.</summary>
    public MotorStatus WalkTo(World world, BotControls controls, Vector3 target, float within = 0.6f) => MotorStatus.NoPath;

    /// <summary>Turns the view one frame towards <paramref name="point"/>; true once it looks straight at it.</summary>
    public bool LookAt(World world, BotControls controls, Vector3 point) => false;

    /// <summary>Drops the path it follows (the next <see cref="WalkTo"/> plans afresh).</summary>
    public void Stop()
    {
    }
}
