/*
 * Plays the house by moving the player, turning his view and pressing keys, then runs the world
 * until a result shows or a time limit passes. Each test starts from Awake, which also puts Vekka
 * at a fixed spot. Fallen pieces are recognised by name: a piece that falls takes the Fallen
 * suffix, so finding the plain or the suffixed name tells its state. LookAt has to come after the
 * player is in position, since it works out the angles from where he stands.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Tests.Flow.Day;
using FiveDays.Game.Tests.Flow.Escapes;

namespace FiveDays.Game.Tests.Player.Furniture;

/// <summary>The window, the wardrobe volume, the backyard door, the day's furniture reset and the push, played in the real house.</summary>
public class FurniturePlayTests
{
    [Fact]
    public void The_player_jumps_out_of_the_window_and_back_in()
    {
        var world = Awake();
        var player = world.Player();
        var ray = world.Get<openDoors>(HouseNames.MainCamera);
        var window = world.Object("Window");

        player.Transform.Position = world.Object("CanJumpOut").Transform.Position;
        // The ray lets him jump only while this flag is up, so the press has to wait for it.
        Assert.True(world.RunUntil(() => ray.canJumpOut, 0.5f));
        LookAt(world, window.Transform.Position + new Vector3(0f, 1f, 0f));
        world.Press(Key.E);
        Assert.False(player.ActiveSelf);
        Assert.True(world.Object("camIndoor").ActiveSelf);
        // The player is off while the climb camera shows. This stops 0.1 s before the climb ends,
        // and the next 0.2 s crosses the end.
        world.Run(PlayerWindowController.ClimbSeconds - 0.1f);
        Assert.False(player.ActiveSelf);
        world.Run(0.2f);
        Assert.True(player.ActiveSelf);
        Assert.False(world.Object("camIndoor").ActiveSelf);
        Assert.True(Flat(world.Object("PlayerOutPos").Transform.Position - player.Transform.Position) < 0.6f);

        // He is not moved for the way back: the spot where he landed must itself be one from which
        // he can jump in.
        Assert.True(world.RunUntil(() => ray.canJumpIn, 0.5f));
        LookAt(world, window.Transform.Position + new Vector3(0f, 1f, 0f));
        world.Press(Key.E);
        Assert.False(player.ActiveSelf);
        Assert.True(world.Object("camOutdoor").ActiveSelf);
        Assert.True(world.RunUntil(() => player.ActiveSelf, PlayerWindowController.ClimbSeconds + 0.2f));
        Assert.True(Flat(world.Object("PlayerInPos").Transform.Position - player.Transform.Position) < 0.6f);
    }

    [Fact]
    public void Standing_in_a_wardrobe_tells_Vekka_he_hides_and_stepping_out_clears_it()
    {
        var world = Awake();
        var vekka = world.Get<EnemyAIVekka>(HouseNames.Vekka);
        var player = world.Player();
        var inside = world.Object("gardeTrigger").Transform.Position;
        player.Transform.Position = inside;
        Assert.True(world.RunUntil(() => vekka.playerHiding, 0.5f));
        // Three metres back along Z takes him out of the wardrobe's volume.
        player.Transform.Position = inside + new Vector3(0f, 0f, -3f);
        Assert.True(world.RunUntil(() => !vekka.playerHiding, 0.5f));
    }

    [Fact]
    public void The_baby_opens_the_backyard_door_only_while_it_is_closed_and_still()
    {
        var world = Awake();
        var door = world.Object("BackyardDoor");
        var clips = door.GetComponent<Animation>()!;
        var baby = world.CreateObject("PalloraBabyBody");
        baby.Tag = "Baby";
        baby.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 0.8f, 0.5f);
        // Kinematic, so the baby stays where the test puts it and does not fall.
        baby.AddComponent<Rigidbody>().IsKinematic = true;

        // Two metres off comes first, to show that the door stays shut until the baby is at it.
        baby.Transform.Position = door.Transform.Position + new Vector3(0f, 0.5f, 2f);
        world.Run(0.1f);
        Assert.False(clips.IsPlaying("HouseDoorOpen"));
        baby.Transform.Position = door.Transform.Position + new Vector3(0.5f, 0.5f, 0f);
        Assert.True(world.RunUntil(() => clips.IsPlaying("HouseDoorOpen"), 0.5f));
        Assert.True(world.RunUntil(() => door.Tag == "innerdoorOpen", 2f));

        // Open, the door does not open again for a baby that walks in once more.
        baby.Transform.Position = door.Transform.Position + new Vector3(0f, 0.5f, 2f);
        // Half a second away from the door makes the next move a fresh entry.
        world.Run(0.5f);
        baby.Transform.Position = door.Transform.Position + new Vector3(0.5f, 0.5f, 0f);
        world.Run(0.1f);
        Assert.False(clips.IsPlaying("HouseDoorOpen"));
    }

    [Fact]
    public void The_day_end_puts_a_fallen_picture_back_on_its_nail()
    {
        var world = Awake();
        var marker = world.Object("TavlaTrappaPos").Transform;
        // The height is set outright, so the marker gives only the place on the floor plan, 0.8 m
        // out in front of the picture.
        world.Player().Transform.Position = marker.Position with { Y = 6.75f } + marker.Forward * 0.8f;
        Assert.True(world.RunUntil(() => world.Find("TavlaTrappa" + furnitureControlls.Fallen) is not null, 10f), "the picture never fell");

        world.CaughtByVekka();
        // Being caught ends the day, and the reset runs in the turnover. Both names are checked,
        // so the picture must have lost the suffix and be there under its plain name.
        Assert.True(world.RunUntil(() => world.Find("TavlaTrappa" + furnitureControlls.Fallen) is null && world.Find("TavlaTrappa") is not null, DayDriver.DayTurnover));
        Assert.True(Vector3.Distance(marker.Position, world.Find("TavlaTrappa")!.Transform.Position) < 0.01f);
    }

    // Pictures, hangers and the hanging lamp let go as he comes near, call Vekka and take the fallen
    // name. The floor he stands on is found straight down from a little above the piece's own point
    // (a hanger's is at its foot), or below it for the lamp fixed to the ceiling.
    [Theory]
    [InlineData("TavlaTrappRoom", 1f)]
    [InlineData("TavlaTrappa", 1f)]
    [InlineData("TavlaToa", 1f)]
    [InlineData("TavlaTVroom", 1f)]
    [InlineData("TavlaPL2", 1f)]
    [InlineData("Galge", 1f)]
    [InlineData("Galge2", 1f)]
    [InlineData("LampaMatsal", -0.5f)]
    public void A_piece_on_a_wall_or_ceiling_falls_as_the_player_comes_near_and_calls_Vekka(string name, float lookDownFrom)
    {
        var world = Awake();
        // Disabled, Vekka takes no frames of its own while the test waits, but the flag that the
        // fall sets on it can still be read.
        world.Get<EnemyAIVekka>(HouseNames.Vekka).Enabled = false;
        var piece = world.Object(name).Transform;
        var below = piece.Position + piece.Forward * 0.8f + new Vector3(0f, lookDownFrom, 0f);
        // The ray reaches 6 m down. If it hits nothing, the floor is taken to be 2 m under the
        // start: from Y 8 that gives 6, and the player is put at 7.25.
        var floor = world.Physics.Raycast(below, -Vector3.UnitY, out var hit, 6f, LayerMask.Default) ? hit.Point.Y : below.Y - 2f;
        world.Player().Transform.Position = below with { Y = floor + 1.25f };

        Assert.True(world.RunUntil(() => world.Find(name + furnitureControlls.Fallen) is not null, 10f), $"{name} never fell");
        Assert.True(world.Get<EnemyAIVekka>(HouseNames.Vekka).vekkaHearObject);
    }

    [Fact]
    public void With_nothing_fallen_the_reset_ends_at_once()
    {
        var world = Awake();
        var reset = world.Get<furnitureControlls>(HouseNames.GameController);
        // Calling an iterator runs none of its body. The first MoveNext runs it, and false means
        // that it ended without waiting a single frame.
        var sequence = reset.cleanUp();
        Assert.False(sequence.MoveNext());
    }

    // Walked into on open floor, with room to fall, each piece that stands on the floor goes over.
    [Theory]
    [InlineData("LampaTVroom")]
    [InlineData("LitetBordMatsal")]
    [InlineData("LitetBordPianoRoom")]
    public void A_standing_piece_the_player_walks_into_goes_over(string name)
    {
        var world = Awake();
        world.Get<EnemyAIVekka>(HouseNames.Vekka).Enabled = false;
        var piece = world.Object(name);
        var player = world.Player();
        // Piece and player share X 21 and stand three metres apart on Z, and he faces -Z, so
        // holding W walks him straight into it.
        piece.Transform.Position = new Vector3(21f, piece.Transform.Position.Y, 22f);
        player.Transform.Position = new Vector3(21f, piece.Transform.Position.Y + 1.25f, 25f);
        player.Transform.Rotation = Rotation3.LookRotation(-Vector3.UnitZ);
        // Lets both settle on the floor before he sets off.
        world.Run(0.3f);

        world.Input.Press(Key.W);
        // The dot product is the cosine of the tilt, so below 0.5 means leaning more than 60
        // degrees.
        var fell = world.RunUntil(() => Vector3.Dot(piece.Transform.Up, Vector3.UnitY) < 0.5f, 3f);
        world.Input.Release(Key.W);
        Assert.True(fell, $"{name} stands at {piece.Transform.EulerAngles} {piece.Transform.Position}, the player at {player.Transform.Position}");
    }

    /// <summary>
    /// Length on the floor plan, with height left out: (0.3, 5, 0.4) gives 0.5.
    /// </summary>
    private static float Flat(Vector3 offset) => new Vector2(offset.X, offset.Z).Length();

    private static World Awake()
    {
        var world = EscapeHouse.Awake();
        world.Get<EnemyAIVekka>(HouseNames.Vekka).Transform.Position = new Vector3(5f, 9.5f, 2f);
        return world;
    }

    // Turns the player and tilts his view as the mouse would, so his aim meets the point.
    private static void LookAt(World world, Vector3 point)
    {
        var player = world.Player();
        var camera = world.Object(HouseNames.MainCamera).Transform;
        var flat = point - player.Transform.Position;
        // The body takes only the turn, so height is dropped. The point must not lie straight
        // above or below him, as a zero vector has no direction.
        player.Transform.Rotation = Rotation3.LookRotation(Vector3.Normalize(flat with { Y = 0f }));
        // A frame passes so that the camera has followed the turn before its position is read for
        // the tilt.
        world.Tick(DayCycleScene.FrameTime);
        var toPoint = point - camera.Position;
        // Negative pitch looks up: a point 1 m above the camera and 1 m away gives -45 degrees.
        var pitch = -MathF.Atan2(toPoint.Y, new Vector2(toPoint.X, toPoint.Z).Length()) * 180f / MathF.PI;
        camera.LocalRotation = Rotation3.Euler(pitch, 0f, 0f);
        // The mouse look keeps its own target rotations and would write them over these on the
        // next frame, so it is started again from the new ones.
        player.GetComponent<FirstPersonController_Egen>()!.m_MouseLook.Init(player.Transform, camera);
    }
}
