/*
 * Runs a script file from the repository through ScriptRunner.RunFile against a hallway built in
 * code, and requires it to pass in full. The script and BuildHallway belong together: object
 * names, button names and component members used by the one must exist in the other.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.DevConsole;

/// <summary>Runs the worked example in tests/scenarios against the small scene it was written for.</summary>
public class ExampleScenarioTests
{
    private const string ScriptPath = "tests/scenarios/example/hallway.script";

    [Fact]
    public void The_example_scenario_passes_on_its_hallway()
    {
        var world = new World();
        world.Scenes.Register("Hallway", BuildHallway);
        var output = new List<string>();

        var result = new ScriptRunner(world, 0.02f, output.Add).RunFile(FindInRepository(ScriptPath));

        // The joined output serves as the failure message, so a failing run shows which script
        // lines went wrong.
        Assert.True(result.ExitCode == 0, string.Join("\n", output));
        // The count has to be updated whenever checks are added to or removed from the script.
        Assert.Equal("script: 13 passed, 0 failed", output[^1]);
    }

    private static void BuildHallway(World world)
    {
        world.CreateObject("Lamp").AddComponent<LampSwitch>();
        world.CreateObject("Player").AddComponent<Walker>();

        var canvas = UiFactory.Canvas(world, "Pause Canvas").GameObject;
        var menu = canvas.AddComponent<PauseMenu>();
        var size = new Vector2(160f, 40f);
        // The handlers are bound to the one PauseMenu on the canvas, so both buttons change the
        // same paused flag and time scale.
        UiFactory.Button(canvas, "Pause", "Pause", UiAnchor.TopRight, new Vector2(-100f, 40f), size).OnClick.Add(menu.Pause);
        UiFactory.Button(canvas, "Resume", "Resume", UiAnchor.Center, Vector2.Zero, size).OnClick.Add(menu.Resume);
    }

    /// <summary>
    /// Climbs from the folder of the test binaries towards the drive root until the relative path
    /// exists, so the test does not depend on the working directory. At the root Parent is null,
    /// the loop ends and the method throws.
    /// </summary>
    private static string FindInRepository(string relativePath)
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, relativePath);
            if (File.Exists(candidate)) return candidate;
        }
        throw new FileNotFoundException($"{relativePath} not found above {AppContext.BaseDirectory}");
    }
}
