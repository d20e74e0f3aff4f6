/*
 * Covers the security key and the two kinds of hit, each set as a flag on his AI instead of firing
 * a weapon. Every test runs the first morning, sets the state it needs, ticks, and reads his flags
 * and the objects tied to him.
 */
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Tests.Enemies.Grandpa;

/// <summary>The key he wears, and what a shot or an arrow does to him awake and asleep, in the real house.</summary>
public class GranpaKeyAndKnockOutTests
{
    [Fact]
    public void He_wears_the_security_key_until_it_is_taken_and_a_taken_key_stays_gone_from_him_and_his_sleeping_body()
    {
        var house = new GranpaHouse().Morning();
        var key = house.Ai.SecurityKey!;
        Assert.True(key.ActiveInHierarchy);
        Assert.Equal("securitykey", key.Tag);

        // The key is marked as gone before the AI is switched off and on, so that enabling it
        // again finds the key already taken.
        house.World.Find(HouseNames.GameController)!.GetComponent<granpaRestart>()!.SecurityKeyGone = true;
        house.Ai.Enabled = false;
        house.Ai.Enabled = true;
        house.Tick();

        Assert.False(house.Ai.haveSecurityKey);
        Assert.False(key.ActiveSelf);
        var sleeping = house.Ai.SleepingGranpa!;
        sleeping.SetActive(true);
        // ActiveSelf reads the key's own switch, so the result does not depend on the sleeping
        // body being active.
        Assert.False(sleeping.Transform.Find(GranpaRig.SecurityKeyName)!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_taser_arrow_into_him_asleep_keeps_him_asleep_past_his_time()
    {
        var house = new GranpaHouse().Morning().WithoutVekka();
        // With the player inactive there is nobody to hunt, so nothing draws him away from the
        // walk to waypoint 5, where he lies down.
        house.Player.SetActive(false);
        house.SendTo(5);
        Assert.True(house.RunUntil(() => house.Ai.granpaSleeping, 120f), "He never lay down.");

        house.Ai.hitByArrow = true;
        // Runs five seconds past SleepSeconds, by when he would otherwise have woken.
        house.Tick((int)((GranpaRig.SleepSeconds + 5f) / GranpaHouse.Frame));

        Assert.True(house.Ai.granpaSleeping);
        Assert.True(house.Ai.granpaElectric);
        Assert.False(house.Ai.ragdollSpawn);
    }

    [Fact]
    public void Shot_awake_he_drops_once_and_the_player_is_told_he_is_gone()
    {
        var house = new GranpaHouse().Morning().WithoutVekka();
        // The hunt is switched on first so that the shot can be seen to end it.
        house.Ai.huntPlayer = true;
        house.Ai.hitByGun = true;
        house.Tick(2);

        Assert.True(house.Ai.ragdollSpawn);
        Assert.False(house.Ai.huntPlayer);
        Assert.False(house.Ai.vekkaDisaper!.ActiveSelf);
        Assert.True(house.Ai.vekkaGoneNormalShotText!.GetComponent<VekkaGoneText>()!.textOnOff);
        Assert.Equal(0f, house.Granpa.GetComponent<NavMeshAgent>()!.Speed);
    }
}
