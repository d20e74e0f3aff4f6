using FiveDays.Desktop.Tests.Executable;
using FiveDays.Engine;
using FiveDays.Game;
using FiveDays.Game.Scenes.Menu;

namespace FiveDays.Desktop.Tests;

/// <summary>
/// Input in a real window (xdotool): a click of 5 ms on Play, down and up inside one frame, still
/// opens the play panel; Escape opens the pause menu in the house and closes it again; the house
/// pauses when its window loses the focus; its on-screen controls show only when switched on. The
/// in-game console, or the screenshot, tells what happened.
/// </summary>
[Collection(DesktopCollection.Name)]
public class ControlsWindowTests(DesktopDisplay display)
{
    [WindowInputFact]
    public void A_five_millisecond_click_on_Play_opens_the_play_panel()
    {
        using var folder = new TempFolder();
        using var game = Start(folder, "--scene", SceneNames.Menu);
        var play = PlayButtonCentre();
        Expect(game, "expect active PlayButton", "active PlayButton = ");

        game.Send("mousemove", "--window", game.Window, $"{(int)play.X}", $"{(int)play.Y}", "sleep", "0.3",
            "mousedown", "1", "sleep", "0.005", "mouseup", "1", "sleep", "0.5");
        Expect(game, "expect active OptionButtons", "active OptionButtons = ");
    }

    [WindowInputFact]
    public void Escape_opens_the_pause_menu_and_closes_it_again()
    {
        using var folder = new TempFolder();
        using var game = Start(folder, "--scene", "Scene", "--dt", "0.05");
        Expect(game, "wait 21", "expect active Player", "active Player = ");

        Key(game, "Escape");
        Expect(game, "expect active optionMenu", "active optionMenu = ");
        Key(game, "Escape");
        Expect(game, "expect Player.FirstPersonController_Egen.menuEnabled == false", "menuEnabled = ");
    }

    [WindowInputFact]
    public void Losing_the_focus_pauses_the_house()
    {
        using var folder = new TempFolder();
        using var game = Start(folder, "--scene", "Scene", "--dt", "0.05");
        Expect(game, "wait 21", "expect not active optionMenu", "active optionMenu = ");

        // The root window takes the keyboard, as when the player switches to another program.
        game.Send("windowfocus", RootWindow(), "sleep", "1");
        Expect(game, "expect active optionMenu", "active optionMenu = ");
    }

    [DesktopFact]
    public void The_on_screen_controls_are_hidden_unless_switched_on()
    {
        using var folder = new TempFolder();
        var script = folder.File("wake.script");
        File.WriteAllText(script, "scene Scene\nwait 22\n");
        var hidden = StickCorner(folder, script, "{}");
        var shown = StickCorner(folder, script, """{"ints": {}, "floats": {"fd.onScreenControls": 1.0}}""");
        // The movement stick's translucent disc lightens its corner of the view.
        Assert.True(shown - hidden > 10, $"the stick's corner is {hidden:0.0} bright without the controls and {shown:0.0} with them");
    }

    // The mean brightness of the movement stick's square (bottom left) after waking up.
    private double StickCorner(TempFolder folder, string script, string settings)
    {
        var name = $"run{Guid.NewGuid():N}";
        var settingsFile = folder.File(name + ".json");
        File.WriteAllText(settingsFile, settings);
        var shot = folder.File(name + ".png");
        var run = GameProcess.Run(display.Display, "--script", script, "--dt", "0.05", "--screenshot", shot, "--seed", "1",
            "--no-audio", "--settings", settingsFile, "--log", "-");
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Output}{run.Error}");
        var image = PngImage.Read(shot);
        double sum = 0;
        var count = 0;
        for (var y = image.Height - 260; y < image.Height - 60; y++)
        {
            for (var x = 60; x < 260; x++)
            {
                var i = (y * image.Width + x) * 4;
                sum += 0.2126 * image.Rgba[i] + 0.7152 * image.Rgba[i + 1] + 0.0722 * image.Rgba[i + 2];
                count++;
            }
        }
        return sum / count;
    }

    private string RootWindow()
    {
        var info = Xdotool.Run(display.Display, "search", "--maxdepth", "0", "--name", "");
        return info.Split('\n', StringSplitOptions.RemoveEmptyEntries)[0].Trim();
    }

    internal static System.Numerics.Vector2 PlayButtonCentre()
    {
        var world = new World();
        MenuScene.Register(world);
        world.LoadSceneNow(SceneNames.Menu);
        world.Tick(0.02f);
        return world.UI.ScreenRectOf(world.Objects.First(o => o.Name == "PlayButton")).Center;
    }

    // The player has been through the first start's brightness screen before.
    private LiveGame Start(TempFolder folder, params string[] scene)
    {
        var settings = folder.File("settings.json");
        File.WriteAllText(settings, $$$"""{"ints": {}, "floats": {"{{{OwnSettings.BrightnessChecked.Key}}}": 1}}""");
        return LiveGame.Start(display.Display, [.. scene, "--frames", "20000", "--seed", "1", "--no-audio", "--settings", settings, "--log", "-"]);
    }

    // Runs console lines, the last an expect, and asserts the answer printed after them says ok.
    private static void Expect(LiveGame game, params string[] linesThenPrinted)
    {
        var mark = game.OutputLength;
        WindowConsole.Run(game, linesThenPrinted[..^1]);
        Assert.StartsWith("ok", WindowConsole.Answer(game, linesThenPrinted[^1], mark));
    }

    private static void Key(LiveGame game, string key) => WindowConsole.Key(game, key);

}
