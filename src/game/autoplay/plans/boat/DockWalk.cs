using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Autoplay.Motor;

namespace FiveDays.Game.Autoplay.Plans.Boat;

/// <summary>
/// Walks to a point in the sewer, the dock included: the motor keeps to dry floor, and the dock is
/// joined to the walkways only by a step through the bay's shallow corner, so a walk between the
/// two goes by the motor to the near side of that corner, wades straight across it (the channel,
/// where the creature takes whoever stands in its water, stays metres away), and walks on.
/// </summary>
public sealed class DockWalk(BoatPlaces places)
{
    // Wading turns on the spot before it steps, so it never cuts a corner towards the channel.
    private const float FacingDegrees = 12f;
    private const float WaypointReach = 0.35f;

    private readonly Vector3[] _wade = new Vector3[3];
    private int _wadeLeg = -1;

    /// <summary>Walks one frame towards <paramref name="target"/>, wading across the bay's corner when it lies on the other side.</summary>
    public MotorStatus WalkTo(World world, BotMotor motor, BotControls controls, Vector3 target, float within = 0.6f)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(motor);
        if (!motor.Body.Find(world)) return MotorStatus.NoPath;
        if (_wadeLeg >= 0) return Wade(world, motor, controls);
        var feet = motor.Body.Feet;
        var fromDock = BoatPlaces.OnDock(feet);
        if (fromDock == BoatPlaces.OnDock(target)) return motor.WalkTo(world, controls, target, within);

        var near = fromDock ? places.DockSide : places.WalkwaySide;
        var status = motor.WalkTo(world, controls, near, WaypointReach);
        if (status != MotorStatus.Arrived) return status;
        motor.Stop();
        _wade[0] = near;
        _wade[1] = places.Shallows;
        _wade[2] = fromDock ? places.WalkwaySide : places.DockSide;
        _wadeLeg = 1;
        return MotorStatus.Moving;
    }

    /// <summary>Whether it is wading across the corner now.</summary>
    public bool Wading => _wadeLeg >= 0;

    private MotorStatus Wade(World world, BotMotor motor, BotControls controls)
    {
        var body = motor.Body;
        var feet = body.Feet;
        var to = _wade[_wadeLeg];
        var flat = new Vector2(to.X - feet.X, to.Z - feet.Z);
        if (flat.Length() < WaypointReach)
        {
            if (++_wadeLeg == _wade.Length) _wadeLeg = -1;
            return MotorStatus.Moving;
        }
        motor.LookAt(world, controls, new Vector3(to.X, body.Eye.Y, to.Z));
        if (MathF.Abs(YawError(body, flat)) < FacingDegrees) controls.Hold(InputAction.MoveForward);
        return MotorStatus.Moving;
    }

    private static float YawError(BotBody body, Vector2 flat)
    {
        var error = MathF.Atan2(flat.X, flat.Y) * 180f / MathF.PI - body.Yaw;
        error %= 360f;
        return error > 180f ? error - 360f : error < -180f ? error + 360f : error;
    }
}
