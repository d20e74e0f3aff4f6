using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The main door and the boat, on "GameController": the progress flags that using items sets,
/// the extra locks that the difficulty and the extra-locks option add on the first frame, the
/// enemy that does not play in the chosen mode kept out of sight and reach, and the two escapes
/// themselves (the door and boat partial files).
/// </summary>
public sealed partial class CheckExitDoor : Behaviour
{
    public bool plankorBort;
    public bool hangLockBort;
    public bool electricityBort;
    public bool burBort;
    public bool handtagOK;
    public bool grindBoatBort;
    public bool gasolineOK;
    public bool sparkPlugOK;
    public bool rattBoatOK;
    public bool playerHaveFlashlight;
    public bool hardLockActivated;
    public bool easyDiff;
    public bool normalDiff;
    public bool hardDiff;
    public bool extremeDiff;
    public bool practiceDiff;

    public GameObject? extraLockHard;
    public GameObject? extraLockExtreme;
    public GameObject? Vekka;
    public GameObject? VekkaSkin;
    public GameObject? VekkaBone;
    public GameObject? Granpa;
    public GameObject? GranpaSkin;
    public GameObject? GranpaBone;

    protected override void Update()
    {
        var extraLocks = Prefs.GetInt(SettingsKeys.TwoLocksOnOff) == 1;
        switch (Prefs.GetInt(SettingsKeys.DiffData))
        {
            case SettingsKeys.Difficulty.Easy when !easyDiff && extraLocks:
                easyDiff = true;
                BothLocks();
                break;
            case SettingsKeys.Difficulty.Normal when !normalDiff && extraLocks:
                normalDiff = true;
                BothLocks();
                break;
            case SettingsKeys.Difficulty.Hard when !hardDiff:
                hardDiff = true;
                extraLockHard?.SetActive(true);
                if (extraLocks) extraLockExtreme?.SetActive(true);
                hardLockActivated = true;
                break;
            case SettingsKeys.Difficulty.Extreme when !extremeDiff:
                extremeDiff = true;
                BothLocks();
                break;
            case SettingsKeys.Difficulty.Practice when !practiceDiff:
                practiceDiff = true;
                if (extraLocks) BothLocks();
                EnemyHiding.Hide(Vekka, VekkaSkin, VekkaBone);
                EnemyHiding.Hide(Granpa, GranpaSkin, GranpaBone);
                break;
        }
        switch (Prefs.GetInt(SettingsKeys.VekkaGrampsBoth))
        {
            case SettingsKeys.GameMode.VekkaOnly:
                EnemyHiding.Hide(Granpa, GranpaSkin, GranpaBone);
                break;
            case SettingsKeys.GameMode.GrandpaOnly:
                EnemyHiding.Hide(Vekka, VekkaSkin, VekkaBone);
                break;
        }
    }

    private void BothLocks()
    {
        extraLockExtreme?.SetActive(true);
        extraLockHard?.SetActive(true);
        hardLockActivated = true;
    }
}
