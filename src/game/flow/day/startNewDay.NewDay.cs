/*
 * Drives each day after the first: newDay runs once per capture and adds one to daysCounter, which
 * the first day leaves at 1. Counts 2 to 5 show a title on black, bring back a moved teddy, play
 * the wake-up clip and then call Wake, which hands control to the player and restarts the enemies
 * through ResetEnemies. Count 6 goes to StartGameOver, which picks an ending on the playerDead
 * component.
 */
using System.Collections;
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

// Every later day: count it, show its title, put the teddy back, wake the player and send the
// enemies out again; the sixth count ends the game instead.
public sealed partial class startNewDay
{
    public const string NewDayLogLine = "新的一天";
    public const string NewDayAdPlacement = "NewDay";
    public const int GameOverDay = 6;
    public const int LastDay = 5;
    public const string TeddyName = "Teddy";
    public const string MovedTeddyName = "Teddy(Clone)";

    /// <summary>Seconds before the new teddy takes its home name, once the old copy is gone.</summary>
    public const float TeddyRenameDelay = 0.5f;

    /// <summary>The colour of Vekka's eyes when she is calm.</summary>
    public static readonly Color CalmEyeColor = new(0.588f, 0.588f, 0.588f, 1f);

    /// <summary>Squared sight range Vekka's eye starts each day with.</summary>
    public const float DaySeeRange = 200f;

    public IEnumerator newDay()
    {
        Log.Info(NewDayLogLine);
        // Comes before the count is checked, so the ad is also requested on the capture that ends
        // the game.
        World.Publisher.ShowAd(NewDayAdPlacement);
        daysCounter += 1f;
        if (daysCounter == GameOverDay)
        {
            StartGameOver();
            yield break;
        }
        // Past this line the day is 2 to 5, which lets the day switches treat their last arm as
        // day 5. Any other count ends the sequence with no title and no wake-up.
        if (daysCounter is < 2f or > LastDay) yield break;
        var day = (int)daysCounter;

        // FadeText advances by frame time multiplied by this speed and ignores the duration passed
        // in, so the title takes about a third of a second to appear and, at speed 1 below, one
        // second to go.
        fadeTextSpeed = 3f;
        soundHolder?.GetComponent<SoundEffectsPlayerInBed>()?.startTextSound();
        yield return FadeDayText(day, 0f, 1f);
        yield return new WaitForSeconds(TitleHold);
        // A teddy swap adds half a second. On days 2 to 4 it lengthens the title; on day 5 it
        // comes after the title has faded, before the black screen starts to clear.
        if (day != LastDay) yield return ResetTeddy();

        fadeTextSpeed = 1f;
        soundHolder2?.GetComponent<backgroundSound>()?.fadeUp = true;
        yield return FadeDayText(day, 1f, 0f);

        if (day != 3) allBedButtons?.SetActive(false);
        DayTextHolder(day)?.SetActive(false);
        if (day == LastDay) yield return ResetTeddy();
        if (day == 4)
        {
            bloodscreenDay4?.SetActive(true);
            bloodOnBed?.SetActive(true);
        }
        if (animationHolder?.GetComponent<Animation>() is { } bed)
        {
            bed.CrossFade(WakeClip(day));
            bed[DayClips.PlayerInBed].Speed = 1f;
        }
        kliverUrBedLjud?.SetActive(true);
        // The black clears during the first 6 seconds of the 11-second wait, which leaves about 5
        // seconds of clear view before the player takes over.
        blackScreenTexture?.CrossFadeAlpha(0f, WakeFade);
        playerFlashlight?.Transform.LocalEulerAngles = new Vector3(0f, -180f, 0f);
        yield return new WaitForSeconds(WakeDuration);

        Wake(day);
    }

    private void Wake(int day)
    {
        playerInBed?.SetActive(false);
        Player?.SetActive(true);
        ApplyLights(floorSpot: false);
        var controller = Player?.GetComponent<FirstPersonController_Egen>();
        var footsteps = playerHead?.GameObject.GetComponent<Footsteps>();
        // day2 is set on day 2 and swapped for day3 on day 3; days 4 and 5 change neither flag
        // here.
        if (day == 2)
        {
            controller?.day2 = true;
            footsteps?.day2 = true;
        }
        else if (day == 3)
        {
            controller?.day2 = false;
            controller?.day3 = true;
            footsteps?.day2 = false;
            footsteps?.day3 = true;
        }
        controller?.playerGetCaught = false;
        controller?.playerInhole = false;
        if (day == 2) controller?.resetMouse();
        playerCam?.LocalEulerAngles = Vector3.Zero;
        Player?.Transform.LocalEulerAngles = new Vector3(0f, -180f, 0f);
        crouchButton?.SetActive(true);
        optionButton?.SetActive(true);
        allBedButtons?.SetActive(true);
        ResetEnemies();
        if (day is 3 or LastDay)
        {
            World.Audio.Paused = false;
            Time.TimeScale = 1f;
        }
        LockCursor();
    }

    private void ResetEnemies()
    {
        var vekka = Vekka?.GetComponent<EnemyAIVekka>();
        vekka?.Enabled = true;
        // 200 is a squared distance, about 14.1 units in a straight line.
        VekkaEye?.GetComponent<EnemyEye>()?.seeRange = DaySeeRange;
        vekka?.timerBed = 0f;
        vekka?.playerNearVekka = false;
        vekka?.babyIsShot = false;
        vekka?.timer = EnemyStartTimer;
        VekkaEyeColor?.GetComponent<MeshRenderer>()?.Material.Color = CalmEyeColor;
        mittPrick?.SetActive(true);
        kliverUrBedLjud?.SetActive(false);
        vekka?.playerHiding = false;

        var granpa = Granpa?.GetComponent<EnemyAIGrandpa>();
        granpa?.Enabled = true;
        granpa?.timerBed = 0f;
        granpa?.playerNearVekka = false;
        granpa?.playerHiding = false;
        granpa?.babyIsShot = false;
        granpa?.timer = EnemyStartTimer;
    }

    /// <summary>
    /// A teddy that left its place comes home each morning, until the apparition has shown: the
    /// moved one is replaced by a new copy at home, which takes the home name once the old is gone.
    /// </summary>
    private IEnumerator ResetTeddy()
    {
        if (palloraAppeard || Teddy is null || TeddyPos is null) yield break;
        var moved = Find(MovedTeddyName);
        if (moved is null) yield break;
        Destroy(moved);
        var teddy = Instantiate(Teddy, TeddyPos.Position, TeddyPos.Rotation);
        yield return new WaitForSeconds(TeddyRenameDelay);
        // The next morning's search goes by name, so a copy still called Teddy(Clone) would be
        // taken for a moved teddy and replaced again.
        teddy.Name = TeddyName;
    }

    private void StartGameOver()
    {
        var ending = gameController?.GetComponent<playerDead>();
        if (ending is null) return;
        // Practice does not touch the stored rotation, so the next game at another difficulty gets
        // the cinematic that was due.
        if (Prefs.GetInt(SettingsKeys.DiffData) == SettingsKeys.Difficulty.Practice)
        {
            ending.StartSequence(ending.gameOverNoVekka());
            return;
        }
        // The endings rotate across games: a stored 0 plays the first and stores 1, 1 plays the
        // second and stores 2, 2 plays the third and stores 0. The next value is written before
        // the ending starts, so a cinematic cut short still counts as shown.
        switch (Prefs.GetInt(SettingsKeys.DiffGOsceneData))
        {
            case 0:
                Prefs.SetInt(SettingsKeys.DiffGOsceneData, 1);
                ending.StartSequence(ending.startEndScene());
                break;
            case 1:
                Prefs.SetInt(SettingsKeys.DiffGOsceneData, 2);
                ending.StartSequence(ending.startEndScene2());
                break;
            case 2:
                Prefs.SetInt(SettingsKeys.DiffGOsceneData, 0);
                ending.StartSequence(ending.startEndScene3());
                break;
            default:
                // A damaged value has no cinematic; the game must still end, and the next one
                // starts the rotation afresh.
                Prefs.SetInt(SettingsKeys.DiffGOsceneData, 0);
                ending.StartSequence(ending.gameOverNoVekka());
                break;
        }
    }

    private static string WakeClip(int day) => day switch
    {
        2 or 4 => DayClips.PlayerInBed2,
        3 => DayClips.PlayerInBed3,
        _ => DayClips.PlayerInBed,
    };

    private GameObject? DayTextHolder(int day) => day switch
    {
        2 => day2Text,
        3 => day3Text,
        4 => day4Text,
        _ => day5LastDayText,
    };
}
