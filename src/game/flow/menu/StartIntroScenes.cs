/*
 * Plays a timed sequence that Start launches once and that runs beside Update, which watches for
 * the skip key every frame. Both paths end in loadingText's Load, which ignores a second request,
 * so a skip and the sequence's own end cannot load the house twice. The sets are swapped only
 * while blackScreenTexture is opaque, so each wait after a fade to black must outlast that fade.
 */
using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The intro: three cinematic sets, each faded in from black and out again with its sounds, then
/// the house. Escape skips straight into the house and silences the intro's music.
/// </summary>
public sealed class StartIntroScenes : Behaviour
{
    public Image? blackScreenTexture;
    public GameObject? music;
    public SceneLoadingScreen? loadingText;
    public GameObject? SkipText;
    public GameObject? StartCamera;
    public GameObject? Scene1;
    public GameObject? Scene1Soundeffects;
    public GameObject? Scene2;
    public GameObject? Scene2Soundeffects;
    public GameObject? Scene3_1;
    public GameObject? Scene3_2;
    public GameObject? Scene3_3;
    public GameObject? Scene3Soundeffects;

    protected override void Start() => StartSequence(Intro());

    protected override void Update()
    {
        if (!World.Input.GetActionDown(InputAction.Pause)) return;
        loadingText?.Load(SceneNames.House);
        SkipText?.SetActive(false);
        music?.SetActive(false);
    }

    private IEnumerator Intro()
    {
        World.Input.CursorVisible = false;
        // Scene1 may still be inactive here, so the search has to include inactive objects.
        var ambience = Scene1?.GetComponentInChildren<backgroundSound>(includeInactive: true);
        if (ambience is not null) ambience.fadeUp = true;
        StartCamera?.SetActive(false);
        Scene1?.SetActive(true);
        yield return new WaitForSeconds(4f);

        music?.SetActive(true);
        blackScreenTexture?.CrossFadeAlpha(0f, 6f);
        // The fade runs on during the wait: the effects start 2.5 s into its 6 s.
        yield return new WaitForSeconds(2.5f);

        Scene1Soundeffects?.SetActive(true);
        yield return new WaitForSeconds(17f);

        blackScreenTexture?.CrossFadeAlpha(1f, 1f);
        if (ambience is not null) ambience.fadeDown = true;
        // The fade takes 1 s of these 4, leaving 3 s of full black before the sets change.
        yield return new WaitForSeconds(4f);

        Scene1?.SetActive(false);
        Scene2?.SetActive(true);
        Scene2Soundeffects?.SetActive(true);
        blackScreenTexture?.CrossFadeAlpha(0f, 6f);
        yield return new WaitForSeconds(16f);

        blackScreenTexture?.CrossFadeAlpha(1f, 1f);
        yield return new WaitForSeconds(2f);

        // The third set's sounds start over black, 2 s before its picture is switched on.
        Scene3Soundeffects?.SetActive(true);
        yield return new WaitForSeconds(2f);

        Scene2?.SetActive(false);
        Scene3_1?.SetActive(true);
        Scene3_2?.SetActive(true);
        Scene3_3?.SetActive(true);
        blackScreenTexture?.CrossFadeAlpha(0f, 6f);
        yield return new WaitForSeconds(19f);

        blackScreenTexture?.CrossFadeAlpha(1f, 3f);
        yield return new WaitForSeconds(5f);

        loadingText?.Load(SceneNames.House);
        SkipText?.SetActive(false);
    }
}
