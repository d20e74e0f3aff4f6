using System.Globalization;
using System.Numerics;
using FiveDays.Desktop.Tests.Executable;

namespace FiveDays.Desktop.Tests;

/// <summary>
/// The house in a window with real key events: once the player is up, the developer console
/// stops the enemies and stands him in front of the crowbar; a real E takes it into his hand, and a real Space throws a
/// copy that falls to the floor in front of him. The console's answers are read from the game's
/// output, so the test waits for what it expects and never for a fixed time.
/// </summary>
[Collection(DesktopCollection.Name)]
public class PickUpWindowTests(DesktopDisplay display)
{
    private static readonly TimeSpan WakeLimit = TimeSpan.FromSeconds(100);
    private static readonly TimeSpan AnswerLimit = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(3);

    [WindowInputFact]
    public void An_aimed_item_is_taken_with_E_and_a_dropped_copy_falls_in_front_of_the_player()
    {
        using var folder = new TempFolder();
        using var game = LiveGame.Start(display.Display, "--scene", "Scene", "--seed", "1", "--dt", "0.05", "--no-audio",
            "--settings", folder.File("settings.json"), "--log", "-", "--frames", "1000000");

        // Day 1 opens with the wake-up in bed; ask until he is up.
        var up = Ask(game, WakeLimit, line => line.StartsWith("ok line", StringComparison.Ordinal), "expect active Player");
        Assert.True(up is not null, game.OutputSoFar);
        // Typing into the console takes game time; the enemies stand still so that neither walks up
        // and ends the day while the player is at the crowbar.
        Assert.Equal("GranpaParent.EnemyAIGrandpa.Enabled = false",
            Ask(game, AnswerLimit, line => line.StartsWith("GranpaParent.EnemyAIGrandpa.Enabled", StringComparison.Ordinal),
                "set VekkaParent.EnemyAIVekka.Enabled false", "set GranpaParent.EnemyAIGrandpa.Enabled false",
                "get GranpaParent.EnemyAIGrandpa.Enabled"));

        Assert.Equal("Player.PlayerAim.Aimed = true",
            Ask(game, AnswerLimit, line => line.StartsWith("Player.PlayerAim.Aimed", StringComparison.Ordinal),
                "set Player.PlayerAim.Target Crowbar", "call Player.PlayerAim.Aim", "get Player.PlayerAim.Aimed"));
        Key(game, "e");
        Assert.Equal("GameController.InventoryController.havecrowbar = true",
            Ask(game, AnswerLimit, line => line.StartsWith("GameController.InventoryController.havecrowbar", StringComparison.Ordinal),
                "get GameController.InventoryController.havecrowbar"));
        // The crowbar in his hand, in the lower right of the view.
        var held = Position(game, Ask(game, AnswerLimit, line => line.StartsWith("crowbar.Transform.Position", StringComparison.Ordinal),
            "get crowbar.Transform.Position"));
        var eye = Position(game, Ask(game, AnswerLimit, line => line.StartsWith("\"Main Camera\".Transform.Position", StringComparison.Ordinal),
            "get \"Main Camera\".Transform.Position"));
        Assert.True(held.Y < eye.Y && Vector3.Distance(held, eye) < 1.2f, $"the held crowbar at {held}, the eye at {eye}");

        Key(game, "space");
        Vector3? landed = null;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (landed is null && clock.Elapsed < AnswerLimit)
        {
            var at = Position(game, Ask(game, AnswerLimit, line => line.StartsWith("\"Crowbar(Clone)\".Transform.Position", StringComparison.Ordinal),
                "get \"Crowbar(Clone)\".Transform.Position"));
            if (at.Y < eye.Y - 1.5f) landed = at;
        }
        Assert.True(landed is { } copy && Vector2.Distance(new(copy.X, copy.Z), new(eye.X, eye.Z)) < 3f,
            $"the dropped copy at {landed}, the eye at {eye}");
    }

    // Opens the console, types the commands, closes it, and waits for the answer line; asks again
    // each time the answer is not there yet. Every command asked here reads or sets a value, so
    // asking again is harmless, and it covers a keystroke that a loaded machine's typing lost.
    private static string? Ask(LiveGame game, TimeSpan limit, Func<string, bool> answer, params string[] commands)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (true)
        {
            var from = game.OutputLength;
            // xdotool's "type" takes every word after it as text, so each line goes in its own call.
            game.Send(["windowfocus", "--sync", game.Window, .. Held("grave")]);
            foreach (var command in commands)
            {
                game.Send("type", "--delay", "20", command);
                game.Send(Held("Return"));
            }
            game.Send(Held("grave"));
            if (game.WaitForLine(answer, RetryAfter, from) is { } line) return line;
            if (clock.Elapsed > limit) return null;
        }
    }

    private static void Key(LiveGame game, string key) => game.Send(["windowfocus", "--sync", game.Window, .. Held(key)]);

    // A press held across several frames: a press and release within one frame go unseen.
    private static string[] Held(string key) => ["keydown", key, "sleep", "0.2", "keyup", key, "sleep", "0.2"];

    private static Vector3 Position(LiveGame game, string? line)
    {
        Assert.True(line is not null, game.OutputSoFar);
        var parts = line[(line.IndexOf('=') + 1)..].Trim().Split(',').Select(p => float.Parse(p, CultureInfo.InvariantCulture)).ToArray();
        return new Vector3(parts[0], parts[1], parts[2]);
    }
}
