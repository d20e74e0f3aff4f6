using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The blood over the view: the stuck overlay when a trap or the rat hurts the player, the hit
/// overlay when an enemy strikes him. Each shows at full strength, stays a moment and then fades
/// out. It also remembers whether a bear trap holds him, which the bite and the day end read.
/// </summary>
public sealed class playerInBeartrap : Behaviour
{
    public const float StuckShowSeconds = 3f;
    public const float HitDelay = 0.8f;
    public const float GranpaHitDelay = 0.7f;
    public const float HitShowSeconds = 3f;
    public const float FadeSeconds = 0.8f;
    public const float GoneBelow = 0.1f;

    public Image? bloodScreen;
    public Image? bloodScreenHit;
    public GameObject? bloodScreenTexture;
    public GameObject? bloodScreenHitTexture;
    public bool bloodON;
    public bool bloodHitON;
    public bool playerIsStuck;

    public void playerStuck()
    {
        bloodScreen?.CrossFadeAlpha(1f, 0f);
        StartSequence(stuckTimer());
    }

    public void playerHit()
    {
        bloodScreenHit?.CrossFadeAlpha(1f, 0f);
        StartSequence(hitTimer());
    }

    // Grandpa's blow shows the same overlay as Vekka's, at full strength too.
    public void playerGranpaHit()
    {
        bloodScreenHit?.CrossFadeAlpha(1f, 0f);
        StartSequence(hitGranpaTimer());
    }

    public IEnumerator stuckTimer()
    {
        bloodScreenTexture?.SetActive(true);
        yield return new WaitForSeconds(StuckShowSeconds);
        bloodON = true;
    }

    public IEnumerator hitTimer() => HitAfter(HitDelay);

    public IEnumerator hitGranpaTimer() => HitAfter(GranpaHitDelay);

    protected override void Update()
    {
        if (bloodON && FadedOut(bloodScreen, bloodScreenTexture)) bloodON = false;
        if (bloodHitON && FadedOut(bloodScreenHit, bloodScreenHitTexture)) bloodHitON = false;
    }

    private IEnumerator HitAfter(float delay)
    {
        yield return new WaitForSeconds(delay);
        bloodScreenHitTexture?.SetActive(true);
        yield return new WaitForSeconds(HitShowSeconds);
        bloodHitON = true;
    }

    private static bool FadedOut(Image? overlay, GameObject? holder)
    {
        overlay?.CrossFadeAlpha(0f, FadeSeconds);
        if (overlay is not null && overlay.FadeAlpha >= GoneBelow) return false;
        holder?.SetActive(false);
        return true;
    }
}
