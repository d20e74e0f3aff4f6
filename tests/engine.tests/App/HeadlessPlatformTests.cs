/*
 * Checks that HeadlessPlatform records requests instead of acting on them: accepted addresses are
 * kept in call order exactly as passed, and Quit sets a flag. Refused addresses return false,
 * leave the list empty and log one line each.
 */
namespace FiveDays.Engine.Tests.App;

public class HeadlessPlatformTests
{
    [Fact]
    public void Records_quit_and_opened_addresses_in_order()
    {
        IPlatform platform = new HeadlessPlatform();
        var headless = (HeadlessPlatform)platform;

        Assert.True(platform.OpenUrl("https://example.com/video"));
        Assert.True(platform.OpenUrl("http://example.com/store"));
        Assert.False(headless.QuitRequested);
        platform.Quit();

        Assert.True(headless.QuitRequested);
        Assert.Equal(["https://example.com/video", "http://example.com/store"], headless.OpenedUrls);
    }

    [Fact]
    public void Refuses_what_the_desktop_refuses()
    {
        var log = new Log();
        var platform = new HeadlessPlatform(log);

        Assert.False(platform.OpenUrl("javascript:alert(1)"));
        Assert.False(platform.OpenUrl("http://x y"));

        Assert.Empty(platform.OpenedUrls);
        Assert.Equal(2, log.Lines.Count);
    }
}
