using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Tests.Flow.Day;

public class UnderBedTests
{
    private static (World World, playerCaughtUnderBed UnderBed) HidingUnderBed(int bed)
    {
        var world = DayCycleScene.Load();
        world.WakeUp();
        var underBed = world.Get<playerCaughtUnderBed>(HouseNames.GameController);
        var view = world.CreateObject("BedView");
        var eyes = world.CreateObject("BedEyes", view).AddComponent<bedEyes>();
        eyes.lookAtVekka = true;
        var button = world.CreateObject("BedButton").AddComponent<bedButton>();
        button.PlayerHiding = true;
        // Only beds 1 and 4 are wired up here; a test for another bed needs its own case, or the
        // sequence will not see the objects made above.
        switch (bed)
        {
            case 1: underBed.bedCam1 = eyes.GameObject; underBed.bedCam1Holder = view; underBed.bedButton1 = button.GameObject; break;
            case 4: underBed.bedCam4 = eyes.GameObject; underBed.bedCam4Holder = view; underBed.bedButton4 = button.GameObject; break;
        }
        world.Player().SetActive(false);
        var vekka = world.Get<EnemyAIVekka>("VekkaParent");
        vekka.vekkaLookUnderBed = vekka.playerHidingUnderBed = true;
        // Both hiding flags are set whichever bed is used, so the later check covers the clearing
        // of each.
        vekka.hidingUnderBed1 = vekka.hidingUnderBed4 = true;
        underBed.StartSequence(underBed.EndDayUnderBed());
        return (world, underBed);
    }

    [Theory]
    [InlineData(1, -90f)]
    [InlineData(4, 270f)]
    public void Being_pulled_out_from_under_a_bed_puts_the_bed_away_and_ends_the_day(int bed, float yaw)
    {
        var (world, _) = HidingUnderBed(bed);
        var view = world.Object("BedView");
        var eyes = world.Get<bedEyes>("BedEyes");
        var button = world.Get<bedButton>("BedButton");
        world.Run(1.6f);
        // At 1.6 s the view from under the bed must still be up; the next sample, at 6.9 s, must
        // find it gone.
        Assert.True(view.ActiveSelf);
        world.Run(5.3f);
        Assert.False(view.ActiveSelf);
        Assert.False(eyes.lookAtVekka);
        // The sign matters although -90 and 270 degrees face the same way: the quaternion's Y is
        // the sine of half the angle, about -0.707 for -90 and +0.707 for 270.
        Assert.Equal(Rotation3.Euler(0f, yaw, 0f).Y, eyes.Transform.LocalRotation.Y, 4);
        Assert.False(button.PlayerHiding);
        Assert.False(button.GameObject.ActiveSelf);
        world.Run(0.2f);
        Assert.False(world.Player().ActiveSelf);
        Assert.Equal(DayCycleScene.StartPosition, world.Player().Transform.Position);
        Assert.Equal(1, world.NewDayLines());
        Assert.True(world.Object("AllHideBedPictures").ActiveSelf);
    }

    [Fact]
    public void After_an_under_bed_capture_Vekka_leaves_her_first_waypoint_at_once()
    {
        var (world, _) = HidingUnderBed(1);
        world.Run(7.5f);
        var vekka = world.Get<EnemyAIVekka>("VekkaParent");
        Assert.False(vekka.waypointStop);
        Assert.False(vekka.vekkaLookUnderBed || vekka.playerHidingUnderBed || vekka.hidingUnderBed1 || vekka.hidingUnderBed4);
        // At 7.5 s the new day has started but the player has not woken, so Vekka is already reset
        // yet still switched off.
        Assert.False(vekka.Enabled);
        Assert.Equal(startNewDay.EnemyStartTimer, vekka.timer);
    }

    [Fact]
    public void The_held_item_is_dropped_and_the_hands_given_back()
    {
        var (world, _) = HidingUnderBed(1);
        var pickUp = world.Get<PickUp>(HouseNames.MainCamera);
        world.Run(6.5f);
        Assert.False(pickUp.playerTaken);
        // playerTaken is a short pulse. RunUntil stops on the frame where it first turns true, so
        // the drop can be checked there, and 0.2 s later it must be over.
        Assert.True(world.RunUntil(() => pickUp.playerTaken, 0.5f));
        Assert.True(pickUp.dropObject);
        world.Run(0.2f);
        Assert.False(pickUp.playerTaken);
        Assert.False(world.Get<openDoors>(HouseNames.MainCamera).playerTaken);
    }

    [Fact]
    public void A_knocked_out_enemy_is_told_to_come_back()
    {
        var (world, _) = HidingUnderBed(1);
        // Only the grandfather is marked as knocked out, so only his restart may be told; Vekka's
        // must stay untouched.
        world.Get<EnemyAIGrandpa>("GranpaParent").ragdollSpawn = true;
        world.Run(7f);
        Assert.True(world.Get<granpaRestart>(HouseNames.GameController).playerDead);
        Assert.False(world.Get<vekkaRestart>(HouseNames.GameController).playerDead);
    }
}
