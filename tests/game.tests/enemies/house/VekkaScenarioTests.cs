/*
 * Plays scenario scripts from the repository against a freshly registered house with a fixed seed,
 * at the same frame length as the other house tests. A script passes when the runner returns exit
 * code 0; its printed lines are collected and become the failure message.
 */
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Enemies.House;

/// <summary>Runs Vekka's and Grandpa's scenario scripts of tests/scenarios headless on the house.</summary>
public class VekkaScenarioTests
{
    [Theory]
    [InlineData("vekka_hears_creaking_floor.script")]
    [InlineData("vekka_at_the_sink.script")]
    [InlineData("vekka_upstairs_with_every_door_open.script")]
    [InlineData("grandpa_sleeps_until_the_clock_rings.script")]
    [InlineData("grandpa_catches_the_player.script")]
    public void The_enemy_scenario_runs_through(string script)
    {
        var world = new World(new WorldOptions { Seed = 1 });
        VekkaHouse.Register(world);
        var output = new List<string>();

        var result = new ScriptRunner(world, VekkaHouse.Frame, output.Add).RunFile(FindInRepository("tests/scenarios/" + script));

        Assert.True(result.ExitCode == 0, string.Join("\n", output));
    }

    private static string FindInRepository(string relativePath)
    {
        // Tests run from a build output folder deep in the repository, so the search climbs one
        // parent at a time and takes the first folder under which the relative path exists.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, relativePath);
            if (File.Exists(candidate)) return candidate;
        }
        throw new FileNotFoundException($"{relativePath} not found above {AppContext.BaseDirectory}");
    }
}
