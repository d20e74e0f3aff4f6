using FiveDays.Engine;
using FiveDays.Game.Autoplay;
using FiveDays.Game.Autoplay.Eyes;

namespace FiveDays.Game.Tests.Autoplay.Plans;

public class EyesTests
{
    [Fact]
    public void Waking_up_the_bot_sees_the_key_on_the_night_table_and_nothing_behind_the_bedroom_walls()
    {
        // Layout 1 puts the padlock key on the night table beside the wake bed.
        var game = new EscapeGame(AutoplayRoute.Door, 1);
        game.WithoutEnemies();
        var eyes = new BotEyes();
        var memory = new BotMemory();
        eyes.Wake(game.World);
        var player = game.World.Find("Player")!;
        var view = game.World.Find("Main Camera")!;

        // The test turns him round on the spot and tilts his view, as a player looks round his room.
        for (var turn = 0; turn < 8; turn++)
        {
            foreach (var pitch in (float[])[0f, 45f])
            {
                player.Transform.Rotation = Rotation3.Euler(0f, turn * 45f, 0f);
                view.Transform.LocalRotation = Rotation3.Euler(pitch, 0f, 0f);
                eyes.LookNow(game.World, memory);
            }
        }

        Assert.Contains(memory.Items, seen => seen.Kind == ItemKinds.PadlockKey);
        Assert.All(memory.Items, seen => Assert.True(seen.Position is { X: < 8.5f, Z: > 15f, Y: > 9f }, $"{seen.Kind.Label} seen at {seen.Position}"));
    }
}
