/*
 * Tests when Vekka's attack becomes a catch, and what the ground under her changes. CloseToHer
 * starts and wakes her with the player 2.5 units ahead; the catch tests then run her, some with a
 * flag altered, and read the result from her Ai and from playerCaught on the player. The ground
 * tests instead slip a thin slab under her with Step, whose name or tag decides her reach or her
 * footsteps.
 */
using System.Numerics;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Tests.Enemies.Vekka;

public class VekkaCatchTests
{
    /// <summary>A few steps in front of her: in her view and within her reach.</summary>
    private static readonly Vector3 InFront = new(0f, PlayerRig.StandingHeight / 2f, 2.5f);

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_player_in_a_crawl_hole_is_never_caught_however_close(bool inHole, bool caught)
    {
        var room = CloseToHer();
        room.Ai.playerInHole = inHole;

        // Her volumes may still make her see him there; the hole alone keeps him safe.
        for (var t = 0f; t < 3f; t += VekkaRoom.Frame)
        {
            // Set anew before each tick, so losing sight of him cannot be the reason she fails to
            // catch him.
            room.Ai.seePlayer = true;
            room.Tick();
        }

        Assert.Equal(caught, room.Ai.playerGetCaught);
        Assert.Equal(caught, room.Ai.attackingPlayer);
    }

    [Fact]
    public void Her_catch_hands_the_player_to_the_capture_and_stops_her()
    {
        var room = CloseToHer();

        Assert.True(room.RunUntil(() => room.Ai.playerGetCaught, 2f));

        var capture = room.Player.GetComponent<playerCaught>()!;
        Assert.True(capture.startFOV);
        Assert.True(capture.vekkaTakePlayer);
        Assert.False(room.Ai.dontHitPlayer);
        // One more tick lets the catch reach her agent before its speed is read.
        room.Tick();
        Assert.Equal(0f, room.Agent.Speed);
    }

    [Fact]
    public void While_the_baby_bites_her_catch_does_not_hit_and_comes_again_every_step()
    {
        var room = CloseToHer();
        // The bite is on before she strikes: her attack goes ahead and dontHitPlayer is set, but
        // nothing is handed to playerCaught.
        room.Ai.babyBitePlayer = true;

        room.Run(1f);

        Assert.True(room.Ai.attackingPlayer);
        Assert.True(room.Ai.dontHitPlayer);
        Assert.False(room.Ai.playerGetCaught);
        Assert.False(room.Player.GetComponent<playerCaught>()!.vekkaTakePlayer);

        // With the bite over, a single tick is enough for the catch to land, since the attack is
        // still in progress.
        room.Ai.babyBitePlayer = false;
        room.Tick();

        Assert.True(room.Ai.playerGetCaught);
        Assert.False(room.Ai.dontHitPlayer);
        Assert.True(room.Player.GetComponent<playerCaught>()!.vekkaTakePlayer);
    }

    [Fact]
    public void On_the_stairs_she_reaches_further_and_back_on_a_landing_as_before()
    {
        var room = new VekkaRoom(furnish: w => Step(w, EnemyAIVekka.StairsName));
        room.Started();

        Assert.True(room.Ai.seeStairs);
        Assert.Equal(EnemyAIVekka.StairsCatchRange, room.Ai.attackDistance);

        // Renaming the slab swaps stairs for landing without moving her; the tick lets her check
        // the ground again and go back to FloorCatchRange.
        room.World.Find(EnemyAIVekka.StairsName)!.Name = EnemyAIVekka.LandingName;
        room.Tick();

        Assert.False(room.Ai.seeStairs);
        Assert.Equal(EnemyAIVekka.FloorCatchRange, room.Ai.attackDistance);
    }

    [Fact]
    public void Gravel_under_her_changes_her_footsteps()
    {
        var room = new VekkaRoom(furnish: w => Step(w, "Gravel").Tag = EnemyAIVekka.GravelTag);
        room.Started();

        Assert.True(room.Vekka.GetComponent<VekkaFootstep>()!.walkGrus);
    }

    private static VekkaRoom CloseToHer()
    {
        var room = new VekkaRoom().Started();
        room.Awaken();
        // Placed last, once she is started and awake, and turned 180 degrees to face back towards
        // her.
        room.PlacePlayer(InFront, 180f);
        return room;
    }

    // A thin slab under her, above the floor, for her ground ray to find.
    private static Engine.GameObject Step(Engine.World world, string name)
    {
        var step = world.CreateObject(name);
        // Centred at y 0.05 and 0.1 thick, the slab spans y 0 to 0.1.
        step.Transform.Position = new Vector3(0f, 0.05f, 0f);
        step.AddComponent<Engine.BoxCollider>().Size = new Vector3(3f, 0.1f, 3f);
        return step;
    }
}
