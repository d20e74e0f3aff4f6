/*
 * Runs the day end as one timed sequence, EndDay, in which faded sound and a black screen come
 * first, then the rewound capture clips, then ResetTheHouse in a single step. That step delegates
 * to a reset for the player, each enemy and the creature, and leans on DayEndResets for the shared
 * parts. It also hands over to startNewDay, resetDay and furnitureControlls on their own objects.
 * enDayStart is the lock around it all, up from the first wait until the reset is complete.
 */
using System.Collections;
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The day end after a capture: fade to black, rewind the death clips, put the player, the enemies,
/// the baby, the creature, the buttons and the sounds back to the morning's state, remove the set
/// bear traps and start the next day. A second start while one runs does nothing.
/// </summary>
public sealed class endDay : Behaviour
{
    /// <summary>
    /// Seconds. It must stay below the two-second wait after the fade starts, so the clips rewind
    /// behind a fully black screen; at 0.8 there are 1.2 seconds to spare.
    /// </summary>
    public const float FadeToBlack = 0.8f;

    /// <summary>
    /// The scene references here may be empty, since DayCycleRig leaves one unset where the house
    /// lacks the object. Keep the null checks when using them.
    /// </summary>
    public GameObject? Player;
    public GameObject? PlayerFlashlight;
    public Transform? PlayerStartPos;
    public Transform? VekkaStartPos;
    public Transform? GranpaStartPos;
    public GameObject? Vekka;
    public GameObject? Granpa;
    public GameObject? baby;
    public Animation? babyAnim;
    public Animation? playerAnim;
    /// <summary>
    /// Carries two clips, the drag under water and the electric jolt, and ResetMonster handles
    /// both.
    /// </summary>
    public Animation? playerMonsterAnim;
    public Animation? playerBedAnim;
    public GameObject? playerInBedCam;
    public Camera? playerCam;
    public Transform? playerHead;
    public Image? blackScreenTexture;
    public GameObject? blackScreenMonsterEat;
    public GameObject? crouchButton;
    public GameObject? optionButton;
    public GameObject? bedButton1;
    public GameObject? bedButton2;
    public GameObject? bedButton3;
    public GameObject? dropButtonHolder;
    public GameObject? shootButtonHolder;
    public GameObject? shootStunButtonHolder;
    public GameObject? trapButton;
    public GameObject? trapBar;
    public Behaviour? trapButtonUI;
    public GameObject? mittPrick;
    public GameObject? DoorHolder;
    public GameObject? PickUpHolder;
    public GameObject? furnitureHolder;
    /// <summary>
    /// Holds two components used here, startNewDay and resetDay.
    /// </summary>
    public GameObject? daysCountHolder;
    public GameObject? gameController;
    public GameObject? stegeController;
    public GameObject? backgroundSound;
    public GameObject? outsideSound;
    public GameObject? kloakSound;
    public GameObject? vindSound;
    public GameObject? vekkaHuntMusicHolder;
    public GameObject? granpaVisible;
    public GameObject? GranpaEyes;
    public GameObject? VekkaEyeLock;
    public GameObject? VekkaBlindSensor;
    public GameObject? monster;
    public Animation? monsterAnim;
    public Transform? monsterStartPosition;
    public GameObject? monsterSound;
    public MonsterTrigger? monstertrigger;
    public MonsterTriggerBackyard? monstertrigger2;
    public GameObject? playerStop;
    public List<GameObject> beartraps = [];
    public bool enDayStart;

    /// <summary>
    /// Has to be started as a sequence, because a plain call only creates the enumerator. The waits
    /// add up to 2 + 2 + 3 = 7 seconds before the house is reset.
    /// </summary>
    public IEnumerator EndDay()
    {
        if (enDayStart) yield break;
        DayEndResets.FadeAmbience(backgroundSound, up: false);
        DayEndResets.FadeAmbience(outsideSound, up: false);
        DayEndResets.FadeAmbience(kloakSound, up: false);
        DayEndResets.FadeAmbience(vindSound, up: false);
        // Cleared before the first wait, so neither enemy carries the flag through the seven
        // seconds of the day end.
        Granpa?.GetComponent<EnemyAIGrandpa>()?.babyIsShot = false;
        Vekka?.GetComponent<EnemyAIVekka>()?.babyIsShot = false;
        // Raised before the first yield, so another EndDay started during the waits meets the
        // check at the top and stops there.
        enDayStart = true;
        yield return new WaitForSeconds(2f);

        playerStop = Find(HouseNames.MainCamera);
        vekkaHuntMusicHolder?.GetComponent<fadeUpDownVekkaHunt>()?.playerCaught = true;
        blackScreenTexture?.CrossFadeAlpha(1f, FadeToBlack);
        yield return new WaitForSeconds(2f);

        // Rewind plays at speed -50, so the three-second wait below covers clips up to 150 seconds
        // long. The clips keep that speed until something sets it back.
        DayEndResets.Rewind(playerAnim, DayClips.PlayerDie);
        DayEndResets.Rewind(playerAnim, DayClips.PlayerDie2);
        DayEndResets.Rewind(playerMonsterAnim, DayClips.PlayerEaten);
        DayEndResets.Rewind(babyAnim, DayClips.BabyDeadElectric);
        DayEndResets.Rewind(monsterAnim, DayClips.MonsterAttack);
        yield return new WaitForSeconds(3f);

        ResetTheHouse();
    }

    /// <summary>
    /// Replaces the list instead of adding to it. The traps in it are only marked, and go at the
    /// end of the frame.
    /// </summary>
    public void beartrapDestroy() => beartraps = DayEndResets.DestroyBearTraps(World);

    /// <summary>
    /// Has no yield, so the player never sees a half-reset house. Order matters: the enemies go
    /// home before their AI is switched off, and the lock opens last.
    /// </summary>
    private void ResetTheHouse()
    {
        DayEndResets.Rewind(babyAnim, DayClips.BabyDeadShot);
        blackScreenMonsterEat?.SetActive(false);
        playerInBedCam?.SetActive(true);
        // A capture may have narrowed the view to about 30 or 50 degrees, and playerCaught never
        // widens it, so the player's own setting is read back here.
        playerCam?.FieldOfView = OwnSettings.FieldOfView.Read(Prefs, World.Log);
        playerCam?.Transform.LocalRotation = Quaternion.Identity;
        // When PlayerStartPos is set, PutPlayerToBed below writes that mark's rotation over this
        // one.
        Player?.Transform.LocalEulerAngles = DayEndResets.WakeFacing;

        ResetPlayer();
        DayEndResets.PutPlayerToBed(Player, PlayerFlashlight, PlayerStartPos);
        DayEndResets.SendEnemiesHome(Prefs, Vekka, VekkaStartPos, Granpa, GranpaStartPos);

        crouchButton?.SetActive(false);
        optionButton?.SetActive(false);
        bedButton1?.SetActive(false);
        bedButton2?.SetActive(false);
        bedButton3?.SetActive(false);
        dropButtonHolder?.SetActive(true);
        shootButtonHolder?.SetActive(true);
        shootStunButtonHolder?.SetActive(true);
        trapButton?.SetActive(true);
        trapBar?.SetActive(true);
        // The trap button's object is on again, but this component stays off.
        trapButtonUI?.Enabled = false;

        ResetVekka();
        ResetGranpa();
        DayEndResets.ResetBaby(baby, babyAnim);
        ResetMonster();

        mittPrick?.SetActive(false);
        // Rewound before newDay is started, so the wake-up clip is not sent backwards after the
        // new day has begun.
        DayEndResets.Rewind(playerBedAnim, DayClips.PlayerInBed);
        if (furnitureHolder?.GetComponent<furnitureControlls>() is { } furniture) furniture.StartSequence(furniture.cleanUp());
        // Started on startNewDay itself and not waited for, so this day end finishes without it.
        if (daysCountHolder?.GetComponent<startNewDay>() is { } days) days.StartSequence(days.newDay());
        daysCountHolder?.GetComponent<resetDay>()?.resetDays();
        DayEndResets.FadeAmbience(kloakSound, up: false);
        DayEndResets.FadeAmbience(outsideSound, up: false);
        DayEndResets.FadeAmbience(vindSound, up: false);
        // Of the four sounds faded out at the start, only this one is brought back up.
        DayEndResets.FadeAmbience(backgroundSound, up: true);
        beartrapDestroy();
        enDayStart = false;
    }

    private void ResetPlayer()
    {
        if (Player?.GetComponent<FirstPersonController_Egen>() is { } controller)
        {
            controller.m_WalkSpeed = 6f;
            controller.playerCrouch = false;
            controller.resetMouse();
            controller.playerInhole = false;
        }
        if (stegeController?.GetComponent<PlayerclimbLadder>() is { } ladder)
        {
            ladder.playerGetCaught = false;
            ladder.reset = false;
            ladder.playerclimbing = false;
            ladder.OkToClimb = false;
        }
        playerHead?.LocalRotation = Quaternion.Identity;
        DoorHolder?.GetComponent<openDoors>()?.playerTaken = false;
        if (PickUpHolder?.GetComponent<PickUp>() is { } pickUp)
        {
            pickUp.playerTaken = false;
            pickUp.dropObject = false;
        }
        Player?.GetComponent<playerCaught>()?.soundPlaying = false;
        gameController?.GetComponent<playerInBeartrap>()?.playerIsStuck = false;
        // includeInactive finds the footsteps even when their object is switched off at this
        // moment.
        playerHead?.GameObject.GetComponentInChildren<Footsteps>(includeInactive: true)?.playerCrouching = false;
    }

    // Beyond the shared reset, this day end also clears her blows and knock-outs and holds her
    // still at her first waypoint.
    private void ResetVekka()
    {
        if (Vekka?.GetComponent<EnemyAIVekka>() is not { } vekka) return;
        DayEndResets.ResetVekka(vekka);
        // playerCaught raises this on both enemies when the player is blown up; left set, it would
        // carry into the next day.
        vekka.dontHitPlayer = false;
        vekka.VekkaGonnaSmack = false;
        vekka.hitByArrow = false;
        vekka.hitByIronLady = false;
        vekka.waypointStop = true;
        vekka.VekkaMoving = false;
    }

    /// <summary>
    /// Like ResetVekka, applies the shared reset first and then what only this day end clears, here
    /// also his guarding and the electric shock. Does nothing if he has no AI component.
    /// </summary>
    private void ResetGranpa()
    {
        if (Granpa?.GetComponent<EnemyAIGrandpa>() is not { } granpa) return;
        DayEndResets.ResetGranpa(granpa);
        granpa.dontHitPlayer = false;
        granpa.VekkaGonnaSmack = false;
        granpa.waypointStop = true;
        granpa.granpaElectric = false;
        granpa.hitByArrow = false;
        granpa.hitByIronLady = false;
        granpa.granpaGuarding = false;
        granpa.granpaGuardingSeePlayer = false;
        granpa.VekkaMoving = false;
    }

    private void ResetMonster()
    {
        granpaVisible?.SetActive(true);
        GranpaEyes?.SetActive(true);
        monster?.SetActive(false);
        monsterSound?.SetActive(false);
        DayEndResets.ClearMonsterTriggers(monstertrigger, monstertrigger2);
        // Moved while switched off, so the creature is already at its start when it next appears.
        if (monster is not null && monsterStartPosition is not null) monster.Transform.Position = monsterStartPosition.Position;
        if (monsterAnim is not null)
        {
            monsterAnim.Stop(DayClips.MonsterAttack);
            // EndDay's rewind left this clip at -50; without this the next attack would run
            // backwards.
            monsterAnim[DayClips.MonsterAttack].Speed = 1f;
        }
        VekkaEyeLock?.SetActive(false);
        VekkaBlindSensor?.SetActive(false);
        if (playerMonsterAnim is not null)
        {
            playerMonsterAnim.Stop(DayClips.PlayerElectric);
            // Undoes the rewind speed here too, so the next drag under water plays forwards.
            playerMonsterAnim[DayClips.PlayerEaten].Speed = 1f;
        }
    }
}
