using FiveDays.Engine;
using FiveDays.Game;
using FiveDays.Game.Scenes;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Bench;

/// <summary>
/// A long game in a few seconds: Vekka catches the player fifty times in the real house, each
/// catch a whole day end and wake-up, and what is left over afterwards. Objects and heap should end
/// where they started, or a long game slowly fills the memory.
/// </summary>
public sealed class SoakQuick : IQuickBench
{
    private const int DayEnds = 50;
    private const float Frame = 0.05f;
    // Longest stretch from a catch to the switch-off, or from there to the next wake-up.
    private const float Turnover = 30f;

    public IEnumerable<Figure> Run()
    {
        var world = new World(new WorldOptions { Seed = 1 });
        GameScenes.RegisterAll(world);
        world.LoadSceneNow(SceneNames.House);
        // Asleep at the start, so not found by an ordinary find.
        var player = world.Objects.First(o => o.Name == HouseNames.Player);
        var capture = player.GetComponent<playerCaught>()!;
        var days = world.Objects.First(o => o.Name == DayCycleRig.DaysCountHolderName).GetComponent<startNewDay>()!;
        RunUntil(world, () => player.ActiveSelf, "the first wake-up");

        var (objectsBefore, heapBefore) = Census(world);
        for (var i = 0; i < DayEnds; i++)
        {
            // Back to the first day, so the fifty catches never reach the last one's ending.
            days.daysCounter = 1f;
            capture.vekkaTakePlayer = true;
            RunUntil(world, () => !player.ActiveSelf, "a day end");
            RunUntil(world, () => player.ActiveSelf, "a wake-up");
        }
        var (objectsAfter, heapAfter) = Census(world);

        yield return new Figure("soak_objects_growth", objectsAfter - objectsBefore, "objects");
        yield return new Figure("soak_heap_growth_kb", (heapAfter - heapBefore) / 1024.0, "KiB");
    }

    private static (int Objects, long Heap) Census(World world)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return (world.Objects.Count, GC.GetTotalMemory(forceFullCollection: true));
    }

    private static void RunUntil(World world, Func<bool> done, string what)
    {
        for (var t = 0f; !done(); t += Frame)
        {
            if (t > Turnover) throw new InvalidOperationException($"The soak waited {Turnover} s for {what}.");
            world.Tick(Frame);
        }
    }
}
