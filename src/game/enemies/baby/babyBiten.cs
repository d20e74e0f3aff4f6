using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The red of the baby's bite over the player's view: fully red for five seconds, then it fades
/// out over one and hides.
/// </summary>
public sealed class babyBiten : Behaviour
{
    public const float RedSeconds = 5f;
    public const float FadeSeconds = 1f;
    public const float HiddenBelow = 0.1f;

    public GameObject? bloodScreenBitenTexture;
    public bool bloodBitenON;
    public bool startFade;
    public Image? bloodScreenBiten;
    public float timer;

    /// <summary>A bite that reaches him a moment later: the red comes, and after three seconds holds.</summary>
    public void bitenHit()
    {
        bloodScreenBiten?.CrossFadeAlpha(1f, 0f);
        StartSequence(ShowBite());
    }

    private IEnumerator ShowBite()
    {
        yield return new WaitForSeconds(0.8f);
        bloodScreenBitenTexture?.SetActive(true);
        yield return new WaitForSeconds(3f);
        bloodBitenON = true;
    }

    protected override void Update()
    {
        if (bloodBitenON)
        {
            bloodScreenBiten?.CrossFadeAlpha(1f, 0f);
            timer += Time.DeltaTime;
            if (timer > RedSeconds)
            {
                bloodBitenON = false;
                timer = 0f;
                startFade = true;
                bloodScreenBiten?.CrossFadeAlpha(0f, FadeSeconds);
            }
        }
        if (!startFade) return;
        if (bloodScreenBiten is { FadeAlpha: >= HiddenBelow }) return;
        startFade = false;
        bloodScreenBitenTexture?.SetActive(false);
    }
}
