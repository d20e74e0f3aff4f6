namespace FiveDays.Game;

/// <summary>The tags the spider's volumes react to: its own body and a taser arrow.</summary>
public static class SpiderTags
{
    public const string Spider = "Spider";
    public const string Arrow = "arrow";
}
