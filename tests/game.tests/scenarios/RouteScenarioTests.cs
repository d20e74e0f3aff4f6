/*
 * Plays escape scripts from start to ending, with layout and difficulty chosen through stored
 * settings instead of in the script. Every test hands its script, layout and difficulty to
 * AssertRoute, which fills the settings, builds the world, registers the scenes and runs the file.
 */
using FiveDays.Engine;
using FiveDays.Game.Scenes;

namespace FiveDays.Game.Tests.Scenarios;

/// <summary>
/// The escape routes walked through the real house by the scripts of tests/scenarios/routes, in
/// each of the five item layouts: the script is the same, the layout stored before it runs decides
/// where every item lies.
/// </summary>
public class RouteScenarioTests
{
    public const float FrameTime = 0.02f;

    public static TheoryData<int> Layouts() => [1, 2, 3, 4, 5];

    [Theory]
    [MemberData(nameof(Layouts))]
    public void The_main_door_opens_onto_the_ending_scene(int layout) =>
        AssertRoute("main_door.script", layout, SettingsKeys.Difficulty.Normal);

    /// <summary>
    /// Runs in layout 4 only, unlike the normal main door route, which is walked in all five.
    /// </summary>
    [Fact]
    public void On_extreme_the_main_door_also_needs_the_screws_out_and_the_grille_open() =>
        AssertRoute("main_door_extreme.script", 4, SettingsKeys.Difficulty.Extreme);

    [Theory]
    [MemberData(nameof(Layouts))]
    public void The_boat_leaves_the_sewer_and_its_ending_returns_to_the_menu(int layout) =>
        AssertRoute("boat.script", layout, SettingsKeys.Difficulty.Normal);

    [Theory]
    [MemberData(nameof(Layouts))]
    public void The_car_breaks_out_through_the_wall_and_its_ending_returns_to_the_menu(int layout) =>
        AssertRoute("car.script", layout, SettingsKeys.Difficulty.Normal);

    [Fact]
    public void The_boat_leaves_in_practice_with_its_own_ending() =>
        AssertRoute("boat.script", 3, SettingsKeys.Difficulty.Practice);

    /// <summary>
    /// Callers leave extraLocks at 0, so the two-locks setting is written as off for each route.
    /// </summary>
    private static void AssertRoute(string script, int layout, int difficulty, int extraLocks = 0)
    {
        // A new in-memory store for each run keeps one case's layout and difficulty from reaching
        // the next. It is filled before the world is made, so the values are already there when
        // the house loads.
        var prefs = PrefsStore.InMemory();
        prefs.SetInt(SettingsKeys.RandomNR, layout);
        prefs.SetInt(SettingsKeys.DiffData, difficulty);
        prefs.SetInt(SettingsKeys.TwoLocksOnOff, extraLocks);
        var world = new World(new WorldOptions { Prefs = prefs });
        // The routes leave the house for ending scenes and the menu, so registering the house
        // alone would not be enough.
        GameScenes.RegisterAll(world);
        var output = new List<string>();

        var result = new ScriptRunner(world, FrameTime, output.Add).RunFile(ScenarioFiles.Find("tests/scenarios/routes/" + script));

        Assert.True(result.ExitCode == 0, string.Join("\n", output));
    }
}
