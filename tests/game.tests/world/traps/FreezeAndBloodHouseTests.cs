/*
 * Tests when the freeze trap takes hold, what walking speed the player has afterwards, and when
 * the hit overlay shows and fades. Each test starts from TrapHouse.Quiet, so both enemies' scripts
 * are off and their effects are set or called by hand. Results are read from the trap, the
 * player's controller and the scripts on the game controller.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Tests.Flow.Day;

namespace FiveDays.Game.Tests.Traps;

/// <summary>The freeze trap's and the blood screen's finer rules, in the real house.</summary>
public class FreezeAndBloodHouseTests
{
    private static readonly Vector3 OnTheFreezeTrap = new(37f, 6.75f, 19.25f);

    [Fact]
    public void While_Vekka_has_the_player_the_armed_freeze_trap_ignores_him()
    {
        var world = TrapHouse.Quiet();
        // Set before he is moved, so the trap never meets him uncaught.
        world.Get<EnemyAIVekka>(HouseNames.Vekka).playerGetCaught = true;
        world.Player().Transform.Position = OnTheFreezeTrap;
        world.Run(0.3f);

        var trap = world.Get<freezeTrap>("freezeTrap");
        // Still being armed proves that the trap passed him over, and was not simply switched off.
        Assert.True(trap.trapActivated);
        Assert.False(world.Get<PlayerFreeze>(HouseNames.GameController).playerStuckTimer);
    }

    [Fact]
    public void A_player_frozen_crouching_creeps_on_when_the_ice_breaks()
    {
        var world = TrapHouse.Quiet();
        // He must crouch before freezing: the thaw is expected to give back the crouching speed,
        // not the standing one.
        world.Get<playerCrawl>(HouseNames.CrouchButton).crouching();
        world.Player().Transform.Position = OnTheFreezeTrap;
        var freeze = world.Get<PlayerFreeze>(HouseNames.GameController);
        Assert.True(world.RunUntil(() => freeze.playerStuckTimer, 0.5f));
        Assert.Equal(0f, world.Player().GetComponent<FirstPersonController_Egen>()!.m_WalkSpeed);

        Assert.True(world.RunUntil(() => !freeze.playerStuckTimer, PlayerFreeze.FrozenSeconds + 0.1f));
        Assert.Equal(playerCrawl.CrouchingWalkSpeed, world.Player().GetComponent<FirstPersonController_Egen>()!.m_WalkSpeed);
    }

    [Theory]
    [InlineData(false, playerInBeartrap.HitDelay)]
    [InlineData(true, playerInBeartrap.GranpaHitDelay)]
    public void A_blow_shows_the_hit_blood_after_its_delay_and_it_fades_away(bool grandpa, float delay)
    {
        var world = TrapHouse.Quiet();
        var blood = world.Get<playerInBeartrap>(HouseNames.GameController);
        var overlay = blood.bloodScreenHitTexture!;
        if (grandpa) blood.playerGranpaHit();
        else blood.playerHit();

        // Looks 0.05 s before and 0.05 s after the delay. The next run ends 0.05 s before
        // HitShowSeconds is up, counted from the delay, so the blood must still show.
        world.Run(delay - 0.05f);
        Assert.False(overlay.ActiveSelf);
        world.Run(0.1f);
        Assert.True(overlay.ActiveSelf);
        world.Run(playerInBeartrap.HitShowSeconds - 0.1f);
        Assert.True(overlay.ActiveSelf);
        Assert.True(world.RunUntil(() => !overlay.ActiveSelf, 3f * playerInBeartrap.FadeSeconds));
        Assert.False(blood.bloodHitON);
    }
}
