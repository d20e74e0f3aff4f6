using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Widens the camera's field of view a little when the player starts running and narrows it back
/// when he stops. Between kicks it leaves the field of view alone, so other effects (the zoom of a
/// capture) may set it.
/// </summary>
public sealed class FOVKick
{
    private float _originalFov;
    private float _targetFov;
    private bool _moving;

    /// <summary>Degrees added while running.</summary>
    public float FOVIncrease { get; set; } = 3f;

    /// <summary>Seconds the widening takes.</summary>
    public float TimeToIncrease { get; set; } = 0.6f;

    /// <summary>Seconds the narrowing back takes.</summary>
    public float TimeToDecrease { get; set; } = 0.6f;

    public void Setup(Camera camera)
    {
        ArgumentNullException.ThrowIfNull(camera);
        _originalFov = camera.FieldOfView;
        _targetFov = _originalFov;
    }

    public void KickUp()
    {
        _targetFov = _originalFov + FOVIncrease;
        _moving = true;
    }

    public void KickDown()
    {
        _targetFov = _originalFov;
        _moving = true;
    }

    /// <summary>Moves the field of view toward the kick's target by one step of <paramref name="dt"/> seconds.</summary>
    public void Advance(Camera camera, float dt)
    {
        ArgumentNullException.ThrowIfNull(camera);
        if (!_moving) return;
        var seconds = _targetFov > _originalFov ? TimeToIncrease : TimeToDecrease;
        var rate = seconds > 0f ? FOVIncrease / seconds : float.PositiveInfinity;
        camera.FieldOfView = Vector3Ext.MoveTowards(camera.FieldOfView, _targetFov, rate * dt);
        if (camera.FieldOfView == _targetFov) _moving = false;
    }
}
