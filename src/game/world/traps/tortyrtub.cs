using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The torture room's lever: pulled or shot, it snaps the iron lady's doors shut. Its own trigger
/// is off for three seconds so the same pull cannot fire it twice.
/// </summary>
public sealed class tortyrtub : Behaviour
{
    public const float ResetSeconds = 3f;

    public GameObject? Hdoor;
    public GameObject? Vdoor;
    public GameObject? tortyrSpak;
    public GameObject? tortyrSpakCollider;

    public void shootSpak()
    {
        Hdoor?.GetComponent<Animation>()?.Play("HDclose");
        Vdoor?.GetComponent<Animation>()?.Play("VDclose");
        tortyrSpak?.GetComponent<Animation>()?.Play("Spak");
        tortyrSpakCollider?.SetActive(false);
        StartSequence(resetTortyr());
    }

    private IEnumerator resetTortyr()
    {
        yield return new WaitForSeconds(ResetSeconds);
        tortyrSpakCollider?.SetActive(true);
    }
}
