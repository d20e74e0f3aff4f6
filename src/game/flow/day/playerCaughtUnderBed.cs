/*
 * Runs the end of a day as one timed sequence of about 6.8 seconds once an enemy has the player.
 * The early waits let the screen go black before anything visible is put back. Bed views, bed
 * buttons and the enemies' hiding flags are cleared here, while the shared resets go through
 * DayEndResets. The last steps start newDay on the day counter's object, which counts the capture
 * and then either wakes the player or ends the game.
 */
using System.Collections;
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The day end when an enemy pulls the player out from under a bed: the held item is dropped, the
/// under-bed views and buttons are put away, and the player, the enemies and the house are reset as
/// after any capture, except that Vekka leaves her first waypoint at once the next day.
/// </summary>
public sealed class playerCaughtUnderBed : Behaviour
{
    /// <summary>
    /// The 2-second wait after this fade leaves about 1.8 seconds of full black before the next
    /// step.
    /// </summary>
    public const float FadeToBlack = 0.2f;

    /// <summary>The yaw each under-bed camera returns to, for beds 1 to 4.</summary>
    private static readonly float[] BedCamYaw = [-90f, 90f, 270f, 270f];

    public GameObject? Player;
    public GameObject? PlayerFlashlight;
    public Transform? PlayerStartPos;
    public Transform? VekkaStartPos;
    public Transform? GranpaStartPos;
    public GameObject? Vekka;
    public GameObject? Granpa;
    public GameObject? baby;
    public Animation? babyAnim;
    public Animation? playerBedAnim;
    public GameObject? playerInBedCam;
    public Transform? playerCam;
    public Transform? playerHead;
    public Image? blackScreenTexture;
    public GameObject? crouchButton;
    public GameObject? optionButton;
    public GameObject? bedCam1;
    public GameObject? bedCam2;
    public GameObject? bedCam3;
    public GameObject? bedCam4;
    public GameObject? bedCam1Holder;
    public GameObject? bedCam2Holder;
    public GameObject? bedCam3Holder;
    public GameObject? bedCam4Holder;
    public GameObject? bedButton1;
    public GameObject? bedButton2;
    public GameObject? bedButton3;
    public GameObject? bedButton4;
    public GameObject? allBedButtons;
    public GameObject? dropButton;
    public GameObject? dropButtonHolder;
    public GameObject? shootButtonHolder;
    public GameObject? shootStunButtonHolder;
    public GameObject? mittPrick;
    public GameObject? DoorHolder;
    public GameObject? PickUpHolder;
    public GameObject? furnitureHolder;
    public GameObject? daysCountHolder;
    public GameObject? gameController;
    public GameObject? soundHolder2;
    public GameObject? vekkaHuntMusicHolder;
    public MonsterTrigger? monstertrigger;
    public MonsterTriggerBackyard? monstertrigger2;
    public List<GameObject> beartraps = [];

    public IEnumerator EndDayUnderBed()
    {
        mittPrick?.SetActive(false);
        Granpa?.GetComponent<EnemyAIGrandpa>()?.babyIsShot = false;
        Vekka?.GetComponent<EnemyAIVekka>()?.babyIsShot = false;
        yield return new WaitForSeconds(1.7f);

        vekkaHuntMusicHolder?.GetComponent<fadeUpDownVekkaHunt>()?.playerCaught = true;
        blackScreenTexture?.CrossFadeAlpha(1f, FadeToBlack);
        yield return new WaitForSeconds(2f);

        DayEndResets.FadeAmbience(soundHolder2, up: false);
        DayEndResets.Rewind(babyAnim, DayClips.BabyDeadElectric);
        yield return new WaitForSeconds(3f);

        DayEndResets.Rewind(babyAnim, DayClips.BabyDeadShot);
        // PutAwayBeds skips whatever is not active in the hierarchy, so a button under a
        // switched-off parent would keep PlayerHiding set. The shared holder therefore goes on
        // first.
        allBedButtons?.SetActive(true);
        PutAwayBeds();
        Player?.SetActive(true);
        // playerTaken stays true through the 0.1-second wait below, together with dropObject, so
        // the door and pick-up components can see the capture before the flag is taken back.
        SetPlayerTaken(true);
        gameController?.GetComponent<InventoryController>()?.CheckInventory();
        BringBackKnockedOut();
        playerCam?.LocalRotation = Quaternion.Identity;
        Player?.Transform.LocalEulerAngles = DayEndResets.WakeFacing;
        Player?.GetComponent<FirstPersonController_Egen>()?.resetMouse();
        PickUpHolder?.GetComponent<PickUp>()?.dropObject = true;
        yield return new WaitForSeconds(0.1f);

        SetPlayerTaken(false);
        // includeInactive lets the search find Footsteps on a switched-off object too, so
        // crouching does not carry over into the next day.
        playerHead?.GameObject.GetComponentInChildren<Footsteps>(includeInactive: true)?.playerCrouching = false;
        playerHead?.LocalRotation = Quaternion.Identity;
        DayEndResets.PutPlayerToBed(Player, PlayerFlashlight, PlayerStartPos);
        // The holders come on while the drop button itself goes off, so it stays hidden until
        // something activates it.
        dropButtonHolder?.SetActive(true);
        shootButtonHolder?.SetActive(true);
        shootStunButtonHolder?.SetActive(true);
        dropButton?.SetActive(false);
        playerInBedCam?.SetActive(true);
        DayEndResets.SendEnemiesHome(Prefs, Vekka, VekkaStartPos, Granpa, GranpaStartPos);
        crouchButton?.SetActive(false);
        optionButton?.SetActive(false);
        // A second pass after the pause also clears a bed view or button that came back during
        // that tenth of a second.
        allBedButtons?.SetActive(true);
        PutAwayBeds();
        ResetVekka();
        ResetGranpa();
        DayEndResets.ResetBaby(baby, babyAnim);
        DayEndResets.ClearMonsterTriggers(monstertrigger, monstertrigger2);
        mittPrick?.SetActive(false);
        DayEndResets.Rewind(playerBedAnim, DayClips.PlayerInBed);
        // cleanUp and newDay are started as sequences on their own components and not waited for,
        // so the doors and bear traps below are dealt with without waiting for the title or the
        // wake-up. newDay adds one to the day count, so it must start only once per capture.
        if (furnitureHolder?.GetComponent<furnitureControlls>() is { } furniture) furniture.StartSequence(furniture.cleanUp());
        if (daysCountHolder?.GetComponent<startNewDay>() is { } days) days.StartSequence(days.newDay());
        daysCountHolder?.GetComponent<resetDay>()?.resetDays();
        beartrapDestroy();
    }

    /// <summary>
    /// The traps are looked up through World, not through the current list, which is replaced by
    /// the one returned.
    /// </summary>
    public void beartrapDestroy() => beartraps = DayEndResets.DestroyBearTraps(World);

    /// <summary>Every under-bed view that is showing is turned back and put away; every shown bed button is cleared and hidden.</summary>
    private void PutAwayBeds()
    {
        GameObject?[] cams = [bedCam1, bedCam2, bedCam3, bedCam4];
        GameObject?[] holders = [bedCam1Holder, bedCam2Holder, bedCam3Holder, bedCam4Holder];
        // One index ties camera, holder and yaw together: i = 1 is bed 2, whose camera goes back
        // to a yaw of 90 degrees. A bed whose holder is inactive is passed over, so its camera
        // angle and bedEyes flags stay as they were.
        for (var i = 0; i < cams.Length; i++)
        {
            if (holders[i] is not { ActiveInHierarchy: true } holder) continue;
            if (cams[i]?.GetComponent<bedEyes>() is { } eyes)
            {
                eyes.lookAtVekka = false;
                eyes.lookAtGranpa = false;
            }
            cams[i]?.Transform.LocalEulerAngles = new Vector3(0f, BedCamYaw[i], 0f);
            holder.SetActive(false);
        }
        foreach (var button in (GameObject?[])[bedButton1, bedButton2, bedButton3, bedButton4])
        {
            if (button is not { ActiveInHierarchy: true }) continue;
            button.GetComponent<bedButton>()?.PlayerHiding = false;
            button.SetActive(false);
        }
    }

    private void SetPlayerTaken(bool taken)
    {
        DoorHolder?.GetComponent<openDoors>()?.playerTaken = taken;
        PickUpHolder?.GetComponent<PickUp>()?.playerTaken = taken;
    }

    /// <summary>An enemy lying knocked out is told the player was caught, so it returns for the next day.</summary>
    private void BringBackKnockedOut()
    {
        // Each pattern needs both the component and ragdollSpawn true, so an enemy still on its
        // feet leaves its restart component alone. The call comes before ResetVekka and
        // ResetGranpa, ahead of any change they make to the enemies.
        if (Granpa?.GetComponent<EnemyAIGrandpa>() is { ragdollSpawn: true }) gameController?.GetComponent<granpaRestart>()?.playerDead = true;
        if (Vekka?.GetComponent<EnemyAIVekka>() is { ragdollSpawn: true }) gameController?.GetComponent<vekkaRestart>()?.playerDead = true;
    }

    // Beyond the shared reset, the catch under a bed clears the hiding it caught.
    private void ResetVekka()
    {
        if (Vekka?.GetComponent<EnemyAIVekka>() is not { } vekka) return;
        DayEndResets.ResetVekka(vekka);
        vekka.vekkaLookUnderBed = false;
        vekka.hidingUnderBed1 = false;
        vekka.hidingUnderBed2 = false;
        vekka.hidingUnderBed3 = false;
        vekka.hidingUnderBed4 = false;
        vekka.playerHidingUnderBed = false;
        // Set after the shared reset so that this value stands; ResetGranpa has no counterpart.
        vekka.waypointStop = false;
    }

    /// <summary>
    /// Granpa carries his own set of the same hiding flags, so a flag added for one enemy needs
    /// clearing in both methods.
    /// </summary>
    private void ResetGranpa()
    {
        if (Granpa?.GetComponent<EnemyAIGrandpa>() is not { } granpa) return;
        DayEndResets.ResetGranpa(granpa);
        granpa.vekkaLookUnderBed = false;
        granpa.hidingUnderBed1 = false;
        granpa.hidingUnderBed2 = false;
        granpa.hidingUnderBed3 = false;
        granpa.hidingUnderBed4 = false;
        granpa.playerHidingUnderBed = false;
    }
}
