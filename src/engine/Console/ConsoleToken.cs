namespace FiveDays.Engine;

/// <summary>
/// One word of a console line. <see cref="Text"/> is the word with its quotes removed;
/// <see cref="Raw"/> keeps them, because a path needs to know which dots and slashes were quoted
/// (<c>"Main Camera".Camera.fieldOfView</c>).
/// </summary>
public readonly record struct ConsoleToken(string Text, string Raw)
{
    /// <summary>True when the word was typed bare, exactly as <paramref name="keyword"/>.</summary>
    public bool Is(string keyword) => Raw == keyword;
}
