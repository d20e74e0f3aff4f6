using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The difficulty list: a choice stores "DiffData" and whether the Extreme darkness is forced
/// ("fogOnExtreme" 1 for Extreme only, so any later choice hands the darker mode back to the
/// player's own toggle). It sits on the menu's controller rather than the hidden play panel, so the
/// pointer is free and time runs from the menu's first frame.
/// </summary>
public sealed class dropDownOptions : Behaviour
{
    public Dropdown? dropdownOptions;
    public bool easyModeOn;
    public bool normalModeOn;
    public bool hardModeOn;
    public bool extremeModeOn;
    public bool practiseModeOn;

    /// <summary>The list's change handler: stores the chosen entry's difficulty.</summary>
    public void diffOptions(int index)
    {
        if (index is < DifficultyList.Extreme or > DifficultyList.Practice) return;
        Prefs.SetInt(SettingsKeys.DiffData, DifficultyList.DiffDataOf(index));
        Prefs.SetInt(SettingsKeys.FogOnExtreme, index == DifficultyList.Extreme ? 1 : 0);
        MarkChosen(index);
    }

    protected override void Awake() => dropdownOptions?.OnValueChanged.Add(diffOptions);

    protected override void Start()
    {
        Time.TimeScale = 1f;
        World.Input.CursorVisible = true;
        World.Input.CursorLock = CursorLock.None;
        if (dropdownOptions is null) return;
        if (DifficultyList.EntryOf(Prefs.GetInt(SettingsKeys.DiffData)) is { } entry) dropdownOptions.Value = entry;
        MarkChosen(dropdownOptions.Value);
    }

    private void MarkChosen(int index)
    {
        extremeModeOn = index == DifficultyList.Extreme;
        hardModeOn = index == DifficultyList.Hard;
        normalModeOn = index == DifficultyList.Normal;
        easyModeOn = index == DifficultyList.Easy;
        practiseModeOn = index == DifficultyList.Practice;
    }
}
