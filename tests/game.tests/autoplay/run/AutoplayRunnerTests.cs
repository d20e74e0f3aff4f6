using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Autoplay;
using FiveDays.Game.Autoplay.Run;

namespace FiveDays.Game.Tests.Autoplay.Run;

/// <summary>Short headless games of the real house with the built-in player, as the soak and the bench play them.</summary>
public class AutoplayRunnerTests
{
    // The wake-up takes about 21 s; then a minute and a half of play.
    private const double ShortGameMinutes = 2;

    [Fact]
    public void A_short_game_runs_to_its_limit_without_an_exception_and_the_bot_walks_off_by_its_keys()
    {
        var game = new AutoplayGame(AutoplayRoute.Car, Seed: 4) { MinutesLimit = ShortGameMinutes };
        var world = AutoplayRunner.NewWorld(game);
        var watch = new PlayerWatch();
        var pilot = new AutoplayPilot(game.Route, watch);

        var result = AutoplayRunner.Play(world, game, pilot);

        Assert.Empty(result.Exceptions);
        Assert.Equal(GameOutcome.Unfinished, result.Outcome);
        Assert.Equal(ShortGameMinutes, result.Minutes, 3);
        Assert.InRange(result.Layout, 1, 5);
        // What a player would see: he walked away from where he got up, with keys held, and the caption says why.
        Assert.True(watch.FarthestFromWhereHeRose > 3f, $"he went {watch.FarthestFromWhereHeRose:0.0} m");
        Assert.True(watch.FramesWithKeys > 100, $"{watch.FramesWithKeys} frames with keys");
        Assert.NotEqual("", pilot.Caption);
        Assert.EndsWith($"; last \"{pilot.Caption}\"", result.ToString());
    }

    [Fact]
    public void A_frame_that_throws_ends_the_game_as_crashed_and_its_line_tells_the_exception()
    {
        var game = new AutoplayGame(AutoplayRoute.Door, Seed: 2);
        var world = AutoplayRunner.NewWorld(game);

        var result = AutoplayRunner.Play(world, game, new AutoplayPilot(game.Route, new ThrowingTap(framesBefore: 50)));

        Assert.Equal(GameOutcome.Crashed, result.Outcome);
        var exception = Assert.Single(result.Exceptions);
        Assert.StartsWith("InvalidOperationException: no more frames", exception);
        Assert.Equal(50 * game.FrameTime / 60.0, result.Minutes, 6);
        Assert.Contains("route door normal both", result.ToString());
        Assert.Contains(": crashed, day 1, 0.0 min, 1 exceptions: InvalidOperationException: no more frames", result.ToString());
    }

    // Sees the bot's input as a recorder would, and where the player has got to.
    private sealed class PlayerWatch : IFrameTap
    {
        private GameObject? _player;
        private Vector3 _rose;

        public float FarthestFromWhereHeRose { get; private set; }

        public int FramesWithKeys { get; private set; }

        public float BeginFrame(World world, float realDelta)
        {
            if (world.Input.ReadFed(default).KeysHeld.Count > 0) FramesWithKeys++;
            return realDelta;
        }

        public void EndFrame(World world)
        {
            if (_player is null)
            {
                _player = world.Find(HouseNames.Player);
                if (_player is not null) _rose = _player.Transform.Position;
                return;
            }
            FarthestFromWhereHeRose = MathF.Max(FarthestFromWhereHeRose, Vector3.Distance(_rose, _player.Transform.Position));
        }
    }

    private sealed class ThrowingTap(int framesBefore) : IFrameTap
    {
        private int _frames;

        public float BeginFrame(World world, float realDelta) =>
            ++_frames > framesBefore ? throw new InvalidOperationException("no more frames") : realDelta;

        public void EndFrame(World world)
        {
        }
    }
}
