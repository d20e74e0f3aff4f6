using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>The crack of the ice when a frozen player breaks free.</summary>
public sealed class deactivateIceBreakSound : SoundBehaviour
{
    public AudioClip? iceBreak;

    public void playIceBreak() => PlayOnce(iceBreak);
}
