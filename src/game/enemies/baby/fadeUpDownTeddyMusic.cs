using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The heartbeat the player hears while an enemy is enraged: it swells while asked for and dies
/// away when no longer asked, stopping once silent.
/// </summary>
public sealed class fadeUpDownTeddyMusic : SoundBehaviour
{
    public const float FullVolume = 0.8f;
    public const float FadeInRate = 0.6f;
    public const float FadeOutRate = 0.3f;

    public bool startFade;

    protected override void Update()
    {
        var step = Time.DeltaTime;
        if (startFade)
        {
            if (!Source.IsPlaying) Source.Play();
            Source.Volume = MathF.Min(FullVolume, Source.Volume + FadeInRate * step);
            return;
        }
        if (!Source.IsPlaying) return;
        Source.Volume = MathF.Max(0f, Source.Volume - FadeOutRate * step);
        if (Source.Volume <= 0f) Source.Stop();
    }
}
