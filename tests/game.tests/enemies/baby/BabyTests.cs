/*
 * Runs the baby's behaviour frame by frame in the headless house, with its state set by hand where
 * a test needs it. Two tests start from BabyNearPlayer, which clears away the adults and places
 * baby and player in the yard; the other two begin with a plain first morning. The tests then read
 * the baby's public flags, its agent's speed or the heartbeat objects after some ticks.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Tests.Enemies.House;

namespace FiveDays.Game.Tests.Enemies.Baby;

/// <summary>The baby in its yard in the real house: what holds it back from a chase and a bite, and its reach.</summary>
public class BabyTests
{
    private static readonly Vector3 YardMiddle = new(8f, 5.5f, 50f);

    [Fact]
    public void Meat_in_the_players_hand_calms_it_instead_of_a_bite()
    {
        var house = BabyNearPlayer(out var baby);
        house.World.Find(HouseNames.GameController)!.GetComponent<InventoryController>()!.havemeat = true;

        // Getting within bite range is asserted first, so that the missing bite below is owed to
        // the meat and not to distance. The 25 frames after it give the baby time in which it
        // could have bitten.
        Assert.True(house.RunUntil(() => baby.distance < EnemyAIBaby.BiteRange, 3f), "The baby never came within reach.");
        house.Tick(25);

        Assert.False(baby.playerBiten);
        Assert.Equal(0f, baby.GetComponent<NavMeshAgent>()!.Speed);
        Assert.False(house.Player.GetComponent<playerCaught>()!.playerIsBiten);
    }

    /// <summary>
    /// Each flag is tried alone, so either enemy must be enough to hold the baby back.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void With_an_enemy_in_its_yard_it_neither_chases_nor_bites(bool vekkaThere, bool granpaThere)
    {
        var house = BabyNearPlayer(out var baby, holdPlayer: true);
        // The baby starts two metres from the player, far nearer than the helper's six, and at the
        // yard's floor height instead of the height of the player's transform.
        baby.GameObject.Transform.Position = house.Player.Transform.Position with { Y = YardMiddle.Y } + new Vector3(0f, 0f, 2f);
        // Both flags are written again before each tick, so the condition holds for all 100 frames
        // even if the house changes them during one.
        for (var i = 0; i < 100; i++)
        {
            baby.vekkaIsHear = vekkaThere;
            baby.granpaIsHere = granpaThere;
            house.Tick();
        }

        Assert.False(baby.babyHunting);
        Assert.False(baby.playerBiten);
    }

    [Fact]
    public void Beyond_its_reach_it_goes_back_to_bed()
    {
        var house = new VekkaHouse().Morning();
        var baby = house.World.Find(HouseNames.Baby)!.GetComponent<EnemyAIBaby>()!;
        // This point lies 11 m along both x and z from YardMiddle, about 15.6 m away. The first
        // assertion below confirms that it really is beyond AreaReach before the target and speed
        // are judged.
        baby.GetComponent<NavMeshAgent>()!.Warp(new Vector3(19f, 5.5f, 61f));
        house.Tick(3);

        Assert.True(baby.distanceNoNest > EnemyAIBaby.AreaReach);
        Assert.Equal("bedPoint", baby.target?.GameObject.Name);
        Assert.Equal(EnemyAIBaby.WalkSpeed, baby.GetComponent<NavMeshAgent>()!.Speed);
    }

    [Fact]
    public void Practice_plays_no_heartbeat_for_a_shot_baby()
    {
        // The difficulty goes in through the settings callback, so it is already chosen when the
        // morning is run.
        var house = new VekkaHouse(prefs => prefs.SetInt(SettingsKeys.DiffData, SettingsKeys.Difficulty.Practice)).Morning();
        house.Ai.babyIsShot = true;
        house.Tick(10);

        var heart = house.World.Find("heartbeatHolder")!;
        Assert.False(heart.GetComponent<babyIsShot>()!.startHeartbeat);
        Assert.False(heart.GetComponent<fadeUpDownTeddyMusic>()!.startFade);
    }

    // The first morning run, the enemies off, the baby in the middle of its yard and the player
    // six metres from it inside the yard.
    private static VekkaHouse BabyNearPlayer(out EnemyAIBaby baby, bool holdPlayer = false)
    {
        // The adults are switched off after the morning has run, so they cannot disturb the scene.
        // The player goes to z 44, the baby to z 50. With holdPlayer the walking speed is zero,
        // and the last tick lets the components take in the new places before the test reads them.
        var house = new VekkaHouse().Morning();
        house.Ai.Enabled = false;
        house.World.Find(HouseNames.Granpa)!.GetComponent<EnemyAIGrandpa>()!.Enabled = false;
        baby = house.World.Find(HouseNames.Baby)!.GetComponent<EnemyAIBaby>()!;
        baby.GetComponent<NavMeshAgent>()!.Warp(YardMiddle);
        house.Put(YardMiddle + new Vector3(0f, 0f, -6f));
        if (holdPlayer) house.Player.GetComponent<FirstPersonController_Egen>()!.m_WalkSpeed = 0f;
        house.Tick();
        return house;
    }
}
