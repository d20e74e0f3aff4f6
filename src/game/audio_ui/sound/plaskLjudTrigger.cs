using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A splash where the player steps into water: it plays once, and a second later the trigger
/// hides itself until its re-arming trigger (<see cref="activatePlaskTrigger"/>) shows it again.
/// </summary>
public sealed class plaskLjudTrigger : SoundBehaviour
{
    public const float RearmSeconds = 1f;

    public bool ljudSpelats;
    public AudioClip? plaskljud;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!PlayerBody.Is(other) || ljudSpelats) return;
        ljudSpelats = true;
        PlayOnce(plaskljud);
        StartSequence(HideAfterSplash());
    }

    private IEnumerator HideAfterSplash()
    {
        yield return new WaitForSeconds(RearmSeconds);
        ljudSpelats = false;
        GameObject.SetActive(false);
    }
}
