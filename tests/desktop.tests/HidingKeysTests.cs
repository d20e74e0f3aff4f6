using FiveDays.Desktop.Tests.Executable;

namespace FiveDays.Desktop.Tests;

/// <summary>
/// The house in a window, its keys pressed for real (xdotool): C crouches and the view sinks, R
/// beside a bed hides the player under it and the view from under the bed takes over, F at the
/// ladder climbs it. The in-game console (the ` key) stands the player where each key is tried
/// and reads back what the key did.
/// </summary>
[Collection(DesktopCollection.Name)]
public class HidingKeysTests(DesktopDisplay display)
{
    [WindowInputFact]
    public void C_crouches_R_hides_under_a_bed_and_F_climbs_the_ladder()
    {
        using var folder = new TempFolder();
        using var game = LiveGame.Start(display.Display, "--scene", "Scene", "--dt", "0.05", "--frames", "20000", "--seed", "1",
            "--no-audio", "--settings", folder.File("settings.json"), "--log", "-");

        // Awake in his bedroom, standing.
        Console(game, "wait 21", "get \"Main Camera\".Transform.Position.Y");
        var standing = Number(Answer(game, "\"Main Camera\".Transform.Position.Y = "));

        Key(game, "c");
        Console(game, "frames 10", "get Player.CharacterController.Height", "get CameraPivot.Transform.Position.Y");
        Assert.Equal("Player.CharacterController.Height = 1.3", Answer(game, "Player.CharacterController.Height = "));
        var crouched = Number(Answer(game, "CameraPivot.Transform.Position.Y = "));
        Assert.True(crouched < standing - 0.5f, $"the view stood at {standing} and crouched at {crouched}");
        Key(game, "c");

        Console(game, "tp Player HideBed1/playerPosition", "frames 10", "expect active yaogang");
        Assert.StartsWith("ok", Answer(game, "active yaogang = "));
        Key(game, "r");
        Console(game, "frames 5", "expect active BedCam1");
        Assert.StartsWith("ok", Answer(game, "active BedCam1 = "));
        Key(game, "r");

        // He settles on the floor before the climb ray finds the ladder: wait in game time, since a
        // fast machine runs ten frames in a sixth of a second.
        Console(game, "frames 10", "tp Player 7 10.75 14.2", "set Player.Transform.LocalEulerAngles 0,0,0",
            "call Player.FirstPersonController_Egen.resetMouse", "wait 1", "expect active climbButton");
        Assert.StartsWith("ok", Answer(game, "active climbButton = "));
        Key(game, "f");
        Console(game, "wait 1", "expect Player.Transform.Position.Y > 12");
        var climbed = Answer(game, "Player.Transform.Position.Y = ");
        Assert.StartsWith("ok", climbed);
    }

    private static void Console(LiveGame game, params string[] lines) => WindowConsole.Run(game, lines);

    private static void Key(LiveGame game, string key) => WindowConsole.Key(game, key);

    private static string Answer(LiveGame game, string text) => WindowConsole.Answer(game, text);

    private static float Number(string line) =>
        float.Parse(line[(line.LastIndexOf('=') + 1)..].Trim(), System.Globalization.CultureInfo.InvariantCulture);
}
