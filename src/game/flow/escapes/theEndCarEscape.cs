using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The car ending, on the escape view: it starts when the view comes on. The hunt music dies
/// away, the end text comes up, and the game returns to the menu; the teddy ending is spent.
/// </summary>
public sealed class theEndCarEscape : Behaviour
{
    public GameObject? GameController;
    public GameObject? theEndText;
    public float time;
    public float time2;
    public GameObject? VekkaHuntMusicHolder;

    protected override void Start() => StartSequence(Ending());

    private IEnumerator Ending()
    {
        VekkaHuntMusicHolder?.GetComponent<fadeUpDownVekkaHunt>()?.vekkaDead = true;
        yield return new WaitForSeconds(time);
        theEndText?.SetActive(true);
        yield return new WaitForSeconds(time2);
        GameController?.GetComponent<FetchAds>()?.toMainMenu();
        Prefs.SetInt(SettingsKeys.TeddyInPlace, 0);
    }
}
