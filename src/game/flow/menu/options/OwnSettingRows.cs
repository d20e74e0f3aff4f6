using FiveDays.Engine;

namespace FiveDays.Game.Options;

/// <summary>Rows bound to one of the game's own settings: they show its stored value and store the user's.</summary>
public static class OwnSettingRows
{
    /// <summary>A slider over the setting's range; <paramref name="applied"/> hears each new value after it is stored.</summary>
    public static Slider Slider(this OptionsPage page, string label, OwnSetting setting, Func<float, string> words,
        Action<float>? applied = null)
    {
        var store = page.World.Prefs;
        var log = page.World.Log;
        var slider = page.Slider(label, setting.Min, setting.Max, () => setting.Read(store, log), value =>
        {
            setting.Write(store, value);
            applied?.Invoke(setting.Read(store, log));
        }, words);
        slider.WholeNumbers = setting.Whole;
        return slider;
    }

    public static Toggle Toggle(this OptionsPage page, string label, OwnSetting setting)
    {
        var store = page.World.Prefs;
        return page.Toggle(label, () => setting.IsOn(store, page.World.Log), on => setting.Write(store, on));
    }

    /// <summary>
    /// A list of named values of the setting; a stored value that is none of them shows as the
    /// first, until the player picks one.
    /// </summary>
    public static Dropdown Choice(this OptionsPage page, string label, OwnSetting setting, IReadOnlyList<(string Label, float Value)> choices)
    {
        var store = page.World.Prefs;
        return page.Choice(label, [.. choices.Select(c => c.Label)],
            () => Math.Max(0, IndexOf(choices, setting.Read(store, page.World.Log))),
            index => setting.Write(store, choices[index].Value));
    }

    public static string Percent(float value) => $"{value:0} %";

    private static int IndexOf(IReadOnlyList<(string Label, float Value)> choices, float value)
    {
        for (var i = 0; i < choices.Count; i++)
        {
            if (choices[i].Value == value) return i;
        }
        return -1;
    }
}
