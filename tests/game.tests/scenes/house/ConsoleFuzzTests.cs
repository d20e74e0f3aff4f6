using System.Numerics;
using System.Reflection;
using FiveDays.Engine;
using FiveDays.Game.Scenes.House;

namespace FiveDays.Game.Tests.Scenes.House;

/// <summary>
/// Absurd numbers typed at the console into the float members of the house's components: the
/// console refuses the non-finite ones, and whatever finite extremes get through, the game goes on
/// running its frames (in the window a frame that throws is said and skipped, so it is counted here).
/// </summary>
public class ConsoleFuzzTests
{
    private const float FrameTime = 0.02f;
    private const int FramesAfterEachBatch = 25;

    private static readonly string[] NonFinite = ["NaN", "Infinity", "-Infinity", "1e39", "-1e39", "1e308"];
    private static readonly string[] HugeButFinite = ["3.4e38", "-3.4e38", "1e30", "-1e30", "1e-38"];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Non_finite_and_huge_numbers_in_every_kind_of_float_member_never_stop_the_game(int seed)
    {
        var world = new World(new WorldOptions { Seed = seed });
        HouseScene.Register(world);
        world.LoadSceneNow(SceneNames.House);
        // Past the day's opening, so the player and both enemies are about.
        for (var i = 0; i < 21f / FrameTime; i++) world.Tick(FrameTime);
        var output = new List<string>();
        var console = new ConsoleSession(world, output.Add);
        var random = new Random(seed);
        var members = FloatMembers(world).OrderBy(_ => random.Next()).Take(120).ToList();
        var thrown = new List<string>();

        for (var batch = 0; batch < members.Count; batch += 20)
        {
            foreach (var (path, type, owner) in members.Skip(batch).Take(20))
            {
                // A capture an earlier batch set off may have hidden it: the console reaches shown objects only.
                if (!owner.ActiveInHierarchy) continue;
                var refused = Value(NonFinite[random.Next(NonFinite.Length)], type);
                output.Clear();
                console.Execute($"set {path} {refused}");
                Assert.Contains(output, line => line.Contains("is not a finite"));
                console.Execute($"set {path} {Value(HugeButFinite[random.Next(HugeButFinite.Length)], type)}");
            }
            var before = world.Time.FrameCount;
            for (var frame = 0; frame < FramesAfterEachBatch; frame++)
            {
                try
                {
                    world.Tick(FrameTime);
                }
                catch (Exception e)
                {
                    thrown.Add($"{e.GetType().Name}: {e.Message}");
                }
            }
            Assert.Equal(before + FramesAfterEachBatch, world.Time.FrameCount);
        }

        output.Clear();
        console.Execute("get Player.Transform.Position");
        Assert.Single(output, line => line.StartsWith("Player.Transform.Position = "));
        Assert.True(thrown.Count == 0, string.Join("\n", thrown.Distinct()));
    }

    private static string Value(string number, Type type) =>
        type == typeof(Vector2) ? $"{number},0" : type == typeof(Vector3) ? $"0,{number},0" : number;

    // Members the console can write, on active objects whose names lead to them.
    private static IEnumerable<(string Path, Type Type, GameObject Owner)> FloatMembers(World world)
    {
        foreach (var go in world.Objects.Where(o => o.ActiveInHierarchy && !o.Name.Contains('"') && world.Find(o.Name) == o))
        {
            foreach (var component in go.Components)
            {
                var type = component.GetType();
                var fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance)
                    .Where(f => !f.IsInitOnly && IsFloat(f.FieldType)).Select(f => (f.Name, f.FieldType));
                var properties = type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                    .Where(p => p.CanWrite && p.SetMethod!.IsPublic && p.GetIndexParameters().Length == 0 && IsFloat(p.PropertyType))
                    .Select(p => (p.Name, p.PropertyType));
                foreach (var (name, memberType) in fields.Concat(properties))
                    yield return ($"\"{go.Name}\".{type.Name}.{name}", memberType, go);
            }
        }
    }

    private static bool IsFloat(Type type) => type == typeof(float) || type == typeof(double) || type == typeof(Vector2) || type == typeof(Vector3);
}
