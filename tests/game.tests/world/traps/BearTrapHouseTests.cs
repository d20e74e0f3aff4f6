/*
 * Checks one known bear trap in the full house: how it springs, holds, releases and disappears.
 * Each test gets the world and that trap from Quiet, then puts a vase or the player on it by
 * setting a position instead of walking there. RunUntil waits for the trap's state to change, and
 * the timed checks after it count from that frame.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Tests.Flow.Day;

namespace FiveDays.Game.Tests.Traps;

/// <summary>
/// The bear trap in a corner of the upper hall, in the real house, for the cases the walkthrough
/// scenarios do not reach: springing it with a thrown thing, stepping in while Vekka's attention is
/// on a hole, its own time running out, and the quicker release in the baby's game.
/// </summary>
public class BearTrapHouseTests
{
    /// <summary>
    /// Serves twice: Quiet finds the trap by this point, and the tests place things relative to it.
    /// </summary>
    private static readonly Vector3 TrapFloor = new(25f, 9.5f, 27f);

    [Fact]
    public void A_thrown_thing_springs_it_empty_and_ten_seconds_later_it_is_gone()
    {
        var world = Quiet(out var trap);
        // The vase must have a Rigidbody, since it is let go 1 m above the trap and has to fall
        // onto it. Its velocity is cleared so that it drops straight.
        var vase = world.Objects.First(o => o.CompareTag(ItemTags.Vas) && o.GetComponent<Rigidbody>() is not null);
        vase.Transform.Position = TrapFloor + new Vector3(0f, 1f, 0f);
        vase.GetComponent<Rigidbody>()!.Velocity = Vector3.Zero;

        Assert.True(world.RunUntil(() => trap.beartrapOn, 2f), "the vase never sprang the trap");
        Assert.False(trap.playerStuck);
        Assert.True(world.Get<EnemyAIVekka>(HouseNames.Vekka).vekkaHearObject);
        // Brackets the limit: half a second before SprungEmptySeconds is up the trap must still
        // exist, half a second after it must be gone.
        world.Run(BearTrap.SprungEmptySeconds - 0.5f);
        Assert.False(trap.IsDestroyed);
        world.Run(1f);
        Assert.True(trap.IsDestroyed);
    }

    [Fact]
    public void Stepped_on_while_Vekka_minds_a_hole_it_snaps_without_holding_him_and_she_hears_it_next_frame()
    {
        var world = Quiet(out var trap);
        var vekka = world.Get<EnemyAIVekka>(HouseNames.Vekka);
        // Has to be set before the player is moved, because it decides whether the snap holds him.
        vekka.playerInHole = true;

        world.Player().Transform.Position = TrapFloor + new Vector3(0f, 1.25f, 0f);
        Assert.True(world.RunUntil(() => trap.beartrapOn, 0.5f));
        Assert.False(trap.playerStuck);
        Assert.False(world.Get<playerInBeartrap>(HouseNames.GameController).playerIsStuck);
        // The trap is already sprung here, but her hearing flag is only expected after one more
        // frame.
        world.Tick(DayCycleScene.FrameTime);
        Assert.True(vekka.vekkaHearObject);
        // An unchanged standing speed shows that the snap did not slow him either.
        Assert.Equal(playerCrawl.StandingWalkSpeed, world.Player().GetComponent<FirstPersonController_Egen>()!.m_WalkSpeed);
    }

    [Fact]
    public void An_open_trap_clears_itself_away_but_one_holding_the_player_never_does()
    {
        var world = Quiet(out var trap);
        var second = SecondTrap(world);
        // Both timers are cut to 1 s. The player is caught by the second trap within 0.5 s, before
        // its time is up, and the 1.5 s run then outlasts both timers, so only the hold can
        // explain why the second remains.
        trap.timer = 1f;
        second.timer = 1f;
        world.Player().Transform.Position = second.Transform.Position + new Vector3(0f, 1.25f, 0f);
        Assert.True(world.RunUntil(() => second.playerStuck, 0.5f));

        world.Run(1.5f);
        Assert.True(trap.IsDestroyed);
        Assert.False(second.IsDestroyed);
    }

    /// <summary>
    /// The seconds are bracketed by the two runs below: for 2 s the trap must stand at 1.85 s and
    /// be gone by 2.10 s, for 1.12 s at 0.97 s and 1.22 s.
    /// </summary>
    [Theory]
    [InlineData(false, 2f)]
    [InlineData(true, 1.12f)]
    public void Holding_F_frees_him_in_two_seconds_or_sooner_in_the_babys_game(bool babyGame, float seconds)
    {
        var world = Quiet(out var trap);
        var look = world.Get<seeBearTrap>(HouseNames.MainCamera);
        if (babyGame)
        {
            // The quicker release needs no real baby, only an object whose EnemyAIBaby says the
            // player carries it, and the look script pointing at that object.
            var baby = world.CreateObject("BabyStandIn");
            baby.AddComponent<EnemyAIBaby>().playerwithBaby = true;
            look.baby = baby;
        }
        var player = world.Player();
        player.Transform.Position = TrapFloor + new Vector3(0f, 1.25f, 0f);
        Assert.True(world.RunUntil(() => trap.playerStuck, 0.5f));
        var eye = world.Object(HouseNames.MainCamera).Transform;
        // Turns the eye almost straight down to the trap under his feet, before F is pressed.
        eye.LocalEulerAngles = new Vector3(85f, 0f, 0f);
        player.GetComponent<FirstPersonController_Egen>()!.resetMouse();

        world.Input.Press(Key.F);
        world.Run(seconds - 0.15f);
        Assert.False(trap.IsDestroyed);
        world.Run(0.25f);
        world.Input.Release(Key.F);
        Assert.True(trap.IsDestroyed);
    }

    [Fact]
    public void A_held_player_can_neither_walk_nor_run()
    {
        var world = Quiet(out var trap);
        var player = world.Player();
        player.Transform.Position = TrapFloor + new Vector3(0f, 1.25f, 0f);
        Assert.True(world.RunUntil(() => trap.playerStuck, 0.5f));
        // Taken once he is stuck, so the move onto the trap does not count. Only X and Z are
        // compared later, leaving the height free to settle.
        var held = player.Transform.Position;

        world.Input.Press(Key.LeftShift);
        world.Input.Press(Key.W);
        world.Run(1f);
        world.Input.Release(Key.W);
        world.Input.Release(Key.LeftShift);
        Assert.Equal(held.X, player.Transform.Position.X, 0.01f);
        Assert.Equal(held.Z, player.Transform.Position.Z, 0.01f);
    }

    /// <summary>
    /// Picks the trap by place, within 0.1 m of TrapFloor, and throws if none is there.
    /// </summary>
    private static World Quiet(out BearTrap trap)
    {
        var world = TrapHouse.Quiet();
        trap = world.Objects.First(o => o.GetComponent<BearTrap>() is not null && Vector3.Distance(o.Transform.Position, TrapFloor) < 0.1f)
            .GetComponent<BearTrap>()!;
        return world;
    }

    /// <summary>
    /// More than 1 m from TrapFloor rules out the trap that Quiet returned. Objects without a
    /// BearTrap give null and are filtered out first.
    /// </summary>
    private static BearTrap SecondTrap(World world) =>
        world.Objects.Select(o => o.GetComponent<BearTrap>()).First(t => t is not null && Vector3.Distance(t.Transform.Position, TrapFloor) > 1f)!;
}
