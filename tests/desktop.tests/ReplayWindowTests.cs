using FiveDays.Desktop.Tests.Executable;
using FiveDays.Game;

namespace FiveDays.Desktop.Tests;

/// <summary>
/// A game recorded in a real window, with real input (xdotool) and the display's own frame times,
/// replays headless with every state check matching: the recording holds what the window fed.
/// </summary>
[Collection(DesktopCollection.Name)]
public class ReplayWindowTests(DesktopDisplay display)
{
    [WindowInputFact]
    public void A_window_game_with_a_five_millisecond_click_replays_headless_exactly()
    {
        using var folder = new TempFolder();
        var settings = folder.File("settings.json");
        // The player has been through the first start's brightness screen before.
        File.WriteAllText(settings, $$$"""{"ints": {}, "floats": {"{{{OwnSettings.BrightnessChecked.Key}}}": 1}}""");
        var recording = folder.File("menu.replay");
        var play = ControlsWindowTests.PlayButtonCentre();

        GameRun recorded;
        using (var game = LiveGame.Start(display.Display, "--scene", SceneNames.Menu, "--frames", "300", "--seed", "1", "--no-audio",
                   "--settings", settings, "--log", "-", "--record", recording))
        {
            game.Send("mousemove", "--window", game.Window, $"{(int)play.X}", $"{(int)play.Y}", "sleep", "0.3",
                "mousedown", "1", "sleep", "0.005", "mouseup", "1");
            recorded = game.WaitForExit();
        }
        var replayed = GameProcess.Run(null, "--headless", "--replay", recording, "--log", "-");

        Assert.Equal(0, recorded.ExitCode);
        Assert.Contains("Recorded 300 frames", recorded.Output);
        Assert.Contains(File.ReadLines(recording), line => line.StartsWith("f ", StringComparison.Ordinal)
            && (line.Contains(" m=Left", StringComparison.Ordinal) || line.Contains(" mt=Left", StringComparison.Ordinal)));
        Assert.Equal(0, replayed.ExitCode);
        Assert.Contains("matched its recording: 300 frames", replayed.Output);
    }
}
