using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>A bear trap that seems alive: its jaws twitch a while after it is set, until it snaps.</summary>
public sealed class organicBeartrap : Behaviour
{
    public const string LiveClip = "BeartrapLive";
    public const float WakeSeconds = 2f;

    protected override void Start() => StartSequence(Wake());

    protected override void Update()
    {
        if (GetComponent<BearTrap>() is { beartrapOn: true }) GetComponent<Animation>()?.Stop(LiveClip);
    }

    private IEnumerator Wake()
    {
        yield return new WaitForSeconds(WakeSeconds);
        GetComponent<Animation>()?.Play(LiveClip);
    }
}
