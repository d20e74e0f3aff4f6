using FiveDays.Engine;

namespace FiveDays.Game.Tests.Flow.Day;

/// <summary>Runs a test world's frames at the fixture's fixed frame time.</summary>
public static class WorldSteps
{
    public static void Run(this World world, float seconds)
    {
        var frames = (int)MathF.Ceiling(seconds / DayCycleScene.FrameTime - 1e-3f);
        for (var i = 0; i < frames; i++) world.Tick(DayCycleScene.FrameTime);
    }

    /// <summary>Runs frames until the condition holds, at most <paramref name="limit"/> seconds; false if it never did.</summary>
    public static bool RunUntil(this World world, Func<bool> condition, float limit)
    {
        for (var t = 0f; t < limit; t += DayCycleScene.FrameTime)
        {
            if (condition()) return true;
            world.Tick(DayCycleScene.FrameTime);
        }
        return condition();
    }

    public static T Get<T>(this World world, string name) where T : class =>
        world.Objects.First(o => o.Name == name).GetComponent<T>()!;

    public static GameObject Object(this World world, string name) => world.Objects.First(o => o.Name == name);
}
