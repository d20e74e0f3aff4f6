using FiveDays.Desktop.Tests.Executable;
using FiveDays.Engine;
using FiveDays.Game;
using FiveDays.Game.Scenes.Menu;

namespace FiveDays.Desktop.Tests;

/// <summary>
/// Input in a real window (xdotool): a click of 5 ms on Play, down and up inside one frame, still
/// opens the play panel; Escape opens the pause menu in the house and closes it again. The in-game
/// console reads back what happened.
/// </summary>
[Collection(DesktopCollection.Name)]
public class ControlsWindowTests(DesktopDisplay display)
{
    private static readonly TimeSpan AnswerLimit = TimeSpan.FromSeconds(90);

    [WindowInputFact]
    public void A_five_millisecond_click_on_Play_opens_the_play_panel()
    {
        using var folder = new TempFolder();
        var settings = folder.File("settings.json");
        // He has been through the first start's brightness screen before.
        File.WriteAllText(settings, $$$"""{"ints": {}, "floats": {"{{{OwnSettings.BrightnessChecked.Key}}}": 1}}""");
        using var game = LiveGame.Start(display.Display, "--scene", SceneNames.Menu, "--frames", "20000", "--seed", "1",
            "--no-audio", "--settings", settings, "--log", "-");
        var play = PlayButtonCentre();
        Console(game, "expect active PlayButton");
        Assert.StartsWith("ok", Answer(game, "active PlayButton = "));

        game.Send("mousemove", "--window", game.Window, $"{(int)play.X}", $"{(int)play.Y}", "sleep", "0.3",
            "mousedown", "1", "sleep", "0.005", "mouseup", "1", "sleep", "0.5");
        var mark = game.OutputLength;
        Console(game, "expect active OptionButtons");
        Assert.StartsWith("ok", Answer(game, "active OptionButtons = ", mark));
    }

    [WindowInputFact]
    public void Escape_opens_the_pause_menu_and_closes_it_again()
    {
        using var folder = new TempFolder();
        using var game = LiveGame.Start(display.Display, "--scene", "Scene", "--dt", "0.05", "--frames", "20000", "--seed", "1",
            "--no-audio", "--settings", folder.File("settings.json"), "--log", "-");
        Console(game, "wait 21", "expect active Player");
        Assert.StartsWith("ok", Answer(game, "active Player = "));

        Key(game, "Escape");
        var mark = game.OutputLength;
        Console(game, "expect active optionMenu");
        Assert.StartsWith("ok", Answer(game, "active optionMenu = ", mark));

        Key(game, "Escape");
        mark = game.OutputLength;
        Console(game, "expect Player.FirstPersonController_Egen.menuEnabled == false");
        Assert.StartsWith("ok", Answer(game, "menuEnabled = ", mark));
    }

    private static System.Numerics.Vector2 PlayButtonCentre()
    {
        var world = new World();
        MenuScene.Register(world);
        world.LoadSceneNow(SceneNames.Menu);
        world.Tick(0.02f);
        return world.UI.ScreenRectOf(world.Objects.First(o => o.Name == "PlayButton")).Center;
    }

    // The console: ` opens it, each line is typed and entered, ` closes it (see HidingKeysTests).
    private static void Console(LiveGame game, params string[] lines)
    {
        game.Send(["windowfocus", "--sync", game.Window, .. Held("grave")]);
        foreach (var line in lines)
        {
            game.Send("type", "--delay", "40", line);
            game.Send(Held("Return"));
        }
        game.Send(Held("grave"));
    }

    private static void Key(LiveGame game, string key) => game.Send(["windowfocus", "--sync", game.Window, .. Held(key)]);

    private static string[] Held(string key) => ["keydown", key, "sleep", "0.2", "keyup", key, "sleep", "0.3"];

    private static string Answer(LiveGame game, string text, int after = 0) =>
        game.WaitForLine(line => line.Contains(text, StringComparison.Ordinal), AnswerLimit, after)
        ?? throw new Xunit.Sdk.XunitException($"The game printed no \"{text}\".\n{game.OutputSoFar}");
}
