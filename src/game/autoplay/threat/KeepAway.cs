using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Autoplay.Motor;

namespace FiveDays.Game.Autoplay.Threat;

/// <summary>
/// An enemy seen or heard close by that does not hunt him (yet): he turns back the way he came to a
/// spot well away from her, and waits there until she has gone out of sight for a while, as a
/// player backs away from a doorway she stands in. The way he came is kept as a trail of the
/// spots he passed, a few seconds long.
/// </summary>
public sealed class KeepAway
{
    /// <summary>Nearer than this, a walking enemy in sight is too near.</summary>
    public const float TooNear = 7f;

    /// <summary>Steps heard this near (round a corner, up the stairs) are too near as well: she would see him next.</summary>
    public const float HeardTooNear = 8f;

    /// <summary>Steps heard from further above or below than this are on another storey.</summary>
    public const float StoreyReach = 3f;

    /// <summary>The spot he backs off to is at least this far from her, where the trail allows.</summary>
    public const float WellAway = 10f;

    /// <summary>Out of sight this long (or seen far off), she is let be and the plan goes on.</summary>
    public const float GoneSeconds = 3f;

    private const float TrailStep = 0.5f;
    private const int TrailLength = 24;

    private readonly Vector3[] _trail = new Vector3[TrailLength];
    private int _trailCount;
    private int _trailNext;
    private float _trailTime = float.NegativeInfinity;
    private bool _active;
    private Vector3 _from;
    private Vector3 _to;
    private float _lastNear;

    public bool Active => _active;

    public string Caption { get; private set; } = "";

    public void Reset()
    {
        _active = false;
        _trailCount = 0;
        _trailNext = 0;
        _trailTime = float.NegativeInfinity;
    }

    /// <summary>Notes where he walks, so he knows the way back.</summary>
    public void Track(Vector3 feet, float now)
    {
        if (_active || now - _trailTime < TrailStep) return;
        _trailTime = now;
        _trail[_trailNext] = feet;
        _trailNext = (_trailNext + 1) % TrailLength;
        _trailCount = Math.Min(_trailCount + 1, TrailLength);
    }

    /// <summary>An enemy seen too near: he starts backing off from her.</summary>
    public void Seen(string who, Vector3 enemy, Vector3 feet, float now)
    {
        Still(enemy, now);
        if (_active) return;
        _active = true;
        Caption = "backing away from " + who;
        _to = Retreat(enemy, feet);
    }

    /// <summary>While he backs off, she is seen or heard still about: he waits on.</summary>
    public void Still(Vector3 enemy, float now)
    {
        _lastNear = now;
        _from = enemy;
    }

    /// <summary>One frame; false once she is gone and it lets go.</summary>
    public bool Act(World world, BotMotor motor, BotControls controls, Vector3 feet, float now)
    {
        if (!_active) return false;
        if (now - _lastNear >= GoneSeconds)
        {
            _active = false;
            motor.Stop();
            return false;
        }
        if (Vector3.Distance(feet, _to) > 0.5f && motor.WalkTo(world, controls, _to, within: 0.5f) is MotorStatus.NoPath or MotorStatus.Stuck)
            _to = feet;
        // Backing off he keeps an eye on her, as a player would, so he sees her go.
        if (Vector3.Distance(feet, _to) <= 0.5f) motor.LookAt(world, controls, _from + new Vector3(0f, 1.6f, 0f));
        return true;
    }

    // The newest spot of the trail that lies well away from her, else the one farthest from her.
    private Vector3 Retreat(Vector3 enemy, Vector3 feet)
    {
        var best = feet;
        var bestDistance = Vector3.Distance(feet, enemy);
        for (var i = 1; i <= _trailCount; i++)
        {
            var spot = _trail[(_trailNext - i + TrailLength) % TrailLength];
            var distance = Vector3.Distance(spot, enemy);
            if (distance >= WellAway) return spot;
            if (distance <= bestDistance) continue;
            best = spot;
            bestDistance = distance;
        }
        return best;
    }
}
