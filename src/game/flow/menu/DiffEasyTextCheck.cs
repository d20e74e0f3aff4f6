using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Keeps the play panel in line with the chosen difficulty, every frame: the difficulty's
/// description, whether the darker and extra-locks toggles may be changed, whether the enemies
/// may be chosen, and which menu figures stand in the room. Hard and Extreme always have both
/// enemies at home, Extreme also forces the darker house and the extra locks, and Practice has
/// nobody to choose. Setting a control here runs its change handler as a player's change would.
/// </summary>
public sealed class DiffEasyTextCheck : Behaviour
{
    public GameObject? diffEasyText;
    public GameObject? diffHardText;
    public GameObject? diffNormalText;
    public GameObject? diffExtremeText;
    public GameObject? diffPractiseText;
    public Toggle? darkerToggle;
    public Toggle? extraLockToggle;
    public Dropdown? VekkaGrampsBothToggle;
    public GameObject? ChooseEnemy;
    public GameObject? MainLight;
    public GameObject? DarkLight;
    public GameObject? Vekka;
    public GameObject? Grandpa;

    protected override void Start()
    {
        if (Prefs.GetInt(SettingsKeys.FogOnExtreme) == 1)
        {
            ForceOptionsOn();
            MenuLighting.Light(MainLight, DarkLight, darker: true);
            return;
        }
        if (extraLockToggle is not null) extraLockToggle.Interactable = true;
        MenuLighting.Light(MainLight, DarkLight, darker: Prefs.GetInt(SettingsKeys.FogOnOff) == 1);
    }

    protected override void Update()
    {
        switch (Prefs.GetInt(SettingsKeys.DiffData))
        {
            case SettingsKeys.Difficulty.Normal:
                ShowOnly(diffNormalText);
                OptionsFree();
                EnemiesFree();
                break;
            case SettingsKeys.Difficulty.Easy:
                ShowOnly(diffEasyText);
                OptionsFree();
                EnemiesFree();
                break;
            case SettingsKeys.Difficulty.Hard:
                ShowOnly(diffHardText);
                OptionsFree();
                BothEnemiesForced();
                break;
            case SettingsKeys.Difficulty.Extreme:
                ShowOnly(diffExtremeText);
                ForceOptionsOn();
                BothEnemiesForced();
                MenuLighting.Light(MainLight, DarkLight, darker: true);
                break;
            case SettingsKeys.Difficulty.Practice:
                ShowOnly(diffPractiseText);
                OptionsFree();
                NobodyToChoose();
                break;
        }
    }

    private void ShowOnly(GameObject? text)
    {
        foreach (var each in (ReadOnlySpan<GameObject?>)[diffEasyText, diffHardText, diffNormalText, diffExtremeText, diffPractiseText])
        {
            each?.SetActive(each == text);
        }
    }

    private void OptionsFree()
    {
        if (darkerToggle is not null) darkerToggle.Interactable = true;
        if (extraLockToggle is not null) extraLockToggle.Interactable = true;
    }

    private void ForceOptionsOn()
    {
        foreach (var toggle in (ReadOnlySpan<Toggle?>)[darkerToggle, extraLockToggle])
        {
            if (toggle is null) continue;
            toggle.IsOn = true;
            toggle.Interactable = false;
        }
    }

    private void EnemiesFree()
    {
        ChooseEnemy?.SetActive(true);
        if (VekkaGrampsBothToggle is not null) VekkaGrampsBothToggle.Interactable = true;
        MenuModels.ShowForGameMode(Prefs.GetInt(SettingsKeys.VekkaGrampsBoth), Vekka, Grandpa);
    }

    private void BothEnemiesForced()
    {
        ChooseEnemy?.SetActive(true);
        if (VekkaGrampsBothToggle is not null)
        {
            VekkaGrampsBothToggle.Value = SettingsKeys.GameMode.Both;
            VekkaGrampsBothToggle.Interactable = false;
        }
        MenuModels.ShowBoth(Vekka, Grandpa, shown: true);
    }

    private void NobodyToChoose()
    {
        Prefs.SetInt(SettingsKeys.VekkaGrampsBoth, SettingsKeys.GameMode.Both);
        if (VekkaGrampsBothToggle is not null) VekkaGrampsBothToggle.Value = SettingsKeys.GameMode.Both;
        ChooseEnemy?.SetActive(false);
        MenuModels.ShowBoth(Vekka, Grandpa, shown: false);
    }
}
