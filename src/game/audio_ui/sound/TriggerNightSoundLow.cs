using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>Walking back under cover: the night ambience grows quieter.</summary>
public sealed class TriggerNightSoundLow : Behaviour
{
    public GameObject? nightSoundHolder;

    protected override void OnTriggerEnter(Collider other)
    {
        if (PlayerBody.Is(other)) nightSoundHolder?.GetComponent<FadeNightSound>()?.fadeDown();
    }
}
