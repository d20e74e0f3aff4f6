using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The table of the game's own settings: video, comfort, audio and captions. Their keys start with
/// "fd." so they never meet the settings file's older keys, whose meanings stay as they were (the
/// master volume is the older "GameVolume"; the look sensitivity stays "MouseSens").
/// </summary>
public static class OwnSettings
{
    public static class WindowModes
    {
        public const int Windowed = 0;
        public const int FullScreen = 1;
        public const int Borderless = 2;
    }

    public static readonly OwnSetting WindowMode = new("fd.windowMode", WindowModes.Windowed, WindowModes.Windowed, WindowModes.Borderless, Whole: true);
    public static readonly OwnSetting ResolutionWidth = new("fd.resolutionWidth", 1280f, 640f, 7680f, Whole: true);
    public static readonly OwnSetting ResolutionHeight = new("fd.resolutionHeight", 720f, 360f, 4320f, Whole: true);
    public static readonly OwnSetting VSync = new("fd.vsync", 1f, 0f, 1f, Whole: true);

    /// <summary>Frames per second at most; 0 is no cap.</summary>
    public static readonly OwnSetting FrameCap = new("fd.frameCap", 0f, 0f, 360f, Whole: true);

    /// <summary>Percent of the window's pixels the 3D view is drawn at; 0 lets the game choose by its frame time.</summary>
    public static readonly OwnSetting RenderScale = new("fd.renderScale", 0f, 0f, 100f, Whole: true);

    /// <summary>Vertical field of view of the player's view, in degrees.</summary>
    public static readonly OwnSetting FieldOfView = new("fd.fieldOfView", 60f, 60f, 100f, Whole: true);

    /// <summary>Brightness of the picture: 1 as drawn, below darker, above lifts the shadows.</summary>
    public static readonly OwnSetting Brightness = new("fd.brightness", 1f, 0.5f, 2f);

    /// <summary>1 once the player has been through the brightness screen of the first start.</summary>
    public static readonly OwnSetting BrightnessChecked = new("fd.brightnessChecked", 0f, 0f, 1f, Whole: true);

    /// <summary>Percent of the walking bob of the view; 0 is none.</summary>
    public static readonly OwnSetting HeadBob = new("fd.headBob", 100f, 0f, 100f, Whole: true);

    /// <summary>Percent of the view's jolts (the stumble of a hurt player); 0 is none.</summary>
    public static readonly OwnSetting CameraShake = new("fd.cameraShake", 100f, 0f, 100f, Whole: true);

    /// <summary>1: no bob, no shake and no run kick of the view, whatever their own settings say.</summary>
    public static readonly OwnSetting ReduceMotion = new("fd.reduceMotion", 0f, 0f, 1f, Whole: true);

    /// <summary>Percent loudness of each sound category, under the master volume.</summary>
    public static readonly OwnSetting EffectsVolume = new("fd.effectsVolume", 100f, 0f, 100f, Whole: true);
    public static readonly OwnSetting VoicesVolume = new("fd.voicesVolume", 100f, 0f, 100f, Whole: true);
    public static readonly OwnSetting MusicVolume = new("fd.musicVolume", 100f, 0f, 100f, Whole: true);
    public static readonly OwnSetting AmbienceVolume = new("fd.ambienceVolume", 100f, 0f, 100f, Whole: true);

    /// <summary>1 captions shown, 0 not; until the player chooses, they show when no audio device opened (<see cref="CaptionsShown"/>).</summary>
    public static readonly OwnSetting Captions = new("fd.captions", 1f, 0f, 1f, Whole: true);

    public static class CaptionSizes
    {
        public const int Small = 0;
        public const int Medium = 1;
        public const int Large = 2;
    }

    public static readonly OwnSetting CaptionSize = new("fd.captionSize", CaptionSizes.Medium, CaptionSizes.Small, CaptionSizes.Large, Whole: true);

    /// <summary>Percent opacity of the band behind the captions.</summary>
    public static readonly OwnSetting CaptionBackground = new("fd.captionBackground", 60f, 0f, 100f, Whole: true);

    public static IReadOnlyList<OwnSetting> All { get; } =
    [
        WindowMode, ResolutionWidth, ResolutionHeight, VSync, FrameCap, RenderScale, FieldOfView, Brightness, BrightnessChecked,
        HeadBob, CameraShake, ReduceMotion,
        EffectsVolume, VoicesVolume, MusicVolume, AmbienceVolume,
        Captions, CaptionSize, CaptionBackground,
    ];

    /// <summary>Share of the walking bob the view keeps, 0…1.</summary>
    public static float HeadBobShare(PrefsStore store, Log log) =>
        ReduceMotion.IsOn(store, log) ? 0f : HeadBob.Read(store, log) / 100f;

    /// <summary>Share of the jolts the view keeps, 0…1.</summary>
    public static float CameraShakeShare(PrefsStore store, Log log) =>
        ReduceMotion.IsOn(store, log) ? 0f : CameraShake.Read(store, log) / 100f;

    /// <summary>Whether captions show: as the player chose, or, before any choice, when no sound device opened.</summary>
    public static bool CaptionsShown(PrefsStore store, Log log, bool deviceMissing) =>
        store.HasKey(Captions.Key) ? Captions.IsOn(store, log) : deviceMissing;
}
