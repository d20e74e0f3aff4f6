namespace FiveDays.Game.Options;

/// <summary>
/// One group of the options screen (Controls, Video, Audio, Accessibility). The screen makes an
/// empty page for each group and hands it to <see cref="Build"/>, once, when the scene is built;
/// the page lays out its rows and registers every control that keyboard and pad focus should reach.
/// </summary>
public interface IOptionsPage
{
    /// <summary>The group's name on its tab.</summary>
    string Group { get; }

    void Build(OptionsPage page);
}
