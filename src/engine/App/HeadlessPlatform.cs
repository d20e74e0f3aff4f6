namespace FiveDays.Engine;

/// <summary>
/// The platform of tests and --headless runs: it records what the game asked for and starts
/// nothing. Addresses are checked like <see cref="DesktopPlatform"/> checks them, so a game test
/// sees the same answer it would get on the desktop; refused ones are not recorded.
/// </summary>
public sealed class HeadlessPlatform : IPlatform
{
    private readonly List<string> _openedUrls = [];
    private readonly Log? _log;

    public HeadlessPlatform(Log? log = null) => _log = log;

    public bool QuitRequested { get; private set; }

    /// <summary>Accepted addresses, in call order, exactly as the game passed them.</summary>
    public IReadOnlyList<string> OpenedUrls => _openedUrls;

    public void Quit() => QuitRequested = true;

    public bool OpenUrl(string url)
    {
        if (!UrlPolicy.TryAccept(url, out _, out var reason))
        {
            _log?.Warning($"Not opening \"{url}\": {reason}.");
            return false;
        }
        _openedUrls.Add(url);
        return true;
    }
}
