using FiveDays.Engine;
using FiveDays.Game.Autoplay.Motor;

namespace FiveDays.Game.Autoplay.Plans.Boat;

/// <summary>
/// Opens the cellar's steel door the only way it opens: with the loaded taser gun in hand, stand
/// in front of the shoot plate beside it, aim the view at the plate and fire. The plate drops away
/// a moment after a hit; when it still hangs there the shot missed, and the arrow lies somewhere
/// below it to be picked up again.
/// </summary>
public sealed class PlateShot(BoatPlaces places)
{
    // The plate drops a second after the arrow strikes; past this the shot has missed.
    private const float WatchSeconds = 2f;

    // A few frames on target first, so the shot leaves from a still view.
    private const int SteadyFrames = 3;

    private int _steady;
    private float _watched = -1f;

    /// <summary>Whether the plate is gone (a player sees it drop and the door's bolts slide back).</summary>
    public static bool DoorUnbarred(World world) => world.Find(BoatPlaces.Plate) is null;

    /// <summary>One frame of the shot; <see cref="ShotResult.Missed"/> when the plate still hangs after the arrow flew.</summary>
    public ShotResult Act(World world, BotMotor motor, BotControls controls)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(motor);
        ArgumentNullException.ThrowIfNull(controls);
        if (DoorUnbarred(world)) return Reset(ShotResult.Hit);
        if (_watched >= 0f)
        {
            _watched += world.Time.DeltaTime;
            return _watched < WatchSeconds ? ShotResult.Aiming : Reset(ShotResult.Missed);
        }
        var walk = motor.WalkTo(world, controls, places.ShootFrom, 0.4f);
        if (walk == MotorStatus.Stuck || walk == MotorStatus.NoPath) return ShotResult.CannotReach;
        if (walk != MotorStatus.Arrived) return ShotResult.Aiming;
        _steady = motor.LookAt(world, controls, places.PlatePoint) && AimMeetsPlate(world, motor.Body) ? _steady + 1 : 0;
        if (_steady < SteadyFrames) return ShotResult.Aiming;
        controls.Tap(InputAction.Fire);
        _watched = 0f;
        return ShotResult.Aiming;
    }

    private ShotResult Reset(ShotResult result)
    {
        _steady = 0;
        _watched = -1f;
        return result;
    }

    private static bool AimMeetsPlate(World world, BotBody body) =>
        OwnBodyRay.Cast(world, body.Eye, body.Forward, ShootArrow.AimReach, LayerMask.Default, body.Player, out var hit)
        && hit.GameObject.Name == BoatPlaces.Plate;
}
