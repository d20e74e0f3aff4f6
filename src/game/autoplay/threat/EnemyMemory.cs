using System.Numerics;

namespace FiveDays.Game.Autoplay.Threat;

/// <summary>
/// What the bot remembers of one figure: where it last saw or heard it and when, which way it
/// was facing when seen, and how fast it was coming, estimated from one sighting to the next.
/// A memory older than <see cref="ForgetSeconds"/> is let go.
/// </summary>
public sealed class EnemyMemory
{
    public const float ForgetSeconds = 20f;

    // Sightings closer together than this give no useful speed; the estimate waits for the next.
    private const float MinSpan = 0.2f;
    private const float Smoothing = 0.5f;

    private Vector3 _sampleAt;
    private float _sampleTime = float.NegativeInfinity;

    public bool Known { get; private set; }

    public Vector3 Place { get; private set; }

    public float Time { get; private set; } = float.NegativeInfinity;

    /// <summary>Seen in this frame's view.</summary>
    public bool SeenNow { get; private set; }

    public bool HeardNow { get; private set; }

    /// <summary>The way it faced when last seen, flat.</summary>
    public Vector3 Facing { get; private set; }

    /// <summary>Its speed over the floor between observations, smoothed.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Starts a frame: nothing perceived yet; memories past their time are let go.</summary>
    public void BeginFrame(float now)
    {
        SeenNow = false;
        HeardNow = false;
        if (Known && now - Time > ForgetSeconds) Forget();
    }

    public void Seen(Vector3 place, Vector3 facing, float now)
    {
        SeenNow = true;
        Facing = facing;
        Note(place, now);
    }

    public void Heard(Vector3 place, float now)
    {
        HeardNow = true;
        Note(place, now);
    }

    public void Forget()
    {
        Known = false;
        Velocity = Vector3.Zero;
        Time = float.NegativeInfinity;
        _sampleTime = float.NegativeInfinity;
    }

    private void Note(Vector3 place, float now)
    {
        var span = now - _sampleTime;
        if (span >= MinSpan)
        {
            if (Known && span < ForgetSeconds)
            {
                var moved = (place - _sampleAt) / span;
                Velocity = Vector3.Lerp(Velocity, moved with { Y = 0f }, Smoothing);
            }
            _sampleAt = place;
            _sampleTime = now;
        }
        Known = true;
        Place = place;
        Time = now;
    }
}
