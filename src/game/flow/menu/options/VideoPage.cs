using FiveDays.Engine;

namespace FiveDays.Game.Options;

/// <summary>
/// The Video group: the window, its resolution, VSync and the frame cap (the desktop applies them
/// as they change), the 3D view's render scale, the field of view, the brightness and the screen to set it by,
/// and the graphics quality list, which stores its level as the main menu's list always did.
/// </summary>
public sealed class VideoPage : IOptionsPage
{
    public static readonly IReadOnlyList<(string Label, float Value)> WindowModes =
    [
        ("Windowed", OwnSettings.WindowModes.Windowed),
        ("Full screen", OwnSettings.WindowModes.FullScreen),
        ("Borderless", OwnSettings.WindowModes.Borderless),
    ];

    public static readonly IReadOnlyList<(int Width, int Height)> Resolutions =
        [(1280, 720), (1366, 768), (1600, 900), (1920, 1080), (2560, 1440), (3840, 2160)];

    public static readonly IReadOnlyList<(string Label, float Value)> FrameCaps =
        [("No cap", 0f), ("30", 30f), ("60", 60f), ("120", 120f), ("144", 144f), ("240", 240f)];

    public static readonly IReadOnlyList<(string Label, float Value)> RenderScales =
        [("Automatic", 0f), ("50 %", 50f), ("67 %", 67f), ("75 %", 75f), ("85 %", 85f), ("100 %", 100f)];

    public string Group => "Video";

    public void Build(OptionsPage page)
    {
        var world = page.World;
        var store = world.Prefs;
        page.Choice("Window", OwnSettings.WindowMode, WindowModes);
        page.Choice("Resolution", [.. Resolutions.Select(r => $"{r.Width} × {r.Height}")],
            () => Math.Max(0, Resolutions.ToList().IndexOf((OwnSettings.ResolutionWidth.ReadWhole(store, world.Log),
                OwnSettings.ResolutionHeight.ReadWhole(store, world.Log)))),
            index =>
            {
                OwnSettings.ResolutionWidth.Write(store, Resolutions[index].Width);
                OwnSettings.ResolutionHeight.Write(store, Resolutions[index].Height);
            });
        page.Toggle("VSync", OwnSettings.VSync);
        page.Choice("Frame cap", OwnSettings.FrameCap, FrameCaps);
        page.Choice("Render scale", OwnSettings.RenderScale, RenderScales);
        page.Slider("Field of view", OwnSettings.FieldOfView, v => $"{v:0}°",
            v => world.Find(HouseNames.Player)?.GetComponent<FirstPersonController_Egen>()?.SetFieldOfView(v));
        page.Slider("Brightness", OwnSettings.Brightness, v => $"{v:0.00}");
        var brightness = BrightnessScreenBuilder.Build(page.Screen.Transform.Parent!.GameObject, page.Screen);
        page.Choice("Graphics quality", graphicsSettings.Labels,
            () => GraphicsQuality.LevelOf(store.GetInt(SettingsKeys.GraphSettings)) ?? 0,
            level =>
            {
                world.Rendering.SetQualityLevel(level, applyExpensiveChanges: true);
                if (GraphicsQuality.StoredOf(level) is { } stored) store.SetInt(SettingsKeys.GraphSettings, stored);
            });
        page.Button("Brightness screen", brightness.Open);
    }
}
