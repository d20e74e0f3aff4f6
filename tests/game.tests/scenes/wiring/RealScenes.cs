namespace FiveDays.Game.Tests.Scenes.Wiring;

/// <summary>The game's real scenes, each built once for every wiring test that reads them.</summary>
public sealed class RealScenes
{
    public static readonly string[] Names = ["Splash", "Menu", "IntroScene", "Scene", "EndScene"];

    public RealScenes()
    {
        Wiring = Names.AsParallel().Select(SceneWiring.Build).ToDictionary(w => w.Scene);
        AllowList = WiringAllowList.Load();
    }

    public IReadOnlyDictionary<string, SceneWiring> Wiring { get; }

    public WiringAllowList AllowList { get; }
}
