/*
 * Plays one of two timed escape endings and then loads the menu. Start reads the stored
 * TeddyInPlace value once: 1, which teddyInVagga writes when the laid teddy has faded, picks
 * startTheEnd2, and anything else picks startTheEnd1. The sequences handle the waits and the
 * object switches, while the fog and palloraFade flags they raise hand the gradual changes to
 * Update, frame by frame. Both sequences finish in FadeOut, which returns to the menu.
 */
using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The escape ending seen from the road: Vekka looks out after the player, or, when he laid the
/// teddy in the cradle, the apparition fades away by the house. The fog closes in while it plays.
/// Practice shows that nobody was home.
/// </summary>
public sealed class startEndScene : Behaviour
{
    /// <summary>How fast the fog closes in, in metres of fog end per second.</summary>
    public const float FogCloseSpeed = 9f;

    /// <summary>Share of full opacity the apparition loses per second at a fade speed of 1.</summary>
    public const float PalloraFadeRate = 0.3f;

    public float fadeBlackSpeed;
    public Image? blackScreen;
    public bool fog;
    public GameObject? vekka1;
    public Animation? vekka1Anim;
    public GameObject? vekka2;
    public GameObject? vekka2Gone;
    public GameObject? vekka3Home;
    public GameObject? VekkaGoneTeddy;
    public GameObject? teddy;
    public GameObject? cam1;
    public GameObject? cam2;
    public Animation? vekkaAnim;
    public GameObject? soundEffects;
    public MeshRenderer? palloraTexture;
    public float fadeSpeed = 3f;
    public bool palloraFade;
    public GameObject? theEndText1;
    public GameObject? theEndText2;

    private bool Practice => Prefs.GetInt(SettingsKeys.DiffData) == SettingsKeys.Difficulty.Practice;

    protected override void Start() =>
        StartSequence(Prefs.GetInt(SettingsKeys.TeddyInPlace) == 1 ? startTheEnd2() : startTheEnd1());

    protected override void Update()
    {
        // The fog end drops 9 metres a second, so from 45 it reaches 0 in 5 seconds. There it is
        // pinned to 0 and the flag is cleared, which keeps it from going negative.
        if (fog)
        {
            var settings = World.Rendering;
            settings.FogEnd -= FogCloseSpeed * Time.DeltaTime;
            if (settings.FogEnd <= 0f)
            {
                settings.FogEnd = 0f;
                fog = false;
            }
        }
        if (palloraFade && palloraTexture is not null)
        {
            var material = palloraTexture.Material;
            // With fadeSpeed at its default of 3, alpha falls by 0.3 * 3 = 0.9 a second, so an
            // opaque figure is gone after about 1.1 seconds.
            material.Color = material.Color with { A = material.Color.A - PalloraFadeRate * fadeSpeed * Time.DeltaTime };
        }
    }

    public IEnumerator startTheEnd1()
    {
        // Read once, so the branches before and after the waits agree even if the stored
        // difficulty changes meanwhile.
        var practice = Practice;
        if (practice)
        {
            vekka1?.SetActive(false);
            vekka3Home?.SetActive(true);
            theEndText2?.SetActive(true);
        }
        else
        {
            vekka1?.SetActive(true);
            theEndText1?.SetActive(true);
        }
        cam1?.SetActive(true);
        vekka2?.SetActive(false);
        cam2?.SetActive(false);
        blackScreen?.CrossFadeAlpha(0f, 3f);
        // The black screen clears during the first 3 of these 7 seconds, which leaves 4 of open
        // view.
        yield return new WaitForSeconds(7f);

        if (!practice) fog = true;
        yield return new WaitForSeconds(2f);

        if (!practice)
        {
            vekka1Anim?.Play("VekkaMoveCamera");
            vekkaAnim?.Play("idle");
        }
        yield return new WaitForSeconds(1f);

        // Practice waits 6 more seconds in place of the sounds, so its closing fade starts at 16
        // seconds instead of 10.
        if (practice) yield return new WaitForSeconds(6f);
        else soundEffects?.SetActive(true);

        yield return FadeOut();
    }

    public IEnumerator startTheEnd2()
    {
        var practice = Practice;
        vekka2?.SetActive(true);
        if (practice)
        {
            VekkaGoneTeddy?.SetActive(true);
            vekka2Gone?.SetActive(false);
            teddy?.SetActive(false);
            vekka3Home?.SetActive(true);
            theEndText2?.SetActive(true);
        }
        else
        {
            theEndText1?.SetActive(true);
            VekkaGoneTeddy?.SetActive(false);
            teddy?.SetActive(true);
        }
        cam2?.SetActive(true);
        vekka1?.SetActive(false);
        cam1?.SetActive(false);
        blackScreen?.CrossFadeAlpha(0f, 3f);
        yield return new WaitForSeconds(7f);

        palloraFade = true;
        if (!practice) fog = true;
        yield return new WaitForSeconds(3f);

        // Start has already made its choice, so this reset only affects later endings: the next is
        // startTheEnd1 unless the cradle stores 1 again.
        Prefs.SetInt(SettingsKeys.TeddyInPlace, 0);
        if (practice) yield return new WaitForSeconds(6f);
        yield return FadeOut();
    }

    public void readyToMainMenu()
    {
        Time.TimeScale = 1f;
        World.LoadScene(SceneNames.Menu);
    }

    private IEnumerator FadeOut()
    {
        fadeBlackSpeed = 0.6f;
        blackScreen?.CrossFadeAlpha(1f, 3f);
        // Covers the 3 second fade and 4 seconds of full black before the menu loads.
        yield return new WaitForSeconds(7f);
        readyToMainMenu();
    }
}
