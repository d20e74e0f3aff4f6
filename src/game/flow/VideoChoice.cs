using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>The window as the player asked for it in the options, read from the stored settings.</summary>
public sealed record VideoChoice(int WindowMode, int Width, int Height, bool VSync, int FrameCap, int RenderScale)
{
    public static VideoChoice Read(PrefsStore store, Log log)
    {
        ArgumentNullException.ThrowIfNull(store);
        return new VideoChoice(
            OwnSettings.WindowMode.ReadWhole(store, log),
            OwnSettings.ResolutionWidth.ReadWhole(store, log),
            OwnSettings.ResolutionHeight.ReadWhole(store, log),
            OwnSettings.VSync.IsOn(store, log),
            OwnSettings.FrameCap.ReadWhole(store, log),
            OwnSettings.RenderScale.ReadWhole(store, log));
    }

    /// <summary>True when the player chose a resolution; until then the window keeps the size it opened at.</summary>
    public static bool HasResolution(PrefsStore store) =>
        store.HasKey(OwnSettings.ResolutionWidth.Key) || store.HasKey(OwnSettings.ResolutionHeight.Key);
}
