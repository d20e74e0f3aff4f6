/*
 * Sets up by hand the moment after Grandpa has seen the player go under a bed, then lets the house
 * run on to the next day. The chase flags, the hiding flags and his target must agree, since no
 * real chase comes before them.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Enemies.Grandpa;

/// <summary>The bed he saw the player go under, in the real house.</summary>
public class GranpaBedTests
{
    [Fact]
    public void Chasing_a_player_who_went_under_a_bed_he_stands_at_it_three_seconds_looks_under_and_the_day_ends()
    {
        var house = new GranpaHouse().Morning().WithoutVekka();
        var stand = house.World.Find("bedtargetTempGranpa1")!.Transform;
        house.Granpa.GetComponent<NavMeshAgent>()!.Warp(stand.Position + new Vector3(0f, 0f, 1.5f));
        house.Player.SetActive(false);
        house.Ai.vekkaIsFollow = true;
        house.Ai.huntPlayer = true;
        house.Ai.playerHidingUnderBed = true;
        house.Ai.hidingUnderBed1 = true;
        // He saw him go under: his goal is the bed's stand point.
        house.Ai.target = stand;

        // He starts 1.5 m from the stand point, so five seconds leave room for the short walk and
        // the three-second stand.
        Assert.True(house.RunUntil(() => house.Ai.vekkaLookUnderBed, 5f), "He never looked under the bed.");
        Assert.True(house.Ai.playerGetCaught);
        Assert.True(house.Vekka.granpaGetPlayer);
        Assert.True(house.Ai.bedCam1!.GetComponent<bedEyes>()!.lookAtGranpa);
        Assert.True(house.Granpa.GetComponent<Animation>()!.IsPlaying(GranpaClips.UnderBed));

        var days = house.World.Find("daysCountHolder")!.GetComponent<startNewDay>()!;
        // The day counter is 1 on the first morning; reaching 2 shows that the capture ran through
        // to a new day.
        Assert.True(house.RunUntil(() => days.daysCounter == 2f, 20f), "The look under the bed did not end the day.");
    }
}
