using FiveDays.Engine;
using FiveDays.Game;
using Raylib_cs;

namespace FiveDays.Desktop;

/// <summary>
/// Carries the Video options over to the window as the player changes them: the window mode and
/// resolution, VSync, the frame cap and the render scale. It starts from the window as it opened,
/// so a settings file with nothing chosen changes nothing, and a run with a fixed frame time (tests,
/// recordings) keeps drawing as fast as it can whatever the cap says. A window mode never chosen
/// leaves the command line's (--fullscreen) alone.
/// </summary>
internal sealed class VideoSettings(int refreshRate, bool fixedFrameTime, Log log)
{
    private VideoChoice? _applied;

    /// <summary>True while the render scale is the game's to choose by its frame time.</summary>
    public bool AutomaticRenderScale { get; private set; } = true;

    public void Apply(World world, SceneRenderer scene)
    {
        var wanted = VideoChoice.Read(world.Prefs, world.Log);
        // The window as it opened: what the player has not chosen stays as it is.
        _applied ??= wanted with
        {
            WindowMode = world.Prefs.HasKey(OwnSettings.WindowMode.Key) ? OpenedAs() : wanted.WindowMode,
            Width = VideoChoice.HasResolution(world.Prefs) ? 0 : wanted.Width,
            VSync = true,
            FrameCap = 0,
            RenderScale = 0,
        };
        if (wanted == _applied) return;
        if (wanted.WindowMode != _applied.WindowMode || wanted.Width != _applied.Width || wanted.Height != _applied.Height) Window(wanted);
        if (wanted.VSync != _applied.VSync)
        {
            if (wanted.VSync) Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        }
        if (!fixedFrameTime && (wanted.FrameCap != _applied.FrameCap || wanted.VSync != _applied.VSync))
            Raylib.SetTargetFPS(wanted.FrameCap > 0 ? wanted.FrameCap : wanted.VSync ? refreshRate : 0);
        if (wanted.RenderScale != _applied.RenderScale)
        {
            AutomaticRenderScale = wanted.RenderScale == 0;
            scene.RenderScalePercent = AutomaticRenderScale ? ScaledView.FullPercent : wanted.RenderScale;
        }
        log.Info($"Video: {Mode(wanted.WindowMode)} {wanted.Width}×{wanted.Height}, VSync {(wanted.VSync ? "on" : "off")}, " +
                 $"frame cap {(wanted.FrameCap > 0 ? wanted.FrameCap.ToString() : "none")}, " +
                 $"render scale {(wanted.RenderScale > 0 ? $"{wanted.RenderScale} %" : "automatic")}.");
        _applied = wanted;
    }

    private static int OpenedAs() =>
        Raylib.IsWindowFullscreen() ? OwnSettings.WindowModes.FullScreen
        : Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) ? OwnSettings.WindowModes.Borderless
        : OwnSettings.WindowModes.Windowed;

    private static void Window(VideoChoice wanted)
    {
        if (Raylib.IsWindowFullscreen() && wanted.WindowMode != OwnSettings.WindowModes.FullScreen) Raylib.ToggleFullscreen();
        if (Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) && wanted.WindowMode != OwnSettings.WindowModes.Borderless)
            Raylib.ToggleBorderlessWindowed();
        switch (wanted.WindowMode)
        {
            case OwnSettings.WindowModes.FullScreen:
                Raylib.SetWindowSize(wanted.Width, wanted.Height);
                if (!Raylib.IsWindowFullscreen()) Raylib.ToggleFullscreen();
                break;
            case OwnSettings.WindowModes.Borderless:
                if (!Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode)) Raylib.ToggleBorderlessWindowed();
                break;
            default:
                Raylib.SetWindowSize(wanted.Width, wanted.Height);
                break;
        }
    }

    private static string Mode(int mode) => mode switch
    {
        OwnSettings.WindowModes.FullScreen => "full screen",
        OwnSettings.WindowModes.Borderless => "borderless",
        _ => "windowed",
    };
}
