/*
 * Lays out the group's rows on the page it is given, in the order of the calls in Build. Each row
 * is bound to a stored setting, so the page keeps no state of its own.
 */
using FiveDays.Engine;

namespace FiveDays.Game.Options;

/// <summary>The Accessibility group: how much the view moves, and the captions and their look.</summary>
public sealed class AccessibilityPage : IOptionsPage
{
    public static readonly IReadOnlyList<(string Label, float Value)> CaptionSizes =
    [
        ("Small", OwnSettings.CaptionSizes.Small),
        ("Medium", OwnSettings.CaptionSizes.Medium),
        ("Large", OwnSettings.CaptionSizes.Large),
    ];

    public string Group => "Accessibility";

    public void Build(OptionsPage page)
    {
        var world = page.World;
        page.Slider("Head bob", OwnSettings.HeadBob, OwnSettingRows.Percent);
        page.Slider("Camera shake", OwnSettings.CameraShake, OwnSettingRows.Percent);
        page.Toggle("Reduce motion", OwnSettings.ReduceMotion);
        // Reading and writing differ here: the state shown also takes into account whether the
        // audio device is missing, while a change stores just the player's choice.
        page.Toggle("Captions", () => OwnSettings.CaptionsShown(world.Prefs, world.Log, world.Audio.DeviceMissing),
            on => OwnSettings.Captions.Write(world.Prefs, on));
        page.Choice("Caption size", OwnSettings.CaptionSize, CaptionSizes);
        page.Slider("Caption background", OwnSettings.CaptionBackground, OwnSettingRows.Percent);
    }
}
