using System.Diagnostics;
using System.Numerics;
using System.Text.Json;
using FiveDays.Desktop.Tests.Executable;
using FiveDays.Engine;
using FiveDays.Game;
using FiveDays.Game.Scenes.Menu;

namespace FiveDays.Desktop.Tests;

/// <summary>
/// The real executable in a window, driven by real pointer events (xdotool) the way a player
/// clicks: splash, menu, play panel, Normal, Start, and into the house. What the game stores tells
/// when each screen is up: the menu stores the difficulty it opens on, the play panel stores who is
/// at home every frame while Practice is chosen, and the house stores the next game's item layout
/// when a game starts.
/// </summary>
[Collection(DesktopCollection.Name)]
public class MenuClickTests(DesktopDisplay display)
{
    private static readonly TimeSpan ScreenLimit = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan HouseLimit = TimeSpan.FromSeconds(120);

    [DesktopFact]
    public void A_player_clicks_from_the_splash_through_the_play_panel_into_the_house()
    {
        using var folder = new TempFolder();
        var settings = folder.File("settings.json");
        // He has been through the first start's brightness screen before.
        File.WriteAllText(settings, $$$"""{"ints": {"DiffData": 4}, "floats": {"{{{OwnSettings.BrightnessChecked.Key}}}": 1}}""");
        var (play, difficulty, normal, start) = MenuPoints();

        using var game = StartGame(settings);
        try
        {
            var window = FindWindow(game);

            WaitFor(settings, ints => ints.ContainsKey(SettingsKeys.FogOnExtreme), ScreenLimit, game, "the menu");
            ClickUntil(window, [play], settings, ints => ints.ContainsKey(SettingsKeys.VekkaGrampsBoth), game, "the play panel");
            ClickUntil(window, [difficulty, normal], settings,
                ints => ints.GetValueOrDefault(SettingsKeys.DiffData) == SettingsKeys.Difficulty.Normal, game, "Normal");
            ClickUntil(window, [start], settings, ints => ints.GetValueOrDefault(SettingsKeys.RandomNR) is >= 1 and <= 5, game, "the house", HouseLimit);
        }
        finally
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
        }

        var stored = ReadInts(settings);
        Assert.Equal(SettingsKeys.Difficulty.Normal, stored[SettingsKeys.DiffData]);
        Assert.Equal(0, stored[SettingsKeys.FogOnExtreme]);
        Assert.Equal(SettingsKeys.GameMode.Both, stored[SettingsKeys.VekkaGrampsBoth]);
    }

    // Where the controls are, measured on the menu itself at the window's size (1280×720, one
    // pixel per reference unit), with the play panel open and the difficulty list dropped down.
    private static (Vector2 Play, Vector2 Difficulty, Vector2 Normal, Vector2 Start) MenuPoints()
    {
        var world = new World();
        MenuScene.Register(world);
        world.LoadSceneNow(SceneNames.Menu);
        world.Tick(0.02f);
        var play = Centre(world, "PlayButton");
        world.Objects.First(o => o.Name == "PlayButton").GetComponent<Button>()!.Click();
        world.Tick(0.02f);
        var list = world.Objects.First(o => o.Name == "DifficultyList");
        var difficulty = Centre(world, list.Name);
        list.GetComponent<Dropdown>()!.Click();
        var normal = Centre(world, $"Item {DifficultyList.Normal}: Normal");
        return (play, difficulty, normal, Centre(world, "StartButton"));
    }

    private static Vector2 Centre(World world, string name)
    {
        var rect = world.UI.ScreenRectOf(world.Objects.First(o => o.Name == name && !o.IsDestroyed));
        return new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
    }

    private Process StartGame(string settings)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in new[] { GameProcess.ExecutablePath, "--scene", SceneNames.Splash, "--settings", settings, "--no-audio", "--seed", "1", "--log", "-" })
            start.ArgumentList.Add(argument);
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        start.Environment["DISPLAY"] = display.Display;
        var game = Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start.");
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        return game;
    }

    private string FindWindow(Process game)
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            // By process: a window of an earlier test may still be closing on the same display.
            var (exit, output) = Run("search", "--onlyvisible", "--pid", $"{game.Id}");
            if (exit == 0 && output.Split('\n', StringSplitOptions.RemoveEmptyEntries) is [var window, ..]) return window.Trim();
            Assert.False(game.HasExited, $"The game ended (exit {(game.HasExited ? game.ExitCode : 0)}) before its window showed.");
            if (clock.Elapsed > ScreenLimit) throw new TimeoutException($"No game window showed within {ScreenLimit.TotalSeconds} s.");
            Thread.Sleep(200);
        }
    }

    // A press, a hold and a release on each point in turn (a bare xdotool click is too quick for
    // the window to see), again and again until the game shows it took them.
    private void ClickUntil(string window, Vector2[] points, string settings, Func<Dictionary<string, int>, bool> done,
        Process game, string what, TimeSpan? limit = null)
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            foreach (var point in points)
            {
                Xdotool("mousemove", "--window", window, $"{(int)point.X}", $"{(int)point.Y}");
                Thread.Sleep(100);
                Xdotool("mousedown", "1");
                // Held over several frames even when software drawing makes a frame slow.
                Thread.Sleep(300);
                Xdotool("mouseup", "1");
                Thread.Sleep(500);
            }
            try
            {
                WaitFor(settings, done, TimeSpan.FromSeconds(3), game, what);
                return;
            }
            catch (TimeoutException) when (clock.Elapsed < (limit ?? ScreenLimit))
            {
                // Not taken yet (a slow frame, or the list not open in time): click again.
            }
        }
    }

    private static void WaitFor(string settings, Func<Dictionary<string, int>, bool> done, TimeSpan limit, Process game, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!done(ReadInts(settings)))
        {
            Assert.False(game.HasExited, $"The game ended (exit {(game.HasExited ? game.ExitCode : 0)}) before {what} showed.");
            if (clock.Elapsed > limit) throw new TimeoutException($"{what} did not show within {limit.TotalSeconds} s.");
            Thread.Sleep(200);
        }
    }

    // The store replaces its file in one step, so a read sees a whole file or the one before.
    private static Dictionary<string, int> ReadInts(string settings)
    {
        using var json = JsonDocument.Parse(File.ReadAllText(settings));
        return json.RootElement.GetProperty("ints").EnumerateObject().ToDictionary(p => p.Name, p => p.Value.GetInt32());
    }

    private void Xdotool(params string[] arguments)
    {
        var (exit, output) = Run(arguments);
        Assert.True(exit == 0, $"xdotool {string.Join(' ', arguments)} failed: {output}");
    }

    private (int Exit, string Output) Run(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        start.Environment["DISPLAY"] = display.Display;
        using var xdotool = Process.Start(start) ?? throw new InvalidOperationException("xdotool did not start.");
        var error = xdotool.StandardError.ReadToEndAsync();
        var output = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        return (xdotool.ExitCode, output + error.Result);
    }
}
