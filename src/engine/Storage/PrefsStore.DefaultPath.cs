using System.Runtime.InteropServices;

namespace FiveDays.Engine;

public sealed partial class PrefsStore
{
    public const string FileName = "settings.json";

    /// <summary>
    /// The settings file in the user's configuration folder: on Linux (and other Unix systems)
    /// $XDG_CONFIG_HOME/fivedays/settings.json or ~/.config/fivedays/settings.json; on Windows
    /// %APPDATA%\FiveDays\settings.json; on macOS ~/Library/Application Support/FiveDays/settings.json.
    /// </summary>
    public static string DefaultPath()
    {
        var os = OperatingSystem.IsWindows() ? OSPlatform.Windows
            : OperatingSystem.IsMacOS() ? OSPlatform.OSX
            : OSPlatform.Linux;
        return DefaultPathFor(os, Environment.GetEnvironmentVariable, Environment.GetFolderPath);
    }

    internal static string DefaultPathFor(
        OSPlatform os, Func<string, string?> environment, Func<Environment.SpecialFolder, string> folder)
    {
        if (os == OSPlatform.Windows)
            return Path.Combine(folder(Environment.SpecialFolder.ApplicationData), "FiveDays", FileName);

        var home = environment("HOME");
        if (string.IsNullOrEmpty(home)) home = folder(Environment.SpecialFolder.UserProfile);
        if (os == OSPlatform.OSX)
            return Path.Combine(home, "Library", "Application Support", "FiveDays", FileName);

        // The XDG base-directory rules say a relative $XDG_CONFIG_HOME is invalid and is ignored.
        var config = environment("XDG_CONFIG_HOME");
        if (string.IsNullOrEmpty(config) || !Path.IsPathRooted(config)) config = Path.Combine(home, ".config");
        return Path.Combine(config, "fivedays", FileName);
    }
}
