/*
 * Runs the hiding places in the full house scene, with the scene's own objects and wiring. Beds
 * and coffins are tested by a text script that moves the player to the place's marker, presses R
 * twice and checks the state after each press. The dark corners have no key: that test takes the
 * world back from the script helper and moves the player in and out by code. Every run builds a
 * new world with the same seed, so no state passes between rows.
 */
using FiveDays.Engine;
using FiveDays.Game.Scenes.House;

namespace FiveDays.Game.Tests.Player.Hiding;

/// <summary>Every hiding place of the real house, one row each: the key R hides the player there and brings him back.</summary>
public class HouseHidingPlacesTests
{
    private const float FrameTime = 0.02f;

    /// <summary>
    /// The view is given in each row because its name does not follow from the bed number: bed 4
    /// uses BedCam3_2.
    /// </summary>
    [Theory]
    [InlineData(1, "HideBed1", "BedCam1")]
    [InlineData(2, "HideBed2", "BedCam2")]
    [InlineData(3, "HideBed3", "BedCam3")]
    [InlineData(4, "HideBed4", "BedCam3_2")]
    public void R_beside_each_bed_hides_the_player_under_that_bed_only(int bed, string bedName, string view)
    {
        // Makes one line for each of the other three beds; for bed 2 these expect flags 1, 3 and 4
        // to be false.
        var others = string.Join("\n", Enumerable.Range(1, 4).Where(n => n != bed)
            .Select(n => $"expect VekkaParent.EnemyAIVekka.hidingUnderBed{n} == false"));
        Run($"""
            scene Scene
            wait 21
            tp Player {bedName}/playerPosition
            frames 5
            press R
            frames 2
            expect not active Player
            expect active {view}
            expect VekkaParent.EnemyAIVekka.hidingUnderBed{bed} == true
            {others}
            press R
            frames 2
            expect active Player
            expect not active {view}
            expect VekkaParent.EnemyAIVekka.hidingUnderBed{bed} == false
            """);
    }

    /// <summary>
    /// Button is the object and component the type on it, so the first row reads
    /// coffinButton.coffinButton.PlayerHiding.
    /// </summary>
    [Theory]
    [InlineData("Coffin1", "coffinButton", "coffinButton", "inCoffin")]
    [InlineData("Coffin2", "coffinButtonBackyard", "coffinButtonBackyard", "inCoffinBackyard")]
    public void R_beside_each_coffin_lays_the_player_in_it(string coffin, string button, string component, string view)
    {
        Run($"""
            scene Scene
            wait 21
            tp Player {coffin}/playerPosition
            frames 5
            press R
            frames 2
            expect not active Player
            expect active {view}
            expect {button}.{component}.PlayerHiding == true
            press R
            frames 2
            expect active Player
            expect not active {view}
            expect {button}.{component}.PlayerHiding == false
            """);
    }

    [Theory]
    [InlineData("Sauna")]
    [InlineData("PrisonCell")]
    [InlineData("CrawlSpaces")]
    public void Each_dark_corner_hides_the_player_from_Vekka_while_he_is_in_it(string area)
    {
        var world = Run("scene Scene\nwait 21");
        // Several objects may share the name hideTrigger, so the parent's name picks the corner.
        // Single fails the test if there is no match or more than one.
        var corner = world.Objects.Single(o => o.Name == "hideTrigger" && o.Transform.Parent?.GameObject.Name == area);
        var player = world.Find(HouseNames.Player)!;
        var vekka = world.Find(HouseNames.Vekka)!.GetComponent<EnemyAIVekka>()!;
        // Held still where he is put, so the corner's furniture cannot push him out of it.
        player.GetComponent<FirstPersonController_Egen>()!.Enabled = false;

        player.Transform.Position = corner.Transform.Position;
        world.Tick(FrameTime);
        world.Tick(FrameTime);
        Assert.True(vekka.playerHiding && vekka.playerInHole, $"in the corner of {area}");

        // Four units along Z is meant to clear the trigger; a corner deeper than that would need a
        // longer step.
        player.Transform.Position = corner.Transform.Position + new System.Numerics.Vector3(0f, 0f, 4f);
        world.Tick(FrameTime);
        world.Tick(FrameTime);
        Assert.False(vekka.playerHiding || vekka.playerInHole, $"out of the corner of {area}");
    }

    private static World Run(string script)
    {
        var world = new World(new WorldOptions { Seed = 1 });
        HouseScene.Register(world);
        var output = new List<string>();
        // Trimming each line drops indentation and any carriage return left by the split, so the
        // runner gets bare commands.
        var result = new ScriptRunner(world, FrameTime, output.Add).Run(string.Join("\n", script.Split('\n').Select(l => l.Trim())));
        // A failed expectation shows up as a non-zero exit code, and the collected output becomes
        // the assertion message.
        Assert.True(result.ExitCode == 0, string.Join("\n", output));
        return world;
    }
}
