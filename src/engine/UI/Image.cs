namespace FiveDays.Engine;

/// <summary>
/// A rectangle of colour, or a picture tinted by the colour, of which a fill amount is shown. The
/// fill amount is kept within 0…1, so code that adds to it every frame finds it at exactly 1 when full.
/// </summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    /// <summary>The picture (a texture made in code), stretched over the rectangle; with none, the image is a plain rectangle of its colour.</summary>
    public Texture? Sprite { get; set; }

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    public FillOrigin FillOrigin { get; set; } = FillOrigin.Bottom;

    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }
}
