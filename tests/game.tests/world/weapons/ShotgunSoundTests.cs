using FiveDays.Engine;
using FiveDays.Game.Scenes.House;
using FiveDays.Game.Tests.Scenarios;

namespace FiveDays.Game.Tests.Weapons;

/// <summary>The shotgun's two shots in the real house sound as they should: the last one breaks the gun open.</summary>
public class ShotgunSoundTests
{
    private const float FrameTime = 0.02f;

    [Fact]
    public void The_shot_that_empties_the_gun_plays_the_open_sound_and_the_first_the_plain_shot()
    {
        var world = new World(new WorldOptions { Seed = 1 });
        HouseScene.Register(world);
        var heard = new List<string>();
        var script = File.ReadAllLines(ScenarioFiles.Find("tests/scenarios/shotgun_knocks_vekka_out_then_runs_empty.script"));
        // Stop after each shot at Vekka to hear what the sound board plays.
        var facingHer = Array.FindIndex(script, line => line.StartsWith("tp VekkaParent", StringComparison.Ordinal));
        var firstShot = Array.IndexOf(script, "press Fire1", facingHer);
        var secondShot = Array.IndexOf(script, "press Fire1", firstShot + 1);
        var runner = new ScriptRunner(world, FrameTime, _ => { });
        Assert.Equal(0, runner.Run(string.Join("\n", script[..(firstShot + 1)])).ExitCode);
        heard.AddRange(BoardClips(world));
        Assert.Equal(0, runner.Run(string.Join("\n", script[(firstShot + 1)..(secondShot + 1)])).ExitCode);
        var afterSecond = BoardClips(world);

        Assert.Contains("gunShot", heard);
        Assert.DoesNotContain("gunShotOpen", heard);
        Assert.Contains("gunShotOpen", afterSecond);
    }

    private static IEnumerable<string> BoardClips(World world) =>
        world.Find(HouseNames.SoundEffects)!.GetComponent<AudioSource>()!.Voices.Select(v => v.Clip.Name).ToList();
}
