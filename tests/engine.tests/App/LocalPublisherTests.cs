/*
 * Checks LocalPublisher, which only logs ads and shows a rewarded video as a three-second
 * placeholder. Time passes only through Tick, which counts the placeholder down and delivers the
 * reward and the interstitial's closing, so callbacks arrive from Tick and not from the call that
 * asked for them.
 */
namespace FiveDays.Engine.Tests.App;

public class LocalPublisherTests
{
    private const float Frame = 1f / 60f;

    private readonly Log _log = new();

    [Fact]
    public void ShowAd_only_logs()
    {
        IPublisher publisher = new LocalPublisher(_log);
        var closed = 0;
        publisher.InterstitialClosed += () => closed++;

        publisher.ShowAd("NewDay");
        // 600 frames are 10 s, long enough to show that the closed event does not follow later
        // either.
        for (var i = 0; i < 600; i++) publisher.Tick(Frame);

        Assert.True(_log.Contains("Ad: NewDay"));
        Assert.Equal(LogLevel.Info, _log.Lines.Single().Level);
        Assert.Equal(0, closed);
    }

    [Fact]
    public void A_rewarded_video_shows_three_seconds_then_grants_once()
    {
        var publisher = new LocalPublisher(_log);
        var rewards = 0;

        publisher.ShowRewardedVideo("WatchVidoTaserGun", () => rewards++);

        Assert.True(publisher.PlaceholderShowing);
        Assert.Equal(3f, publisher.PlaceholderSecondsLeft);
        Assert.Equal(0, rewards); // never inside the call

        // 179 frames leave 3 - 179/60, about 0.0167 s. The range check below allows for the
        // rounding of many small subtractions.
        for (var i = 0; i < 179; i++) publisher.Tick(Frame);
        Assert.True(publisher.PlaceholderShowing);
        Assert.Equal(0, rewards);
        Assert.InRange(publisher.PlaceholderSecondsLeft, 0.01f, 0.02f);

        publisher.Tick(Frame); // the 180th frame: 3 s have passed
        Assert.Equal(1, rewards);
        Assert.False(publisher.PlaceholderShowing);
        Assert.Equal(0f, publisher.PlaceholderSecondsLeft);

        for (var i = 0; i < 600; i++) publisher.Tick(Frame);
        Assert.Equal(1, rewards);
        Assert.True(_log.Contains("Rewarded video: WatchVidoTaserGun"));
    }

    [Fact]
    public void A_second_request_while_showing_is_ignored()
    {
        var publisher = new LocalPublisher(_log);
        var first = 0;
        var second = 0;
        publisher.ShowRewardedVideo("A", () => first++);
        publisher.Tick(1f);

        publisher.ShowRewardedVideo("B", () => second++);
        // 3 s less the 1 s tick: the second request neither restarts the countdown nor replaces
        // the first handler, and its own reward is dropped, not queued.
        Assert.Equal(2f, publisher.PlaceholderSecondsLeft, 3);
        publisher.Tick(2f);

        Assert.Equal(1, first);
        Assert.Equal(0, second);
        Assert.Contains(_log.Lines, l => l.Text.StartsWith("Rewarded video ignored: B"));
    }

    [Fact]
    public void The_reward_handler_may_ask_for_another_video()
    {
        var publisher = new LocalPublisher(_log);
        var rewards = 0;
        void Watch() => publisher.ShowRewardedVideo("again", () =>
        {
            rewards++;
            // This asks for a new video from inside Tick. The finished one must be cleared before
            // its handler runs, or the new request would be ignored as a second one while showing.
            if (rewards < 2) Watch();
        });

        Watch();
        publisher.Tick(3f);
        Assert.True(publisher.PlaceholderShowing);
        publisher.Tick(3f);

        Assert.Equal(2, rewards);
        Assert.False(publisher.PlaceholderShowing);
    }

    /// <summary>
    /// NaN matters because subtracting it once would turn the time left into NaN for good, and the
    /// reward would not come.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void Frames_without_time_do_not_advance_the_placeholder(float dt)
    {
        var publisher = new LocalPublisher(_log);
        var rewards = 0;
        publisher.ShowRewardedVideo("p", () => rewards++);

        for (var i = 0; i < 10; i++) publisher.Tick(dt);

        Assert.Equal(3f, publisher.PlaceholderSecondsLeft);
        Assert.Equal(0, rewards);
    }

    [Fact]
    public void CloseInterstitial_is_delivered_by_the_next_tick()
    {
        var publisher = new LocalPublisher(_log);
        var closed = 0;
        publisher.InterstitialClosed += () => closed++;

        publisher.CloseInterstitial();
        Assert.Equal(0, closed);

        publisher.Tick(Frame);
        Assert.Equal(1, closed);
        // The second tick shows that delivering the event also clears the request.
        publisher.Tick(Frame);
        Assert.Equal(1, closed);
    }
}
