using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The enemy list ("Both", "Vekka", "Grandpa"): a choice stores "vekkagrampsboth" and shows the
/// menu figures of the enemies that will play.
/// </summary>
public sealed class PlayWithVekkaGrampsOrBoth : Behaviour
{
    public Dropdown? dropdownOptions;
    public GameObject? Vekka;
    public GameObject? Grandpa;

    public static IReadOnlyList<string> Labels { get; } = ["Both", "Vekka", "Grandpa"];

    /// <summary>The list's change handler.</summary>
    public void PlayWithVekkaGrampsOrBothOptions(int index)
    {
        if (index is < SettingsKeys.GameMode.Both or > SettingsKeys.GameMode.GrandpaOnly) return;
        Prefs.SetInt(SettingsKeys.VekkaGrampsBoth, index);
        MenuModels.ShowForGameMode(index, Vekka, Grandpa);
    }

    protected override void Awake() => dropdownOptions?.OnValueChanged.Add(PlayWithVekkaGrampsOrBothOptions);

    protected override void Start()
    {
        var stored = Prefs.GetInt(SettingsKeys.VekkaGrampsBoth);
        if (stored is < SettingsKeys.GameMode.Both or > SettingsKeys.GameMode.GrandpaOnly) return;
        if (dropdownOptions is not null) dropdownOptions.Value = stored;
        MenuModels.ShowForGameMode(stored, Vekka, Grandpa);
    }
}
