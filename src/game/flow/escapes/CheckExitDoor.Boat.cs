/*
 * Takes the boat escape from the player's attempt to the return to the menu. checkTheBoat either
 * shows one refusal and starts the hint timer, or swaps the player for the figure in the boat and
 * starts one of two timed sequences, chosen by difficulty. Both sequences go through BoatLeaves,
 * CreatureTurns and ShowTheEnd in that order, but differ in camera, onlookers and waits.
 * HidePlayControls and StartHintTimer are shared with the main door escape.
 */
using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

// The boat: it leaves once it has its three parts, the grate is open and the key is in the hand;
// the boat ending plays in the sewer and the game returns to the menu.
public sealed partial class CheckExitDoor
{
    public const string BoatGoClip = "BoatGo";
    public const string EndSpinClip = "EndSpin";

    public GameObject? theEndText;
    public GameObject? blackscreen;
    public GameObject? playerInBoat;
    public GameObject? boat;
    /// <summary>
    /// Differs from the field boat only in case: this one plays BoatGoClip, while boat is the
    /// object hidden when the view changes.
    /// </summary>
    public Animation? Boat;
    public GameObject? KloakEndCamera;
    public GameObject? KloakEndCameraPractice;
    public GameObject? VekkaKloakEnd;
    public GameObject? GranpaKloakEnd;
    public GameObject? pianoSound;
    public GameObject? diskSound;
    public GameObject? snarkSound;
    public GameObject? BGmusic;
    public GameObject? startBoatGoSound;
    public GameObject? boatAwaySound;
    public GameObject? escapeBoatMusic;
    public GameObject? monster;
    public Animation? monsterAnim;
    public GameObject? CantStartTheBoatYetText;
    public GameObject? needBoatKeyText;
    public GameObject? needOpenGateFirts;

    public void checkTheBoat()
    {
        var difficulty = Prefs.GetInt(SettingsKeys.DiffData);
        // A stored difficulty outside the range from Normal to Practice ends the call with neither
        // a hint nor an escape.
        if (difficulty is < SettingsKeys.Difficulty.Normal or > SettingsKeys.Difficulty.Practice) return;
        // The first unmet condition wins, in the order parts, grate, key. With all three parts
        // fitted, the grate shut and no key, only needOpenGateFirts shows. A missing inventory
        // component counts as having no key.
        var refusal = !gasolineOK || !sparkPlugOK || !rattBoatOK ? CantStartTheBoatYetText
            : !grindBoatBort ? needOpenGateFirts
            : InventoryController?.GetComponent<InventoryController>() is not { haveboatKey: true } ? needBoatKeyText
            : null;
        if (refusal is not null)
        {
            refusal.SetActive(true);
            StartHintTimer();
            return;
        }
        Vekka?.SetActive(false);
        Granpa?.SetActive(false);
        player?.SetActive(false);
        playerInBoat?.SetActive(true);
        HidePlayControls();
        StartSequence(difficulty == SettingsKeys.Difficulty.Practice ? playerBoatGoPractice() : playerBoatGo());
    }

    /// <summary>
    /// Counted from the start, the boat moves at 1.2 seconds, the onlookers appear at 2.7, the view
    /// changes at 4.7, the end text shows at 11.7 and the menu loads at 16.7.
    /// </summary>
    public IEnumerator playerBoatGo()
    {
        BoatLeaves();
        yield return new WaitForSeconds(1.2f);
        Boat?.Play(BoatGoClip);
        yield return new WaitForSeconds(1.5f);
        switch (Prefs.GetInt(SettingsKeys.VekkaGrampsBoth))
        {
            case SettingsKeys.GameMode.VekkaOnly:
                VekkaKloakEnd?.SetActive(true);
                break;
            case SettingsKeys.GameMode.GrandpaOnly:
                GranpaKloakEnd?.SetActive(true);
                break;
            // Any stored mode other than the two single-enemy ones puts both figures on the scene.
            default:
                VekkaKloakEnd?.SetActive(true);
                GranpaKloakEnd?.SetActive(true);
                break;
        }
        yield return new WaitForSeconds(2f);
        boat?.SetActive(false);
        KloakEndCamera?.SetActive(true);
        boatAwaySound?.SetActive(true);
        CreatureTurns();
        yield return new WaitForSeconds(7f);
        ShowTheEnd();
        yield return new WaitForSeconds(5f);
        readyToMainMenu();
    }

    /// <summary>Practice: nobody watches the boat go, and the view is the boat's own.</summary>
    public IEnumerator playerBoatGoPractice()
    {
        // Hidden first so that CreatureTurns can bring it in at 9.7 seconds, 5 seconds after the
        // view changes. The end text follows at 13.7 and the menu at 18.7.
        monster?.SetActive(false);
        BoatLeaves();
        yield return new WaitForSeconds(1.2f);
        Boat?.Play(BoatGoClip);
        yield return new WaitForSeconds(1.5f);
        yield return new WaitForSeconds(2f);
        boat?.SetActive(false);
        KloakEndCameraPractice?.SetActive(true);
        boatAwaySound?.SetActive(true);
        yield return new WaitForSeconds(5f);
        CreatureTurns();
        yield return new WaitForSeconds(4f);
        ShowTheEnd();
        yield return new WaitForSeconds(5f);
        readyToMainMenu();
    }

    public void readyToMainMenu()
    {
        Time.TimeScale = 1f;
        World.LoadScene(SceneNames.Menu);
    }

    private void BoatLeaves()
    {
        // The house sounds and music go off before the engine sound and escape music come on, so
        // they don't play over each other.
        foreach (var sound in (GameObject?[])[pianoSound, diskSound, snarkSound, BGmusic]) sound?.SetActive(false);
        startBoatGoSound?.SetActive(true);
        escapeBoatMusic?.SetActive(true);
    }

    private void CreatureTurns()
    {
        monster?.SetActive(true);
        monsterAnim?.Play(EndSpinClip);
    }

    private void ShowTheEnd()
    {
        theEndText?.SetActive(true);
        blackscreen?.SetActive(true);
    }
}
