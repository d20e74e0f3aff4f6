using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A clock's ringing that stops by itself: two seconds after it is shown, the clock is tagged
/// "backyardclock" again (so it can be set off once more) and the ringing object hides itself.
/// </summary>
public sealed class disableClockSound : Behaviour
{
    public const float RingSeconds = 2f;
    public const string ClockTag = "backyardclock";

    public GameObject? clock;

    protected override void OnEnable() => StartSequence(StopRinging());

    private IEnumerator StopRinging()
    {
        yield return new WaitForSeconds(RingSeconds);
        if (clock is not null) clock.Tag = ClockTag;
        GameObject.SetActive(false);
    }
}
