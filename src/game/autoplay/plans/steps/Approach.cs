using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Autoplay.Knowledge;
using FiveDays.Game.Autoplay.Motor;

namespace FiveDays.Game.Autoplay.Plans;

/// <summary>
/// Getting in reach of a thing: walk to a place to stand by it, turn the view onto it, and say
/// when the pick-up ray meets it, so that a tap of E takes or works exactly that thing.
/// </summary>
public sealed class Approach
{
    /// <summary>Close enough to the standing place that the eye still reaches the thing.</summary>
    public const float Within = 0.35f;

    // A view that settles on the thing without the ray meeting it (something in between) gives up.
    private const float AimSeconds = 3f;

    // A walk that gets nowhere near in this time is given up: the plan tries something else first.
    private const float WalkSeconds = 60f;

    private GameObject? _thing;
    private Vector3? _stand;
    private float _aiming;
    private float _walking;

    /// <summary>One frame towards the thing; the caller taps or holds once it reports <see cref="ApproachState.Aimed"/>.</summary>
    public ApproachState Run(BotContext bot, GameObject thing, Vector3 aim, bool fixedThing)
    {
        if (!ReferenceEquals(thing, _thing))
        {
            _thing = thing;
            _aiming = 0f;
            _walking = 0f;
            _stand = fixedThing
                ? bot.House.ReachPoint(bot.World, thing)
                : ReachPoints.Find(bot.World, thing);
        }
        if (_stand is not { } stand) return ApproachState.Unreachable;
        // Already in reach and meeting it (or one just like it, the next of the screws): no need to stand on the exact spot.
        if (bot.Eyes.Aimed(bot.World) is { } aimed && (ReferenceEquals(aimed, thing) || aimed.Name == thing.Name && aimed.Tag == thing.Tag))
            return ApproachState.Aimed;
        var near = Vector2.Distance(new Vector2(bot.Eyes.Body.X, bot.Eyes.Body.Z), new Vector2(stand.X, stand.Z)) <= Within + 0.15f;
        if (!near)
        {
            _walking += bot.DeltaTime;
            if (_walking > WalkSeconds) return ApproachState.Unreachable;
            switch (bot.Motor.WalkTo(bot.World, bot.Controls, stand, Within))
            {
                case MotorStatus.Moving: return ApproachState.Walking;
                case MotorStatus.Stuck or MotorStatus.NoPath: return ApproachState.Unreachable;
            }
        }
        bot.Motor.Stop();
        bot.Motor.LookAt(bot.World, bot.Controls, aim, Precision(bot, thing, aim));
        _aiming += bot.DeltaTime;
        return _aiming > AimSeconds ? ApproachState.Unreachable : ApproachState.Aiming;
    }

    // Half the angle the thing's smallest side takes up in the view, so the ray lands on it.
    private static float Precision(BotContext bot, GameObject thing, Vector3 aim)
    {
        var size = thing.GetComponent<Collider>()?.Bounds.Size ?? Vector3.One;
        var smallest = MathF.Min(size.X, MathF.Min(size.Y, size.Z));
        var distance = MathF.Max(Vector3.Distance(bot.Eyes.Eye, aim), 0.1f);
        return Math.Clamp(MathF.Atan2(smallest / 2f, distance) * 180f / MathF.PI * 0.6f, 0.1f, 1.5f);
    }

    /// <summary>Forgets the thing, so the next run works out its standing place afresh.</summary>
    public void Reset() => _thing = null;
}
