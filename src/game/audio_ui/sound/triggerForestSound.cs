using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Near the trees: the forest sound is shown and hidden again 30 seconds later. Every entry starts
/// its own timer, so the earliest one hides it even if the player came back since.
/// </summary>
public sealed class triggerForestSound : Behaviour
{
    public const float ShowSeconds = 30f;

    public GameObject? soundHolder;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!PlayerBody.Is(other)) return;
        soundHolder?.SetActive(true);
        StartSequence(HideLater());
    }

    private IEnumerator HideLater()
    {
        yield return new WaitForSeconds(ShowSeconds);
        soundHolder?.SetActive(false);
    }
}
