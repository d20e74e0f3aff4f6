/*
 * Tests how Vekka deals with a player hiding under a bed, by setting her flags and running a
 * VekkaRoom furnished by Beds. The hiding flags, the targets and the bedEyes objects are matched
 * by bed number, so bed 2 means the "2" of each. The first test follows the timed look under the
 * bed, the second the choice between two beds.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Tests.Enemies.Vekka;

public class VekkaBedTests
{
    [Fact]
    public void Three_seconds_at_the_bed_he_hides_under_she_looks_under_it_and_the_day_ends()
    {
        var room = new VekkaRoom(furnish: Beds);
        room.Started();
        var underBed = room.World.Find(HouseNames.GameController)!.GetComponent<playerCaughtUnderBed>()!;
        underBed.mittPrick = room.World.CreateObject("mittPrick");
        room.Ai.target = room.Ai.bedtargetTemp2;
        room.Ai.vekkaIsFollow = true;
        room.Ai.playerHidingUnderBed = true;
        room.Ai.hidingUnderBed2 = true;

        // 2.9 seconds and then 0.2 more bracket the three-second wait, so the look must begin
        // between 2.9 and 3.1. She already stands still while waiting.
        room.Run(2.9f);
        Assert.False(room.Ai.vekkaLookUnderBed);
        Assert.Equal(0f, room.Agent.Speed);

        room.Run(0.2f);
        Assert.True(room.Ai.vekkaLookUnderBed);
        Assert.True(room.World.Find("bedEyes2")!.GetComponent<bedEyes>()!.lookAtVekka);
        Assert.False(room.World.Find("bedEyes1")!.GetComponent<bedEyes>()!.lookAtVekka);
        Assert.False(room.Ai.allBedButtons!.ActiveSelf);
        Assert.False(underBed.mittPrick.ActiveSelf);
        Assert.True(room.Vekka.GetComponent<Animation>()!.IsPlaying(VekkaClips.LookBed));
    }

    [Fact]
    public void Seen_hiding_under_a_bed_he_is_looked_for_at_the_highest_numbered_bed_in_use()
    {
        var room = new VekkaRoom(furnish: Beds);
        room.Started();
        room.Ai.vekkaIsFollow = true;
        room.Ai.playerHidingUnderBed = true;
        room.Ai.hidingUnderBed1 = true;
        // Beds 1 and 2 are both flagged, so the target must be bed 2; the same tick also has to
        // clear the sight set below.
        room.Ai.hidingUnderBed2 = true;
        room.Ai.seePlayer = true;

        room.Tick();

        Assert.Same(room.Ai.bedtargetTemp2, room.Ai.target);
        Assert.False(room.Ai.seePlayer);
    }

    private static void Beds(World world)
    {
        world.CreateObject(HouseNames.AllBedButtons);
        for (var bed = 1; bed <= 2; bed++)
        {
            world.CreateObject($"bedtargetTemp{bed}").Transform.Position = new Vector3(bed, 0f, 2f);
            world.CreateObject($"bedEyes{bed}").AddComponent<bedEyes>();
        }
    }
}
