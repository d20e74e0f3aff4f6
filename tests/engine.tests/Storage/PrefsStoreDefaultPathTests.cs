/*
 * Checks how the settings path is chosen for each platform, without depending on the machine that
 * runs the tests. DefaultPathFor receives the platform, an environment lookup and a folder lookup,
 * and Env and Folder supply fixed answers for the last two. Only the final test asks for the real
 * path, so it checks just its form. Expected paths are built with Path.Combine, so their
 * separators suit whichever system runs the tests.
 */
using System.Runtime.InteropServices;

namespace FiveDays.Engine.Tests.Storage;

public class PrefsStoreDefaultPathTests
{
    /// <summary>
    /// Throws for other folders, so a test fails if the path code starts to ask for one that is not
    /// listed.
    /// </summary>
    private static string Folder(Environment.SpecialFolder folder) => folder switch
    {
        Environment.SpecialFolder.ApplicationData => "/appdata",
        Environment.SpecialFolder.UserProfile => "/profile",
        _ => throw new ArgumentOutOfRangeException(nameof(folder)),
    };

    /// <summary>
    /// For a name not listed, FirstOrDefault returns a default tuple whose Value is null, just as
    /// an unset variable reads.
    /// </summary>
    private static Func<string, string?> Env(params (string Name, string Value)[] vars) =>
        name => vars.FirstOrDefault(v => v.Name == name).Value;

    [Fact]
    public void Linux_uses_xdg_config_home_when_set()
    {
        var path = PrefsStore.DefaultPathFor(OSPlatform.Linux, Env(("HOME", "/home/u"), ("XDG_CONFIG_HOME", "/cfg")), Folder);
        Assert.Equal(Path.Combine("/cfg", "fivedays", "settings.json"), path);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("relative/cfg")] // the XDG rules say a relative value is ignored
    public void Linux_falls_back_to_dot_config_in_home(string? xdg)
    {
        var path = PrefsStore.DefaultPathFor(OSPlatform.Linux, Env(("HOME", "/home/u"), ("XDG_CONFIG_HOME", xdg!)), Folder);
        Assert.Equal(Path.Combine("/home/u", ".config", "fivedays", "settings.json"), path);
    }

    [Fact]
    public void Without_home_the_user_profile_is_used()
    {
        // With no variables at all, HOME reads as null and the base comes from the UserProfile
        // lookup.
        var path = PrefsStore.DefaultPathFor(OSPlatform.Linux, Env(), Folder);
        Assert.Equal(Path.Combine("/profile", ".config", "fivedays", "settings.json"), path);
    }

    [Fact]
    public void Windows_uses_appdata()
    {
        // HOME is set here to show that Windows ignores it. The folder name is FiveDays, while
        // Linux uses lower case.
        var path = PrefsStore.DefaultPathFor(OSPlatform.Windows, Env(("HOME", "/home/u")), Folder);
        Assert.Equal(Path.Combine("/appdata", "FiveDays", "settings.json"), path);
    }

    [Fact]
    public void MacOS_uses_application_support()
    {
        // XDG_CONFIG_HOME is set to show that it has no effect on macOS.
        var path = PrefsStore.DefaultPathFor(OSPlatform.OSX, Env(("HOME", "/Users/u"), ("XDG_CONFIG_HOME", "/cfg")), Folder);
        Assert.Equal(Path.Combine("/Users/u", "Library", "Application Support", "FiveDays", "settings.json"), path);
    }

    [Fact]
    public void The_real_default_is_an_absolute_settings_json()
    {
        var path = PrefsStore.DefaultPath();
        Assert.True(Path.IsPathRooted(path));
        Assert.Equal("settings.json", Path.GetFileName(path));
    }
}
