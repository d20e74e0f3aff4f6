using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The hunt music both enemies share. It fades in while a hunt runs and out when it ends; a catch
/// fades it out (fast if Vekka's blow landed) and a knock-out slowly. A catch overrides a
/// knock-out, and both override the hunt.
/// </summary>
public sealed class fadeUpDownVekkaHunt : SoundBehaviour
{
    public const float FullVolume = 0.7f;
    public const float FadeInRate = 0.2f;
    public const float HuntEndFadeRate = 0.1f;
    public const float SlowFadeRate = 0.05f;
    public const float SmackFadeRate = 1.05f;

    public bool playerCaught;
    public bool vekkaSmackPlayer;
    public bool vekkaDead;
    public bool startFade;
    public bool musicOn;
    public bool startMusic;

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (playerCaught)
        {
            if (FadeOut((vekkaSmackPlayer ? SmackFadeRate : SlowFadeRate) * dt)) vekkaSmackPlayer = false;
        }
        else if (vekkaDead)
        {
            if (FadeOut(SlowFadeRate * dt)) vekkaDead = false;
        }
        else if (startFade)
        {
            if (!musicOn)
            {
                Source.Volume += FadeInRate * dt;
                if (Source.Volume >= FullVolume)
                {
                    Source.Volume = FullVolume;
                    musicOn = true;
                }
            }
            if (startMusic) return;
            startMusic = true;
            Source.Play();
        }
        else
        {
            FadeOut(HuntEndFadeRate * dt);
        }
    }

    /// <summary>Lowers the music; once silent it stops and the hunt and catch flags clear. True then.</summary>
    private bool FadeOut(float step)
    {
        musicOn = false;
        startMusic = false;
        Source.Volume -= step;
        if (Source.Volume > 0f) return false;
        startFade = false;
        Source.Volume = 0f;
        Source.Stop();
        playerCaught = false;
        return true;
    }
}
