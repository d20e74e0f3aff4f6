using FiveDays.Engine;
using FiveDays.Game.Autoplay;
using FiveDays.Game.Autoplay.Run;
using FiveDays.Game.Scenes;
using FiveDays.Game.Tests.Scenarios;

namespace FiveDays.Game.Tests.Autoplay.Run;

/// <summary>
/// The referee of a headless game reads its outcome from the game's own endings: each escape's
/// route script played through the real house ends as that escape, five captures as the game over.
/// </summary>
public class GameEndingTests
{
    [Theory]
    [InlineData("routes/main_door.script", AutoplayRoute.Door)]
    [InlineData("routes/boat.script", AutoplayRoute.Boat)]
    [InlineData("routes/car.script", AutoplayRoute.Car)]
    public void An_escape_played_to_its_end_is_told_by_its_ending(string script, AutoplayRoute way)
    {
        var ending = Play(script);

        Assert.Equal(GameOutcome.Escaped, ending.Outcome);
        Assert.Equal(way, ending.EscapedBy);
        Assert.Equal(1, ending.Day);
        Assert.Equal(2, ending.Layout);
    }

    [Fact]
    public void Five_captures_are_the_game_over_on_the_last_day()
    {
        var ending = Play("five_captures.script");

        Assert.Equal(GameOutcome.GameOver, ending.Outcome);
        Assert.Null(ending.EscapedBy);
        Assert.Equal(startNewDay.LastDay, ending.Day);
    }

    private static GameEnding Play(string script)
    {
        var prefs = PrefsStore.InMemory();
        prefs.SetInt(SettingsKeys.RandomNR, 2);
        var world = new World(new WorldOptions { Prefs = prefs });
        GameScenes.RegisterAll(world);
        var ending = new GameEnding();
        world.FrameTap = new Referee(ending);
        var output = new List<string>();

        var result = new ScriptRunner(world, RouteScenarioTests.FrameTime, output.Add).RunFile(ScenarioFiles.Find("tests/scenarios/" + script));

        Assert.True(result.ExitCode == 0, string.Join("\n", output));
        return ending;
    }

    // Looks after every frame, as the runner does.
    private sealed class Referee(GameEnding ending) : IFrameTap
    {
        public float BeginFrame(World world, float realDelta) => realDelta;

        public void EndFrame(World world) => ending.Check(world);
    }
}
