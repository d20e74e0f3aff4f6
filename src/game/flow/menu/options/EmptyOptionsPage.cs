namespace FiveDays.Game.Options;

/// <summary>A group whose page has no rows yet: its tab is in place and its page is blank.</summary>
public sealed class EmptyOptionsPage(string group) : IOptionsPage
{
    public string Group { get; } = group;

    public void Build(OptionsPage page) { }
}
