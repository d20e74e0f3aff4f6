using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The day cycle of the house: it wakes the player in bed on day 1 when the scene starts, lays out
/// the game's items, counts the days and wakes him again after each capture (<see cref="newDay"/>),
/// and hands over to a game over when the fifth capture uses up the last day.
/// </summary>
public sealed partial class startNewDay : Behaviour
{
    /// <summary>Seconds of black before the first day's title shows.</summary>
    public const float FirstTitleDelay = 5f;

    /// <summary>Seconds a day's title stays fully shown.</summary>
    public const float TitleHold = 2f;

    /// <summary>Seconds the black screen takes to clear as the player wakes.</summary>
    public const float WakeFade = 6f;

    /// <summary>Seconds from the wake-up clip to the player taking over.</summary>
    public const float WakeDuration = 11f;

    /// <summary>The enemies' wait at their first waypoint of the day.</summary>
    public const float EnemyStartTimer = 20f;

    public float fadeTextSpeed = 1f;
    public Image? blackScreenTexture;
    public Graphic? day1;
    public Graphic? day2;
    public Graphic? day3;
    public Graphic? day4;
    public Graphic? day5LastDay;
    public GameObject? day1Text;
    public GameObject? day2Text;
    public GameObject? day3Text;
    public GameObject? day4Text;
    public GameObject? day5LastDayText;
    public GameObject? bloodscreenDay4;
    public GameObject? bloodOnBed;
    public GameObject? animationHolder;
    public GameObject? playerInBed;
    public GameObject? Player;
    public Transform? playerCam;
    public GameObject? playerFlashlight;
    public GameObject? playerlight;
    public GameObject? flashlightFloor;
    public Transform? playerHead;
    public GameObject? crouchButton;

    /// <summary>The pause button: every day end hides it, so every wake-up shows it again.</summary>
    public GameObject? optionButton;
    public GameObject? allBedButtons;
    public GameObject? mittPrick;
    public GameObject? Vekka;
    public GameObject? Granpa;
    public GameObject? VekkaEye;
    public GameObject? VekkaEyeColor;
    public float daysCounter;
    public GameObject? gameController;
    public GameObject? soundHolder;
    public GameObject? soundHolder2;
    public GameObject? musicHolder;
    public GameObject? musicHolderNightmare;
    public GameObject? kliverUrBedLjud;
    public GameObject? KnarrandeGolv;
    public GameObject? KnarrandeGolvExtreme;
    public GameObject? VekkaMessage;
    public GameObject? savedValue;
    public Template? Teddy;
    public Transform? TeddyPos;
    public bool palloraAppeard;

    protected override void Start() => StartSequence(FirstDay());

    private IEnumerator FirstDay()
    {
        World.Input.CursorVisible = false;
        switch (Prefs.GetInt(SettingsKeys.DiffData))
        {
            case SettingsKeys.Difficulty.Normal:
            case SettingsKeys.Difficulty.Hard:
                KnarrandeGolv?.SetActive(true);
                break;
            case SettingsKeys.Difficulty.Extreme:
                KnarrandeGolvExtreme?.SetActive(true);
                break;
            case SettingsKeys.Difficulty.Practice:
                VekkaMessage?.SetActive(true);
                KnarrandeGolv?.SetActive(true);
                break;
        }
        savedValue?.GetComponent<saveSensitivityData>()?.sliderValue = Settings.SliderValueFromStore(Prefs);
        LayOutItems();
        if (daysCounter == 0f) daysCounter = 1f;
        ApplyLights(floorSpot: true);
        yield return new WaitForSeconds(FirstTitleDelay);

        soundHolder?.GetComponent<SoundEffectsPlayerInBed>()?.startTextSound();
        yield return FadeText1(0f, 1f, 1f);
        yield return new WaitForSeconds(TitleHold);

        fadeTextSpeed = 1f;
        soundHolder2?.GetComponent<backgroundSound>()?.fadeUp = true;
        yield return FadeText1(1f, 0f, 1f);

        day1Text?.SetActive(false);
        animationHolder?.GetComponent<Animation>()?.CrossFade(DayClips.PlayerInBed);
        kliverUrBedLjud?.SetActive(true);
        if (Prefs.GetInt(SettingsKeys.MusikOnOff) == 0)
        {
            if (Prefs.GetInt(SettingsKeys.NightMareOnOff) == 1) musicHolderNightmare?.SetActive(true);
            else musicHolder?.SetActive(true);
        }
        blackScreenTexture?.CrossFadeAlpha(0f, WakeFade);
        yield return new WaitForSeconds(WakeDuration);

        playerInBed?.SetActive(false);
        Player?.SetActive(true);
        ApplyLights(floorSpot: true);
        crouchButton?.SetActive(true);
        optionButton?.SetActive(true);
        allBedButtons?.SetActive(true);
        Vekka?.GetComponent<EnemyAIVekka>()?.Enabled = true;
        Granpa?.GetComponent<EnemyAIGrandpa>()?.Enabled = true;
        Vekka?.GetComponent<EnemyAIVekka>()?.timer = EnemyStartTimer;
        Granpa?.GetComponent<EnemyAIGrandpa>()?.timer = EnemyStartTimer;
        mittPrick?.SetActive(true);
        kliverUrBedLjud?.SetActive(false);
        LockCursor();
    }

    /// <summary>The torch in darker mode, the player's own light otherwise.</summary>
    private void ApplyLights(bool floorSpot)
    {
        var darker = Settings.IsDarkerMode(Prefs);
        playerFlashlight?.SetActive(darker);
        if (darker)
        {
            playerlight?.SetActive(false);
            if (floorSpot) flashlightFloor?.SetActive(true);
        }
        else
        {
            playerlight?.SetActive(true);
        }
    }

    private void LockCursor()
    {
        World.Input.CursorVisible = false;
        World.Input.CursorLock = CursorLock.Locked;
    }
}
