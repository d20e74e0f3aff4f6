using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>Walking out into the open: the night ambience grows louder.</summary>
public sealed class TriggerNightSoundHigh : Behaviour
{
    public GameObject? nightSoundHolder;

    protected override void OnTriggerEnter(Collider other)
    {
        if (PlayerBody.Is(other)) nightSoundHolder?.GetComponent<FadeNightSound>()?.fadeUp();
    }
}
