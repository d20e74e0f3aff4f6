/*
 * Plays each listed script from start to end in a fresh world where only the house is registered,
 * and passes when the runner's exit code is 0. The scripts hold the actual steps and expectations,
 * so a new scenario needs its file and a row here.
 */
using FiveDays.Engine;
using FiveDays.Game.Scenes.House;

namespace FiveDays.Game.Tests.Scenarios;

/// <summary>Runs the house's sound and light scenarios of tests/scenarios headless on the real house.</summary>
public class HouseScenarioTests
{
    private const float FrameTime = 0.02f;

    [Theory]
    [InlineData("music_heard_from_the_bed.script")]
    [InlineData("balcony_door_fades_the_outside_in.script")]
    [InlineData("under_bed_catch_sounds_from_the_bed.script")]
    [InlineData("darker_mode_lights_the_torch_once_found.script")]
    [InlineData("deadly_fall.script")]
    [InlineData("crouch_lowers_vekkas_sight.script")]
    [InlineData("hiding_under_a_bed_unseen.script")]
    [InlineData("hiding_under_a_bed_in_her_sight.script")]
    [InlineData("crawl_places_only_crouched.script")]
    [InlineData("ladder_climbs_with_f.script")]
    [InlineData("monitor_round_through_the_cameras.script")]
    [InlineData("dropped_vase_calls_vekka_unless_a_rug_takes_it.script")]
    [InlineData("attic_box_falls_when_both_chains_are_cut.script")]
    [InlineData("reset_floor_catches_a_player_who_leaves_the_house.script")]
    [InlineData("use_rebound_to_g_opens_a_door.script")]
    [InlineData("escape_opens_and_closes_the_pause_menu.script")]
    // The options
    [InlineData("captions_place_vekkas_steps_on_the_floor_above.script")]
    public void The_scenario_runs_through(string script)
    {
        // The fixed seed keeps the world's random choices the same from run to run, so a failing
        // script can be repeated.
        var world = new World(new WorldOptions { Seed = 1 });
        HouseScene.Register(world);
        var output = new List<string>();

        var result = new ScriptRunner(world, FrameTime, output.Add).RunFile(FindInRepository("tests/scenarios/" + script));

        // The runner's collected lines become the failure message, as the exit code alone would
        // not tell which step failed.
        Assert.True(result.ExitCode == 0, string.Join("\n", output));
    }

    private static string FindInRepository(string relativePath)
    {
        // Tests run from a build folder below the repository root, so the search climbs from there
        // one parent at a time; the nearest folder holding the relative path wins, and past the
        // drive's root Parent is null and the loop ends.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, relativePath);
            if (File.Exists(candidate)) return candidate;
        }
        throw new FileNotFoundException($"{relativePath} not found above {AppContext.BaseDirectory}");
    }
}
