using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Fades one background sound (its own source) in and out when other components ask through
/// <see cref="fadeUp"/> and <see cref="fadeDown"/>, and plays the in-game menu's click. Fades
/// move 0.3 of full volume a second; a fade up stops at 0.4 and a fade down at silence. When
/// both are asked for, the fade up wins.
/// </summary>
public sealed class backgroundSound : SoundBehaviour
{
    public const float MaxVolume = 0.4f;
    public const float FadeSpeed = 0.3f;

    public bool fadeUp;
    public bool fadeDown;
    public AudioClip? knappLjud;

    public void buttonClick() => PlayOnce(knappLjud);

    protected override void Update()
    {
        var source = Source;
        if (fadeUp)
        {
            source.Volume += FadeSpeed * Time.DeltaTime;
            if (source.Volume > MaxVolume)
            {
                source.Volume = MaxVolume;
                fadeUp = false;
            }
        }
        if (fadeDown)
        {
            source.Volume -= FadeSpeed * Time.DeltaTime;
            // The source never goes below silence, so reaching 0 is where the fade ends.
            if (source.Volume <= 0f)
            {
                source.Volume = 0f;
                fadeDown = false;
            }
        }
        if (fadeUp) fadeDown = false;
        else if (fadeDown) fadeUp = false;
    }
}
