using System.Diagnostics;
using System.Runtime.InteropServices;

namespace FiveDays.Engine;

/// <summary>
/// The platform of the desktop executable. Quit only raises <see cref="QuitRequested"/>; the host
/// reads it after the frame and closes the window. Addresses open in the system browser through
/// the system's opener (xdg-open, open, explorer.exe), started directly with the address as its
/// single argument: no shell ever sees it, and the game never waits for the browser.
/// </summary>
public sealed class DesktopPlatform : IPlatform
{
    private readonly Log _log;
    private readonly Func<ProcessStartInfo, bool> _startProcess;
    private readonly OSPlatform _os;

    /// <param name="log">Receives a warning for every address refused or not opened.</param>
    /// <param name="startProcess">
    /// Starts the opener and says whether it started; tests pass one that only records the start
    /// info. The default starts the process and lets it run on its own.
    /// </param>
    public DesktopPlatform(Log log, Func<ProcessStartInfo, bool>? startProcess = null)
        : this(log, startProcess, CurrentOs())
    {
    }

    internal DesktopPlatform(Log log, Func<ProcessStartInfo, bool>? startProcess, OSPlatform os)
    {
        ArgumentNullException.ThrowIfNull(log);
        _log = log;
        _startProcess = startProcess ?? StartDetached;
        _os = os;
    }

    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;

    public bool OpenUrl(string url)
    {
        if (!UrlPolicy.TryAccept(url, out var uri, out var reason))
        {
            _log.Warning($"Not opening \"{url}\": {reason}.");
            return false;
        }
        var startInfo = StartInfoFor(uri, _os);
        try
        {
            if (_startProcess(startInfo)) return true;
            _log.Warning($"Could not open \"{uri.AbsoluteUri}\": {startInfo.FileName} did not start.");
        }
        catch (Exception e)
        {
            _log.Warning($"Could not open \"{uri.AbsoluteUri}\": {startInfo.FileName} failed to start ({e.Message}).");
        }
        return false;
    }

    /// <summary>The opener for <paramref name="os"/>, with the escaped address as its one argument.</summary>
    internal static ProcessStartInfo StartInfoFor(Uri uri, OSPlatform os)
    {
        var opener = os == OSPlatform.Windows ? "explorer.exe" : os == OSPlatform.OSX ? "open" : "xdg-open";
        var startInfo = new ProcessStartInfo(opener) { UseShellExecute = false, CreateNoWindow = true };
        startInfo.ArgumentList.Add(uri.AbsoluteUri);
        return startInfo;
    }

    private static OSPlatform CurrentOs() =>
        OperatingSystem.IsWindows() ? OSPlatform.Windows : OperatingSystem.IsMacOS() ? OSPlatform.OSX : OSPlatform.Linux;

    // Not waited for: the Process object is released at once, the opener runs on (the runtime
    // reaps it when it exits).
    private static bool StartDetached(ProcessStartInfo startInfo)
    {
        using var process = Process.Start(startInfo);
        return process is not null;
    }
}
