/*
 * Tests climbing with a player, one ladder surface and a trigger volume in front of it. The
 * fixture joins two components: climbLadder on the volume and PlayerclimbLadder on the player.
 * While he climbs, his normal controller is off, so the tests read its Enabled flag to tell
 * whether the ladder has let go of him.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Player.Hiding;

/// <summary>The climb on a ladder standing north of the player, with the volume along it.</summary>
public class LadderClimbTests
{
    private sealed class Ladder
    {
        public Ladder()
        {
            Player = new PlayerWorld().Settled();
            var world = Player.World;
            world.Build(() =>
            {
                // The surface is 0.1 thick around Z = 0.65, so its near face lies at 0.6, just
                // where the 1.2 deep volume around Z = 0 ends.
                PlayerWorld.Surface(world, "Ladder", PlayerclimbLadder.LadderTag, new Vector3(0f, 5f, 0.65f), new Vector3(1f, 10f, 0.1f));
                var along = world.CreateObject("climbLadder");
                along.Transform.Position = new Vector3(0f, 5f, 0f);
                var volume = along.AddComponent<BoxCollider>();
                volume.Size = new Vector3(2f, 10f, 1.2f);
                volume.IsTrigger = true;
                along.AddComponent<climbLadder>().player = Player.Player;
                Button = world.CreateObject("climbButton");
                Button.SetActive(false);
                Climb = Player.Player.AddComponent<PlayerclimbLadder>();
                Climb.chController = Player.Body;
                Climb.eyeToLadder = Player.Player.Transform.Find("CameraShakeAnim");
                Climb.climbButton = Button;
                Climb.Player = Player.Player;
            });
            // The button starts switched off; these frames let the ladder be noticed and the
            // button come on before a test begins.
            Player.Tick(3);
        }

        public PlayerWorld Player { get; }
        public PlayerclimbLadder Climb { get; private set; } = null!;
        public GameObject Button { get; private set; } = null!;
        public float Height => Player.Player.Transform.Position.Y;
    }

    [Fact]
    public void F_at_the_ladder_climbs_it_and_looking_away_stops_the_rise()
    {
        var ladder = new Ladder();
        Assert.True(ladder.Button.ActiveSelf);

        ladder.Player.Tap(Key.F);
        ladder.Player.TickSeconds(0.5f);
        var risen = ladder.Height;
        Assert.True(risen > PlayerWorld.StandingHeight + 0.5f, $"at {risen}");
        Assert.False(ladder.Player.Controller.Enabled);

        ladder.Player.Player.Transform.Rotation = Rotation3.Euler(0f, 90f, 0f);
        ladder.Player.Tick();
        // Read one frame after the turn, so that frame is not counted as a rise. The check below
        // allows a lower height because he may fall once released.
        var stopped = ladder.Height;
        ladder.Player.Tick(5);

        Assert.True(ladder.Height <= stopped, $"rose from {stopped} to {ladder.Height}");
        Assert.True(ladder.Player.Controller.Enabled);
        Assert.False(ladder.Climb.playerStartclimbing);
    }

    [Fact]
    public void A_capture_on_the_ladder_lets_go_of_it_once()
    {
        var ladder = new Ladder();
        ladder.Player.Tap(Key.F);
        ladder.Player.Tick(5);

        ladder.Climb.playerGetCaught = true;
        ladder.Player.Tick();
        Assert.True(ladder.Player.Controller.Enabled);
        Assert.False(ladder.Button.ActiveSelf);
        Assert.True(ladder.Climb.reset);

        // Switched on by hand while playerGetCaught is still true: if the release ran again each
        // frame, the button would go off.
        ladder.Button.SetActive(true);
        ladder.Player.Tick();
        Assert.True(ladder.Button.ActiveSelf);
    }
}
