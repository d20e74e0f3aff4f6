namespace FiveDays.Game.Tests.Scenes.Wiring;

/// <summary>The game's real scenes, each built once for every wiring test that reads them.</summary>
public sealed class RealScenes
{
    /// <summary>The ending builds one of two controllers, so it is checked in both shapes.</summary>
    public static readonly SceneVariant[] Variants =
    [
        SceneVariant.AsStored("Splash"),
        SceneVariant.AsStored("Menu"),
        SceneVariant.AsStored("IntroScene"),
        SceneVariant.AsStored("Scene"),
        SceneVariant.AsStored("EndScene"),
        new("EndScene with the teddy in the cradle", "EndScene", prefs => prefs.SetInt(SettingsKeys.TeddyInPlace, 1)),
    ];

    public RealScenes()
    {
        Wiring = Variants.AsParallel().Select(SceneWiring.Build).ToDictionary(w => w.Scene);
        AllowList = WiringAllowList.Load();
    }

    public IReadOnlyDictionary<string, SceneWiring> Wiring { get; }

    public WiringAllowList AllowList { get; }
}
