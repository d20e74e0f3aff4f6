using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House;
using FiveDays.Game.Tests.Flow.Day;

namespace FiveDays.Game.Tests.Scenarios;

/// <summary>
/// Runs the game scenarios of tests/scenarios headless. They run on the real house once it carries
/// the day cycle; until then on the day cycle's stand-in house, which has the same names.
/// </summary>
public class ScenarioTests
{
    private const string FiveCaptures = "tests/scenarios/five_captures.script";

    [Fact]
    public void Five_captures_end_the_game_with_a_cinematic_that_returns_to_the_menu()
    {
        var world = new World();
        RegisterHouse(world);
        var output = new List<string>();

        var result = new ScriptRunner(world, DayCycleScene.FrameTime, output.Add).RunFile(FindInRepository(FiveCaptures));

        Assert.True(result.ExitCode == 0, string.Join("\n", output));
        Assert.Equal(5, world.Log.Lines.Count(l => l.Text == startNewDay.NewDayLogLine));
    }

    // The real house if it loads with the day cycle in it, else the stand-in.
    private static void RegisterHouse(World world)
    {
        var probe = new World();
        HouseScene.Register(probe);
        probe.LoadSceneNow(SceneNames.House);
        if (probe.FindObjectOfType<endDay>() is not null) HouseScene.Register(world);
        else DayCycleScene.Register(world, new GameSounds());
        PlaceholderMenuScene.RegisterIfMissing(world);
    }

    private static string FindInRepository(string relativePath)
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, relativePath);
            if (File.Exists(candidate)) return candidate;
        }
        throw new FileNotFoundException($"{relativePath} not found above {AppContext.BaseDirectory}");
    }
}
