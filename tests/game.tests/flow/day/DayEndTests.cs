/*
 * Follows the day end from its start to the point where the player is back in bed: it must run
 * once, turn the screen black and put the player, the enemies and the house back. The tests first
 * disturb the state by hand, then start the day end, usually through Vekka's catch, and compare
 * with the starting values. CaughtByVekka returns when the player object goes off, so checks after
 * it see the house before the next wake-up.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Tests.Flow.Day;

public class DayEndTests
{
    private static endDay DayEnd(World world) => world.Get<endDay>(HouseNames.GameController);

    [Fact]
    public void A_day_end_started_every_frame_runs_once()
    {
        var world = DayCycleScene.Load();
        world.WakeUp();
        var dayEnd = DayEnd(world);
        for (var frame = 0; frame < 100; frame++)
        {
            // Asks for the sequence again in each of 100 frames, or 2 s; requests made while one
            // is under way must be dropped.
            dayEnd.StartSequence(dayEnd.EndDay());
            world.Tick(DayCycleScene.FrameTime);
        }
        world.Run(8f);
        Assert.Equal(1, world.NewDayLines());
        // One pass leaves the counter at 2, so a repeated day end would show here as well as in
        // the log.
        Assert.Equal(2f, world.Days().daysCounter);
        Assert.False(dayEnd.enDayStart);
    }

    [Fact]
    public void The_day_end_fades_to_black_then_resets_the_player_and_the_house()
    {
        var world = DayCycleScene.Load();
        world.WakeUp();
        var player = world.Player();
        // Moved off the start point so that the position check below can only pass through a
        // reset.
        player.Transform.Position = new Vector3(5f, 1.2f, 5f);
        var controller = world.Get<FirstPersonController_Egen>(HouseNames.Player);
        var view = world.Get<Camera>(HouseNames.MainCamera);
        var trap = world.CreateObject("BearTrap");
        // The day end finds traps by tag, so an untagged one would survive it.
        trap.Tag = DayEndResets.BearTrapTag;
        var baby = world.Get<EnemyAIBaby>("PalloraBaby");
        // These flags are raised by hand because the checks for false at the end would otherwise
        // pass without any reset.
        baby.babyHunting = baby.playerDead = baby.hitByGun = true;
        var sewer = world.Get<MonsterTrigger>("MonsterTrigger");
        sewer.playerCaught = sewer.playerFaceMonster = true;
        world.Get<PickUp>(HouseNames.MainCamera).dropObject = true;
        world.Get<PlayerclimbLadder>(HouseNames.Player).OkToClimb = true;

        world.Capture().vekkaTakePlayer = true;
        // Three moments are sampled: at 2.5 s the player is still present but frozen, at 4.5 s the
        // screen is fully black, and by 7.5 s the reset has happened behind it.
        world.Run(2.5f);
        Assert.True(player.ActiveSelf);
        Assert.Equal(0f, controller.m_WalkSpeed);
        world.Run(2f);
        Assert.Equal(1f, world.Days().blackScreenTexture!.FadeAlpha);
        world.Run(3f);

        // The player stays switched off while the bed view is shown; he is active again only at
        // the next wake-up.
        Assert.False(player.ActiveSelf);
        Assert.Equal(DayCycleScene.StartPosition, player.Transform.Position);
        Assert.Equal(6f, controller.m_WalkSpeed);
        Assert.Equal(60f, view.FieldOfView);
        Assert.Equal(Quaternion.Identity, view.Transform.LocalRotation);
        Assert.True(world.Object("playerInBed").ActiveSelf);
        Assert.False(world.Object("mittPrick").ActiveSelf);
        Assert.True(trap.IsDestroyed);
        Assert.False(baby.babyHunting || baby.playerDead || baby.hitByGun);
        Assert.False(sewer.playerCaught || sewer.playerFaceMonster);
        Assert.False(world.Get<PickUp>(HouseNames.MainCamera).dropObject);
        Assert.False(world.Get<PlayerclimbLadder>(HouseNames.Player).OkToClimb);
        Assert.False(world.Capture().soundPlaying);
        Assert.True(world.Get<Animation>("door1").IsPlaying("HouseDoorClose"));
        Assert.True(world.Get<backgroundSound>("backgroundSound").fadeUp);
    }

    [Fact]
    public void The_day_end_rewinds_the_death_view_to_its_first_frame()
    {
        var world = DayCycleScene.Load();
        world.WakeUp();
        // Picks the hitting catch, since the plain one does not play the fall that moves the
        // camera.
        world.Get<EnemyAIVekka>("VekkaParent").playerCaughtLastTime = true;
        var view = world.Object(HouseNames.MainCamera).Transform;
        world.Capture().vekkaTakePlayer = true;
        world.Run(2f);
        // Shows that the fall really moved the camera; without this, the zero at the end would
        // prove nothing.
        Assert.NotEqual(Vector3.Zero, view.LocalPosition);
        world.Run(5.5f);
        // Stopping the clip alone could leave the camera lying in its last pose, so both the
        // position and the stop are checked.
        Assert.Equal(Vector3.Zero, view.LocalPosition);
        Assert.False(world.Get<Animation>(HouseNames.MainCamera).IsPlaying(DayClips.PlayerDie));
    }

    /// <summary>
    /// An enemy left out by the game mode is not moved at all and keeps the position the test gave
    /// it.
    /// </summary>
    [Theory]
    [InlineData(SettingsKeys.GameMode.Both, true, true)]
    [InlineData(SettingsKeys.GameMode.VekkaOnly, true, false)]
    [InlineData(SettingsKeys.GameMode.GrandpaOnly, false, true)]
    public void The_enemies_who_play_go_home(int mode, bool vekkaHome, bool granpaHome)
    {
        var prefs = PrefsStore.InMemory();
        // The mode goes into the store before the world is made, so it is in place when the scene
        // loads.
        prefs.SetInt(SettingsKeys.VekkaGrampsBoth, mode);
        var world = DayCycleScene.Load(prefs);
        world.WakeUp();
        // Differs from both home markers, at x 10 and x -10, so staying and going home cannot be
        // confused.
        var away = new Vector3(3f, 0f, 3f);
        world.Object("VekkaParent").Transform.Position = away;
        world.Object("GranpaParent").Transform.Position = away;
        world.CaughtByVekka();
        Assert.Equal(vekkaHome ? world.Object("VekkaStartPos").Transform.Position : away, world.Object("VekkaParent").Transform.Position);
        Assert.Equal(granpaHome ? world.Object("GranpaStartPos").Transform.Position : away, world.Object("GranpaParent").Transform.Position);
    }

    [Fact]
    public void After_an_ordinary_capture_both_enemies_wait_at_their_first_waypoint()
    {
        var world = DayCycleScene.Load();
        world.WakeUp();
        var vekka = world.Get<EnemyAIVekka>("VekkaParent");
        var granpa = world.Get<EnemyAIGrandpa>("GranpaParent");
        // Hunting, hit and sleeping flags are raised on purpose; left standing, they would carry
        // over into the next day.
        vekka.huntPlayer = vekka.hitByArrow = vekka.vekkaHearObject = true;
        granpa.granpaSleeping = granpa.granpaGuardingSeePlayer = granpa.hitByGun = true;
        world.CaughtByVekka();
        Assert.True(vekka.waypointStop);
        Assert.True(granpa.waypointStop);
        // The AI has to be off as well, so neither enemy sets out while the player is still in
        // bed.
        Assert.False(vekka.Enabled || granpa.Enabled);
        Assert.False(vekka.huntPlayer || vekka.hitByArrow || vekka.vekkaHearObject);
        Assert.False(granpa.granpaSleeping || granpa.granpaGuardingSeePlayer || granpa.hitByGun);
    }
}
