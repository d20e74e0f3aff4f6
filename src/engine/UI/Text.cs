namespace FiveDays.Engine;

/// <summary>A text drawn in the interface's one typeface.</summary>
public sealed class Text : Graphic
{
    private string _content = "";

    public string Content
    {
        get => _content;
        set => _content = value ?? "";
    }

    /// <summary>Letter height in reference units; it scales with the canvas.</summary>
    public float FontSize { get; set; } = 24f;

    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Whether long lines break at spaces to fit the width.</summary>
    public bool Wrap { get; set; } = true;
}
