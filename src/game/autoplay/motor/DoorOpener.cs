using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Autoplay.Motor;

/// <summary>
/// Opens a shut door on the way as a player does: steps to a place beside the doorway that the
/// swinging leaf does not reach, looks at the leaf, presses the use key and waits for it to stand
/// open. A door that does not move after two tries is locked.
/// </summary>
public sealed class DoorOpener
{
    private const int ItemMask = 1 << 8;
    private const float UseReach = 3.8f;
    private const float WaitSeconds = 1.5f;
    private const int Tries = 2;
    private const float StandClear = 0.3f;

    // Across the wall, then along it from the doorway's middle: beyond the hinge, beyond the latch
    // out of the leaf's sweep, or well back. Where none of them has floor he stands right in front.
    private static readonly (float Across, float Along)[] Stands = [(1.2f, -1.7f), (1.2f, 1.9f), (2.7f, 0f)];
    private const float InFront = 1.3f;

    private Doorway? _door;
    private Vector3 _stand;
    private Phase _phase;
    private float _waited;
    private int _tried;

    private enum Phase { Approach, Look, Wait }

    public Doorway? Door => _door;

    /// <summary>Takes on a door to open, coming from <paramref name="from"/>'s side.</summary>
    public void Begin(World world, Doorway door, Vector3 from)
    {
        _door = door;
        _phase = Phase.Approach;
        _tried = 0;
        _stand = Stand(world, door, door.SideOf(from), from);
    }

    public void Cancel() => _door = null;

    /// <summary>One frame of opening; the walk goes on once it returns <see cref="MotorStatus.Arrived"/>.</summary>
    public MotorStatus Act(World world, BotMotor motor, BotControls controls, PathFollower legs)
    {
        var door = _door!;
        if (door.StandsOpen(world) && !door.Swinging(world))
        {
            _door = null;
            return MotorStatus.Arrived;
        }
        switch (_phase)
        {
            case Phase.Approach:
                var walked = legs.Follow(world, motor, controls, _stand, StandClear, run: false, motor.Avoid);
                if (walked == MotorStatus.Arrived || walked == MotorStatus.NoPath) _phase = Phase.Look;
                else if (walked == MotorStatus.Stuck) return MotorStatus.Stuck;
                return MotorStatus.Moving;
            case Phase.Look:
                if (!motor.LookAt(world, controls, door.LeafMiddle) && !Aimed(world, motor.Body, door)) return MotorStatus.Moving;
                controls.Tap(InputAction.Use);
                _tried++;
                _waited = 0f;
                _phase = Phase.Wait;
                return MotorStatus.Moving;
            default:
                _waited += world.Time.DeltaTime;
                if (door.Swinging(world) || _waited < WaitSeconds) return MotorStatus.Moving;
                if (_tried >= Tries) return MotorStatus.Stuck;
                _phase = Phase.Look;
                return MotorStatus.Moving;
        }
    }

    // The use ray from his eyes meets the leaf, as the open button on screen tells him.
    private static bool Aimed(World world, BotBody body, Doorway door) =>
        world.Physics.Raycast(body.Eye, body.Forward, out var hit, UseReach, ItemMask) && hit.GameObject == door.Leaf(world);

    private static Vector3 Stand(World world, Doorway door, float side, Vector3 from)
    {
        var best = door.Center + door.Across * side * InFront;
        var bestDistance = float.MaxValue;
        foreach (var (across, along) in Stands)
        {
            var point = door.Center + door.Across * side * across + door.Along * along;
            if (!world.Navigation.SamplePosition(point, 0.25f, BotMotor.DryFloor, out var floor) || MathF.Abs(floor.Position.Y - door.Center.Y) > 0.3f) continue;
            var distance = Vector3.Distance(from, floor.Position);
            if (distance >= bestDistance) continue;
            best = floor.Position;
            bestDistance = distance;
        }
        return best;
    }
}
