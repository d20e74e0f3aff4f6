namespace FiveDays.Engine;

/// <summary>
/// The publisher's advertisement service. No call blocks. Callbacks (a
/// granted reward, a closed full-screen ad) are delivered on the main thread between frames, from
/// <see cref="Tick"/>, which the world calls once per frame; they may never come at all, and the
/// game must not depend on them.
/// </summary>
public interface IPublisher
{
    /// <summary>Fire-and-forget advertisement for a placement such as "NewDay".</summary>
    void ShowAd(string placement);

    /// <summary>
    /// Shows a rewarded video; <paramref name="onRewarded"/> runs once from a later
    /// <see cref="Tick"/> if the video was watched, otherwise never.
    /// </summary>
    void ShowRewardedVideo(string placement, Action onRewarded);

    /// <summary>Raised from <see cref="Tick"/> when a full-screen advertisement was closed.</summary>
    event Action? InterstitialClosed;

    /// <summary>Advances the service by one frame of unscaled time and delivers due callbacks.</summary>
    void Tick(float unscaledDt);
}
