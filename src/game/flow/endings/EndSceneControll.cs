using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The escape ending that shows who is at home as the player drives away: both, Vekka, Grandpa,
/// or nobody in Practice. It returns to the menu when its ending is over, or earlier if the
/// advertisement shown over it is closed.
/// </summary>
public sealed class EndSceneControll : Behaviour
{
    public GameObject? Camera;
    public Image? blackScreenTexture;
    public GameObject? TheEndText;
    public GameObject? BlackScreenTheEnd;
    public GameObject? OldCar;
    public GameObject? GMGPhome;
    public GameObject? GMGPNothome;
    public GameObject? Vekka;
    public GameObject? Granpa;

    /// <summary>Whether this controller has an ending for the stored settings.</summary>
    public static bool HasEnding(PrefsStore prefs) =>
        prefs.GetInt(SettingsKeys.DiffData) == SettingsKeys.Difficulty.Practice
        || prefs.GetInt(SettingsKeys.VekkaGrampsBoth) is >= SettingsKeys.GameMode.Both and <= SettingsKeys.GameMode.GrandpaOnly;

    protected override void OnEnable() => World.Publisher.InterstitialClosed += InterstitialAdClosedEvent;

    protected override void OnDisable() => World.Publisher.InterstitialClosed -= InterstitialAdClosedEvent;

    protected override void Start()
    {
        if (Prefs.GetInt(SettingsKeys.DiffData) == SettingsKeys.Difficulty.Practice)
        {
            StartSequence(NoHome());
            return;
        }
        switch (Prefs.GetInt(SettingsKeys.VekkaGrampsBoth))
        {
            case SettingsKeys.GameMode.Both: StartSequence(BothHome()); break;
            case SettingsKeys.GameMode.VekkaOnly: StartSequence(VekkaHome()); break;
            case SettingsKeys.GameMode.GrandpaOnly: StartSequence(GranpaHome()); break;
        }
    }

    public IEnumerator BothHome() => Ending("Both Home", "BothHome", GMGPhome, OldCar);

    public IEnumerator NoHome() => Ending("No Home", "NoHome", GMGPNothome, OldCar);

    public IEnumerator VekkaHome() => Ending("Vekka Home", "VekkaOrGranpaHome", Vekka, null);

    public IEnumerator GranpaHome() => Ending("Granpa Home", "VekkaOrGranpaHome", Granpa, null);

    public void readyToMainMenu()
    {
        Time.TimeScale = 1f;
        World.LoadScene(SceneNames.Menu);
    }

    public void InterstitialAdClosedEvent() => readyToMainMenu();

    private IEnumerator Ending(string logLine, string clip, GameObject? atHome, GameObject? car)
    {
        Log.Info(logLine);
        atHome?.SetActive(true);
        car?.SetActive(true);
        yield return new WaitForSeconds(1f);
        blackScreenTexture?.CrossFadeAlpha(0f, 3f);
        Camera?.GetComponent<Animation>()?.CrossFade(clip);
        yield return new WaitForSeconds(11f);
        TheEndText?.SetActive(true);
        BlackScreenTheEnd?.SetActive(true);
        yield return new WaitForSeconds(5f);
        readyToMainMenu();
    }
}
