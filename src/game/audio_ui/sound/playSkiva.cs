using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>The record player: <see cref="SkivLjud"/> plays its scare once.</summary>
public sealed class playSkiva : SoundBehaviour
{
    public AudioClip? scarySound;

    public void SkivLjud() => PlayOnce(scarySound);
}
