namespace FiveDays.Engine;

/// <summary>
/// Something an interface draws: a colour, whether it catches the pointer, and an alpha
/// cross-fade. The cross-fade is a multiplier of its own beside the colour's alpha, and it runs on
/// real time, so fades go on while the game is paused.
/// </summary>
public abstract class Graphic : Component
{
    // Frame times arrive as floats: fifty frames of 0.02 s add up to a hair under one second, and a
    // one-second fade must still end on the fiftieth.
    private const float FadeTolerance = 1e-5f;

    private float _fadeFrom;
    private float _fadeTo;
    private float _fadeDuration;
    private float _fadeElapsed;

    /// <summary>Colour with alpha as set (not clamped); drawing clamps it.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops on this graphic. One that draws fully transparent never does.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The cross-fade's current opacity multiplier (1 until a fade changes it).</summary>
    public float FadeAlpha { get; private set; } = 1f;

    /// <summary>Colour multiplier a control puts on its graphic to show hover, press and disabled.</summary>
    internal Color Tint { get; set; } = Color.White;

    /// <summary>The colour to draw with: colour times tint, alpha also times the cross-fade, every channel clamped to 0…1.</summary>
    public Color DrawColor => new(
        Math.Clamp(Color.R * Tint.R, 0f, 1f),
        Math.Clamp(Color.G * Tint.G, 0f, 1f),
        Math.Clamp(Color.B * Tint.B, 0f, 1f),
        Math.Clamp(Color.A * Tint.A * FadeAlpha, 0f, 1f));

    /// <summary>
    /// Fades the opacity multiplier to <paramref name="alpha"/> over <paramref name="duration"/>
    /// real seconds. A new fade replaces a running one and starts from the current value with its
    /// full duration, so one issued every frame closes in on its target a little each time. On a
    /// graphic that is not active, or with no duration, the value is set at once.
    /// </summary>
    public void CrossFadeAlpha(float alpha, float duration)
    {
        if (!IsActiveAndEnabled || !(duration > 0f))
        {
            World.UI.StopFade(this);
            FadeAlpha = alpha;
            return;
        }
        _fadeFrom = FadeAlpha;
        _fadeTo = alpha;
        _fadeDuration = duration;
        _fadeElapsed = 0f;
        World.UI.StartFade(this);
    }

    /// <summary>Moves the fade on; true when it has reached its target.</summary>
    internal bool AdvanceFade(float unscaledDt)
    {
        _fadeElapsed += unscaledDt;
        var done = _fadeElapsed >= _fadeDuration - FadeTolerance;
        FadeAlpha = done ? _fadeTo : _fadeFrom + (_fadeTo - _fadeFrom) * (_fadeElapsed / _fadeDuration);
        return done;
    }

    // A fade stops where it stands when its graphic is hidden, like any timed effect of a hidden object.
    protected internal override void OnDisable() => World.UI.StopFade(this);
}
