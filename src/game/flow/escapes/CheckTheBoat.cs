using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The boat's own extra lock, a grille across its bay, on "GameController": always there on
/// Extreme, and on the other difficulties only with the extra-locks option. Practice keeps both
/// enemies out of sight and reach as the main door's controller does.
/// </summary>
public sealed class CheckTheBoat : Behaviour
{
    public bool easyDiff;
    public bool normalDiff;
    public bool hardDiff;
    public bool extremeDiff;
    public bool practiceDiff;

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
            case SettingsKeys.Difficulty.Extreme when !extremeDiff:
                extremeDiff = true;
                extraLockExtreme?.SetActive(true);
                break;
            case SettingsKeys.Difficulty.Normal when !normalDiff && extraLocks:
                normalDiff = true;
                extraLockExtreme?.SetActive(true);
                break;
            case SettingsKeys.Difficulty.Hard when !hardDiff && extraLocks:
                hardDiff = true;
                extraLockExtreme?.SetActive(true);
                break;
            case SettingsKeys.Difficulty.Easy when !easyDiff && extraLocks:
                easyDiff = true;
                extraLockExtreme?.SetActive(true);
                break;
            case SettingsKeys.Difficulty.Practice when !practiceDiff:
                practiceDiff = true;
                if (extraLocks) extraLockExtreme?.SetActive(true);
                EnemyHiding.Hide(Vekka, VekkaSkin, VekkaBone);
                EnemyHiding.Hide(Granpa, GranpaSkin, GranpaBone);
                break;
        }
    }
}
