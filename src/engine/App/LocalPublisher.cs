namespace FiveDays.Engine;

/// <summary>
/// The publisher of desktop and headless runs: there is no advertising network. An advertisement is
/// a log line; a rewarded video is a short local placeholder (<see cref="PlaceholderShowing"/>,
/// <see cref="PlaceholderSecondsLeft"/>, which the host draws) after which the reward is granted.
/// </summary>
/// <remarks>
/// It never shows a full-screen advertisement, so on its own it never raises
/// <see cref="InterstitialClosed"/> (the contract's "absent service = never"). The hook
/// <see cref="CloseInterstitial"/> exists so tests and the console can exercise the game's
/// handler of that event through the real service; like every callback it is delivered by the next
/// <see cref="Tick"/>, never inside the caller's frame.
/// </remarks>
public sealed class LocalPublisher : IPublisher
{
    /// <summary>How long the rewarded-video placeholder shows, in unscaled seconds.</summary>
    public const float PlaceholderSeconds = 3f;

    // Float frame times summed over 3 s may fall a hair short of 3; this keeps the 180th frame
    // of 1/60 s the one that grants.
    private const double Tolerance = 1e-6;

    private readonly Log _log;
    private Action? _pendingReward;
    private double _elapsed;
    private int _pendingCloses;

    public LocalPublisher(Log log)
    {
        ArgumentNullException.ThrowIfNull(log);
        _log = log;
    }

    public event Action? InterstitialClosed;

    public bool PlaceholderShowing => _pendingReward is not null;

    public float PlaceholderSecondsLeft =>
        _pendingReward is null ? 0f : (float)Math.Max(0.0, PlaceholderSeconds - _elapsed);

    public void ShowAd(string placement)
    {
        ArgumentNullException.ThrowIfNull(placement);
        _log.Info($"Ad: {placement}");
    }

    public void ShowRewardedVideo(string placement, Action onRewarded)
    {
        ArgumentNullException.ThrowIfNull(placement);
        ArgumentNullException.ThrowIfNull(onRewarded);
        if (_pendingReward is not null)
        {
            _log.Info($"Rewarded video ignored: {placement} (one is already showing)");
            return;
        }
        _log.Info($"Rewarded video: {placement}");
        _pendingReward = onRewarded;
        _elapsed = 0;
    }

    /// <summary>Test and host hook: behave as if a full-screen advertisement was closed.</summary>
    public void CloseInterstitial() => _pendingCloses++;

    public void Tick(float unscaledDt)
    {
        if (_pendingReward is not null)
        {
            if (unscaledDt > 0f && float.IsFinite(unscaledDt)) _elapsed += unscaledDt;
            if (_elapsed >= PlaceholderSeconds - Tolerance)
            {
                // Cleared before the call, so the reward handler may ask for another video.
                var reward = _pendingReward;
                _pendingReward = null;
                _elapsed = 0;
                reward();
            }
        }

        for (; _pendingCloses > 0; _pendingCloses--) InterstitialClosed?.Invoke();
    }
}
