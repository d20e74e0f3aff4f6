/*
 * Tests how Vekka reacts to a player close to her body, and to his death by falling. The first two
 * tests call Awaken, because her collider and sight start switched off, and then place the player
 * 1.6 m from her; they differ only in whether he hides and how long they run.
 */
using System.Numerics;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Tests.Enemies.Vekka;

public class VekkaNearTests
{
    [Fact]
    public void A_player_inside_her_volume_becomes_her_goal_and_she_turns_to_him()
    {
        var room = new VekkaRoom().Started();
        room.Awaken();
        room.Ai.playerInHole = true;
        room.PlacePlayer(new Vector3(-1.6f, PlayerRig.StandingHeight / 2f, 0f), 90f);

        room.Run(1f);

        Assert.True(room.Ai.VekkaGonnaSmack);
        Assert.True(room.Ai.playerNearVekka);
        Assert.Same(room.Player.Transform, room.Ai.target);
        // Height is dropped so that only her turn about the vertical axis counts. A dot product
        // above 0.95 means she faces him to within about 18 degrees.
        var toPlayer = Vector3.Normalize((room.Player.Transform.Position - room.Vekka.Transform.Position) with { Y = 0f });
        Assert.True(Vector3.Dot(room.Vekka.Transform.Forward, toPlayer) > 0.95f);
    }

    [Fact]
    public void A_hiding_player_inside_her_volume_is_left_alone()
    {
        var room = new VekkaRoom().Started();
        room.Awaken();
        room.Ai.playerHiding = true;
        room.Ai.playerInHole = true;
        room.PlacePlayer(new Vector3(-1.6f, PlayerRig.StandingHeight / 2f, 0f), 90f);

        room.Run(0.5f);

        Assert.False(room.Ai.VekkaGonnaSmack);
        Assert.NotSame(room.Player.Transform, room.Ai.target);
    }

    [Fact]
    public void Far_from_her_the_player_is_no_longer_near()
    {
        var room = new VekkaRoom().Started();
        room.Ai.playerNearVekka = true;

        // The player still stands in the far corner, some 35 m away, so one frame is enough to
        // clear the flag.
        room.Tick();

        Assert.False(room.Ai.playerNearVekka);
    }

    [Fact]
    public void A_deadly_fall_counts_as_a_capture_she_stands_still_for()
    {
        var room = new VekkaRoom().Started();
        room.Run(0.5f);

        ((IFallDeathListener)room.Ai).PlayerFellToDeath();
        room.Run(0.5f);

        Assert.True(room.Ai.playerGetCaught);
        Assert.Equal(0f, room.Agent.Speed);
        Assert.Equal(System.Numerics.Vector3.Zero, room.Agent.Velocity);
    }
}
