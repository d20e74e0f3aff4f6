/*
 * Checks which rooms PortalWalk finds visible from an eye, and how ViewCulling limits objects to
 * the doorway they are seen through. The constructor builds two rooms, one portal and the door
 * Transform whose rotation decides whether that portal lets sight pass. xUnit makes a new instance
 * for each test, so the door begins closed, and a test that needs it open calls Open before
 * walking. Sets of rooms travel as bit masks, with bit n standing for room n of the map.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Desktop.Tests.Rendering;

/// <summary>Two rooms one behind the other along +Z, joined by a doorway 2 m wide in the wall at z = 5.</summary>
public class PortalWalkTests
{
    private const int Front = 0;
    private const int Back = 1;
    /// <summary>
    /// The map holds rooms 0 and 1, and the index after the last room stands for everywhere else.
    /// </summary>
    private const int Outside = 2;

    private readonly SceneFixture _scene = new();
    private readonly Transform _door;
    private readonly VisibilityMap _map;

    public PortalWalkTests()
    {
        _door = _scene.World.CreateObject("Door").Transform;
        var doorway = new VisibilityPortal(Front, Back, new Vector3(0f, 1.4f, 5f), new Vector3(1f, 0f, 0f), new Vector3(0f, 1.4f, 0f))
        {
            Door = _door,
            ClosedRotation = Quaternion.Identity,
        };
        _map = new VisibilityMap(
            [
                new VisibilityRoom("Front", [new Bounds(new Vector3(-5f, -1f, -5f), new Vector3(5f, 4f, 5f))]),
                new VisibilityRoom("Back", [new Bounds(new Vector3(-5f, -1f, 5f), new Vector3(5f, 4f, 15f))]),
            ],
            [doorway]);
    }

    [Theory]
    [InlineData(0f, true, true)]
    [InlineData(0f, false, false)]
    [InlineData(180f, true, false)]
    public void The_room_beyond_shows_only_through_an_open_doorway_in_sight(float yaw, bool open, bool seen)
    {
        if (open) Open();
        var walk = new PortalWalk();

        Assert.True(walk.Walk(_map, View(new Vector3(0f, 1.5f, 0f), yaw).ViewProjectionMatrix, new Vector3(0f, 1.5f, 0f)));

        Assert.Equal(1ul << Front | (seen ? 1ul << Back : 0ul), walk.Visible);
    }

    [Fact]
    public void The_room_beyond_is_seen_only_through_the_part_of_the_screen_its_doorway_covers()
    {
        Open();
        var view = View(new Vector3(0f, 1.5f, 0f), 0f);
        var walk = new PortalWalk();
        walk.Walk(_map, view.ViewProjectionMatrix, view.Eye);

        var rect = walk.RectOf(Back);
        Assert.InRange(rect.X1 - rect.X0, 0.1f, 1f);
        Assert.InRange(rect.Y1 - rect.Y0, 0.3f, 1.9f);
    }

    [Fact]
    public void Things_in_the_room_beyond_show_through_the_doorway_and_not_beside_it()
    {
        Open();
        var view = View(new Vector3(0f, 1.5f, 0f), 0f);
        var culling = new ViewCulling();
        culling.Set(SceneFixture.FrustumOf(view), _map, view.ViewProjectionMatrix, view.Eye);
        var ahead = new Bounds(new Vector3(-0.5f, 0f, 10f), new Vector3(0.5f, 1f, 11f));
        // Seen from the eye, the doorway's half width of 1 m at z = 5 widens to 2.2 m at z = 11,
        // so a box starting at x = 3.5 is hidden by the wall although the camera's frustum
        // contains it.
        var beside = new Bounds(new Vector3(3.5f, 0f, 10f), new Vector3(4.5f, 1f, 11f));

        Assert.True(culling.Sees(ahead, 1ul << Back));
        Assert.False(culling.Sees(beside, 1ul << Back));
        // Being seen through one of its rooms is enough: the eye's own room is not narrowed by the
        // doorway.
        Assert.True(culling.Sees(beside, 1ul << Front | 1ul << Back));
        Assert.Equal(1ul << Back, RoomMembership.Of(_map, ahead));
        // The back room ends at z = 15, so a box from 14 to 16 belongs to both sides.
        Assert.Equal(1ul << Back | 1ul << Outside, RoomMembership.Of(_map, new Bounds(new Vector3(0f, 0f, 14f), new Vector3(1f, 1f, 16f))));
    }

    [Fact]
    public void An_eye_in_no_room_stands_outside()
    {
        var eye = new Vector3(0f, 1.5f, -10f);
        var walk = new PortalWalk();

        walk.Walk(_map, View(eye, 0f).ViewProjectionMatrix, eye);

        Assert.Equal(1ul << Outside, walk.Visible);
    }

    /// <summary>
    /// 1.5 radians is about 86° away from ClosedRotation, enough for the portal to count as open.
    /// </summary>
    private void Open() => _door.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1.5f);

    private static ViewProjection View(Vector3 eye, float yawDegrees) =>
        ViewProjection.For(eye, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * MathF.PI / 180f), 60f, 16f / 9f, 0.1f, 100f);
}
