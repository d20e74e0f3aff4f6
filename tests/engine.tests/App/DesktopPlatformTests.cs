/*
 * Checks which addresses DesktopPlatform opens, which command it builds for each system, and how
 * failures and quitting are reported, without launching a process. Platform() passes in a starter
 * that records each ProcessStartInfo in _started and reports success, while messages land in _log.
 * xUnit creates a new instance for each test case, so both lists start empty.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace FiveDays.Engine.Tests.App;

public class DesktopPlatformTests
{
    private readonly Log _log = new();
    private readonly List<ProcessStartInfo> _started = [];

    /// <summary>
    /// Pass an OS when the test depends on the opener's name; otherwise the constructor without one
    /// is used. A starter given by the caller replaces the recording one, so _started then stays
    /// empty.
    /// </summary>
    private DesktopPlatform Platform(OSPlatform? os = null, Func<ProcessStartInfo, bool>? starter = null)
    {
        starter ??= psi =>
        {
            _started.Add(psi);
            return true;
        };
        return os is null ? new DesktopPlatform(_log, starter) : new DesktopPlatform(_log, starter, os.Value);
    }

    /// <summary>
    /// The cases cover schemes other than http and https, paths and names without a scheme, missing
    /// hosts, spaces and line breaks, text that looks like a command option, and the empty string.
    /// </summary>
    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData("relative/page.html")]
    [InlineData("www.example.com")]
    [InlineData("http://x y")]
    [InlineData("https://example.com/a b")]
    [InlineData("https://example.com/\nsecond-line")]
    [InlineData("http://")]
    [InlineData("http:///path")]
    [InlineData("ftp://example.com/file")]
    [InlineData("mailto:someone@example.com")]
    [InlineData("--help")]
    [InlineData("")]
    public void Refused_addresses_start_nothing_and_warn(string url)
    {
        var platform = Platform();

        Assert.False(platform.OpenUrl(url));

        Assert.Empty(_started);
        var warning = Assert.Single(_log.Lines);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.StartsWith("Not opening", warning.Text);
    }

    /// <summary>
    /// The argument is the normalised address, not the text passed in: scheme and host become lower
    /// case and a bare host gains a slash, but the case of the path is kept.
    /// </summary>
    [Theory]
    [InlineData("https://example.com", "https://example.com/")]
    [InlineData("HTTP://Example.COM/Path?q=1", "http://example.com/Path?q=1")]
    [InlineData("https://www.youtube.com/watch?v=abc123", "https://www.youtube.com/watch?v=abc123")]
    public void Accepted_addresses_start_xdg_open_on_linux_with_one_argument(string url, string expected)
    {
        var platform = Platform(OSPlatform.Linux);

        Assert.True(platform.OpenUrl(url));

        var psi = Assert.Single(_started);
        Assert.Equal("xdg-open", psi.FileName);
        Assert.Equal([expected], psi.ArgumentList);
        // ProcessStartInfo takes either ArgumentList or Arguments; filling both makes
        // Process.Start throw.
        Assert.Equal("", psi.Arguments);
        Assert.False(psi.UseShellExecute);
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void Shell_metacharacters_stay_inside_the_single_argument()
    {
        var platform = Platform(OSPlatform.Linux);
        const string url = "https://example.com/?q=a;rm${IFS}-rf&x=`id`$(whoami)|cat'\"<>";

        Assert.True(platform.OpenUrl(url));

        var argument = Assert.Single(Assert.Single(_started).ArgumentList);
        Assert.StartsWith("https://example.com/?q=a;rm", argument);
        Assert.Contains("$(whoami)", argument);
        Assert.Contains("&x=", argument);
        // Uri percent-encodes some of these characters, such as the double quote and angle
        // brackets, so the full expectation comes from AbsoluteUri and not from the raw text.
        Assert.Equal(new Uri(url).AbsoluteUri, argument);
    }

    [Fact]
    public void Windows_uses_explorer_and_macos_uses_open()
    {
        var uri = new Uri("https://example.com/store");

        var windows = DesktopPlatform.StartInfoFor(uri, OSPlatform.Windows);
        var mac = DesktopPlatform.StartInfoFor(uri, OSPlatform.OSX);

        Assert.Equal("explorer.exe", windows.FileName);
        Assert.Equal(["https://example.com/store"], windows.ArgumentList);
        Assert.False(windows.UseShellExecute);
        Assert.Equal("open", mac.FileName);
        Assert.Equal(["https://example.com/store"], mac.ArgumentList);
        Assert.False(mac.UseShellExecute);
    }

    [Fact]
    public void An_opener_that_fails_to_start_is_a_warning_and_false()
    {
        var throwing = Platform(starter: _ => throw new Win32Exception(2, "No such file or directory"));
        Assert.False(throwing.OpenUrl("https://example.com"));

        var refusing = Platform(starter: _ => false);
        Assert.False(refusing.OpenUrl("https://example.com"));

        // An opener can fail by throwing or by returning false. Each gives one warning, and the
        // thrown exception's message is carried into the log.
        Assert.Equal(2, _log.Lines.Count);
        Assert.All(_log.Lines, l => Assert.Equal(LogLevel.Warning, l.Level));
        Assert.Contains("No such file or directory", _log.Lines.First().Text);
    }

    [Fact]
    public void Quit_only_raises_the_flag_for_the_host()
    {
        var platform = Platform();
        Assert.False(platform.QuitRequested);

        platform.Quit();

        Assert.True(platform.QuitRequested);
        Assert.Empty(_started);
    }
}
