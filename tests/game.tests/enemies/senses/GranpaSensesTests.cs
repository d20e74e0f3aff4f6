/*
 * Checks two ways Grandpa comes to see the player: through an EnemyEyeGranpa looking out of a
 * camera, and through a PlayerNearGranpa trigger box. Each test builds a SenseRoom, points the
 * sense at an object carrying SensesStub, moves the player and ticks. The senses write to the
 * stub, so its fields give the result without his real behaviour running.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Enemies.Senses;

public class GranpaSensesTests
{
    [Fact]
    public void Grandpas_eye_sees_as_hers_does_and_sets_his_sight()
    {
        var room = new SenseRoom();
        room.Eye.Enabled = false;
        var granpa = room.World.CreateObject(HouseNames.Granpa).AddComponent<SensesStub>();
        var eye = room.World.CreateObject("GranpaEye");
        eye.Transform.Position = SenseRoom.EyeAt;
        eye.AddComponent<Camera>();
        var sight = eye.AddComponent<EnemyEyeGranpa>();
        sight.myTransform = eye.Transform;
        sight.target = room.Player.Transform;
        sight.granpa = granpa.GameObject;
        room.PlayerAhead(20f);

        room.Tick();
        Assert.True(granpa.seePlayer);

        // The first tick left seePlayer true, so hiding begins while he is in sight; one more tick
        // must leave the range at 500.
        granpa.playerHiding = true;
        room.Tick();
        Assert.Equal(500f, sight.seeRange);
    }

    [Fact]
    public void A_player_close_to_Grandpa_is_seen()
    {
        var room = new SenseRoom();
        var granpa = room.World.CreateObject(HouseNames.Granpa).AddComponent<SensesStub>();
        Volumes.Box(room.World, "NearGranpa", new Vector3(0f, 1.2f, 10f), new Vector3(3f, 2.4f, 3f)).AddComponent<PlayerNearGranpa>().Granpa = granpa.GameObject;

        // Distance 10 is the centre of the box, which spans z 8.5 to 11.5; the player starts
        // outside it at z 40.
        room.PlayerAhead(10f);
        room.Tick(2);

        Assert.True(granpa.seePlayer);
    }

    /// <summary>Stands in for Grandpa's behaviour as his senses see it.</summary>
    private sealed class SensesStub : Behaviour, IEnemySenses
    {
        public bool seePlayer { get; set; }
        public bool playerHiding { get; set; }
        public bool playerInHole { get; set; }
    }
}
