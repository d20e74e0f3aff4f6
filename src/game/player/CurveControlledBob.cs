using System.Numerics;

namespace FiveDays.Game;

/// <summary>
/// The walking head bob: the camera sways from side to side once every two footsteps and dips once
/// per footstep, around its resting place, at a rate that follows the walking speed.
/// </summary>
public sealed class CurveControlledBob
{
    // One sway takes two units of the cycle: one footstep to each side.
    private const float CycleLength = 2f;

    private Vector3 _origin;
    private float _bobBaseInterval = 1f;
    private float _cycleX;
    private float _cycleY;

    public float HorizontalBobRange { get; set; } = 0.04f;

    public float VerticalBobRange { get; set; } = 0.06f;

    /// <summary>Dips per sway.</summary>
    public float VerticalToHorizontalRatio { get; set; } = 2f;

    /// <summary>Takes the camera's resting place and the distance of cycle that makes one footstep.</summary>
    public void Setup(Vector3 restingPosition, float bobBaseInterval)
    {
        _origin = restingPosition;
        _bobBaseInterval = bobBaseInterval > 0f ? bobBaseInterval : 1f;
        _cycleX = 0f;
        _cycleY = 0f;
    }

    /// <summary>The camera's place after advancing the bob at <paramref name="speed"/> for <paramref name="dt"/> seconds.</summary>
    public Vector3 DoHeadBob(float speed, float dt)
    {
        var x = _origin.X + HorizontalBobRange * MathF.Sin(MathF.PI * _cycleX);
        var y = _origin.Y + VerticalBobRange * MathF.Sin(MathF.PI * _cycleY);
        var advance = speed * dt / _bobBaseInterval;
        _cycleX = (_cycleX + advance) % CycleLength;
        _cycleY = (_cycleY + advance * VerticalToHorizontalRatio) % CycleLength;
        return new Vector3(x, y, _origin.Z);
    }
}
