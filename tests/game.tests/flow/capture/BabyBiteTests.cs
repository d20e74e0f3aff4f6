using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Rigs;
using FiveDays.Game.Tests.Flow.Day;

namespace FiveDays.Game.Tests.Flow.Capture;

public class BabyBiteTests
{
    [Fact]
    public void The_bite_stuns_the_player_for_a_while_and_gives_him_back_without_ending_the_day()
    {
        var world = DayCycleScene.Load();
        world.WakeUp();
        var caught = world.Capture();
        var controller = world.Get<FirstPersonController_Egen>(HouseNames.Player);
        caught.BabyBitePlayer = true;
        world.Tick(DayCycleScene.FrameTime);
        Assert.True(caught.playerIsBiten);
        Assert.False(controller.Enabled);
        Assert.Equal(0f, controller.m_WalkSpeed);

        // The tick above already used 0.02 s, so this run ends just past the stun.
        world.Run(playerCaught.BabyBiteSeconds);
        Assert.True(controller.Enabled);
        Assert.Equal(6f, controller.m_WalkSpeed);
        Assert.False(controller.playerGetCaught);
        Assert.True(controller.day3);
        Assert.False(caught.playerIsBiten || caught.BabyBitePlayer);
        Assert.True(world.Object("CrouchButtonParent").ActiveSelf);
        Assert.False(world.Get<PickUp>(HouseNames.MainCamera).playerTaken);
        Assert.False(world.Get<endDay>(HouseNames.GameController).enDayStart);
        Assert.Equal(0, world.NewDayLines());
    }

    [Fact]
    public void A_second_bite_during_the_first_is_ignored()
    {
        var world = DayCycleScene.Load();
        world.WakeUp();
        var caught = world.Capture();
        var controller = world.Get<FirstPersonController_Egen>(HouseNames.Player);
        caught.BabyBitePlayer = true;
        world.Run(3f);
        caught.BabyBitePlayer = true;
        // This is 7.6 s after the first bite but 4.6 s after the second, and the player must
        // already be free.
        world.Run(4.6f);
        Assert.True(controller.Enabled);
        // Four more seconds would expose a second bite that had been queued and played afterwards.
        world.Run(4f);
        Assert.True(controller.Enabled);
        Assert.False(caught.BabyBitePlayer);
    }

    [Fact]
    public void A_player_held_by_a_bear_trap_stays_held_after_the_bite()
    {
        var world = DayCycleScene.Load();
        world.WakeUp();
        world.Get<playerInBeartrap>(HouseNames.GameController).playerIsStuck = true;
        var controller = world.Get<FirstPersonController_Egen>(HouseNames.Player);
        world.Capture().BabyBitePlayer = true;
        world.Run(playerCaught.BabyBiteSeconds + 0.1f);
        // The controller comes back, but speed 0, playerGetCaught and the hidden crouch button
        // remain: the end of the bite must not undo the trap's hold.
        Assert.True(controller.Enabled);
        Assert.Equal(0f, controller.m_WalkSpeed);
        Assert.True(controller.playerGetCaught);
        Assert.True(controller.day3);
        Assert.False(world.Object("CrouchButtonParent").ActiveSelf);
    }
}
