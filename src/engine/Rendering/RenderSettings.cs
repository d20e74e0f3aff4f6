namespace FiveDays.Engine;

/// <summary>
/// Scene-wide look (fog, ambient light, depth of field, the rooms seen through portals, which a scene load puts back to their
/// defaults), the graphics quality level and the screen size (which last across scenes), and the
/// registry of what is drawn.
/// </summary>
public sealed class RenderSettings
{
    public const int QualityLevelCount = 3;
    public const int DefaultScreenWidth = 1280;
    public const int DefaultScreenHeight = 720;

    public RenderSettings() => Reset();

    public RenderRegistry Registry { get; } = new();

    public bool FogEnabled { get; set; }

    /// <summary>The colour far things fade into, as seen (sRGB).</summary>
    public Color FogColor { get; set; }

    /// <summary>Distance in metres where linear fog begins.</summary>
    public float FogStart { get; set; }

    /// <summary>Distance in metres where linear fog hides everything; may be set below the start.</summary>
    public float FogEnd { get; set; }

    /// <summary>Light that reaches every lit surface from everywhere, in linear light (0.06–0.1 is a house at night).</summary>
    public Color AmbientLight { get; set; }

    /// <summary>The scene's rooms and portals, when it has any; without them the renderer culls by the view alone.</summary>
    public VisibilityMap? Visibility { get; set; }

    /// <summary>Blurs the whole view (the menu's background).</summary>
    public bool DepthOfField { get; set; }

    /// <summary>0 (low) to 2 (high); higher levels light each view with more lamps and add film grain.</summary>
    public int QualityLevel { get; private set; } = QualityLevelCount - 1;

    /// <summary>Width of the picture in pixels; the host keeps it up to date.</summary>
    public int ScreenWidth { get; private set; } = DefaultScreenWidth;

    public int ScreenHeight { get; private set; } = DefaultScreenHeight;

    /// <summary>
    /// Picks a quality level, clamped to the levels there are. Every level takes effect at once, so
    /// <paramref name="applyExpensiveChanges"/> changes nothing here.
    /// </summary>
    public void SetQualityLevel(int level, bool applyExpensiveChanges)
    {
        _ = applyExpensiveChanges;
        QualityLevel = Math.Clamp(level, 0, QualityLevelCount - 1);
    }

    /// <summary>Called by the host when the window's size changes; sizes below one pixel count as one.</summary>
    public void SetScreenSize(int width, int height)
    {
        ScreenWidth = Math.Max(1, width);
        ScreenHeight = Math.Max(1, height);
    }

    /// <summary>Back to the defaults a newly loaded scene starts from.</summary>
    internal void Reset()
    {
        FogEnabled = false;
        FogColor = new Color(0.5f, 0.5f, 0.5f);
        FogStart = 0f;
        FogEnd = 300f;
        AmbientLight = new Color(0.2f, 0.2f, 0.2f);
        DepthOfField = false;
        Visibility = null;
    }
}
