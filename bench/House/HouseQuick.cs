using System.Diagnostics;
using FiveDays.Engine;
using FiveDays.Game;
using FiveDays.Game.Scenes;

namespace FiveDays.Bench;

/// <summary>
/// Loading the house (build and navigation bake) and a headless frame of it with the player
/// walking forward.
/// </summary>
public sealed class HouseQuick : IQuickBench
{
    private const string Scene = SceneNames.House;

    public IEnumerable<Figure> Run()
    {
        Load(); // the first load pays for JIT and the clip cache; measure the ones after
        var loads = new List<double>();
        World world = null!;
        for (var i = 0; i < 5; i++)
        {
            var watch = Stopwatch.StartNew();
            world = Load();
            loads.Add(watch.Elapsed.TotalMilliseconds);
        }
        loads.Sort();
        yield return new Figure("house_load_ms", loads[loads.Count / 2], "ms");

        world.Input.Press(Key.W);
        for (var i = 0; i < 120; i++) world.Tick(1f / 60f);
        const int frames = 600;
        var frameWatch = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++) world.Tick(1f / 60f);
        yield return new Figure("house_frame_us", frameWatch.Elapsed.TotalMicroseconds / frames, "us");
    }

    private static World Load()
    {
        var world = new World();
        GameScenes.RegisterAll(world);
        world.LoadSceneNow(Scene);
        return world;
    }
}
