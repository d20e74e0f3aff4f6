/*
 * Loads the whole house scene and asks which rooms and feed screens can be seen from a given eye.
 * Sees runs a PortalWalk over the scene's VisibilityMap and looks one room up by name; the screen
 * test hands the same map to ViewCulling and lets FeedScreens decide. The expected results rest on
 * positions and room names in the loaded scene, so moving a room or a door there can break them.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game;
using FiveDays.Game.Scenes;

namespace FiveDays.Desktop.Tests.Rendering;

/// <summary>The portal walk over the real house's rooms.</summary>
public class HouseViewTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so a door swung in one test is shut again in
    /// the next.
    /// </summary>
    private readonly World _world = new();

    public HouseViewTests()
    {
        GameScenes.RegisterAll(_world);
        _world.LoadSceneNow(SceneNames.House);
    }

    private VisibilityMap Map => _world.Rendering.Visibility!;

    [Fact]
    public void The_kitchen_door_hides_the_dining_room_until_it_swings_open()
    {
        var eye = new Vector3(6f, 7.5f, 23f);
        var east = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        Assert.False(Sees(eye, east, "Dining room"));

        // Multiplying on the right turns the door about its own Y axis, here by 1.2 radians or
        // about 69 degrees.
        _world.Find("door1")!.Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, -1.2f);

        Assert.True(Sees(eye, east, "Dining room"));
    }

    [Fact]
    public void Looking_up_the_stairwell_from_the_hall_shows_the_upper_hall_and_not_the_cellar()
    {
        var up = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);
        var eye = new Vector3(24.5f, 7.5f, 9f);

        Assert.True(Sees(eye, up, "Upper hall"));
        Assert.False(Sees(eye, up, "Cellar hall"));
    }

    [Theory]
    // A screen in the camera room is in sight from inside it; from the torture room beyond its wall, as near, it is not.
    [InlineData(13.4f, 180f, true)]
    [InlineData(6f, 0f, false)]
    public void A_screen_asks_for_its_feed_only_when_the_portal_walk_reaches_its_room(float z, float yaw, bool wanted)
    {
        var feed = Texture.RenderTarget("TestFeed", 64, 48);
        var screen = _world.CreateObject("TestScreen").AddComponent<MeshRenderer>();
        screen.Mesh = Mesh.Cube;
        screen.Material = new Material(Shader.Unlit) { MainTexture = feed };
        screen.Transform.Position = new Vector3(29.75f, 7.5f, 12.4f);
        screen.Transform.LocalScale = new Vector3(0.5f, 0.4f, 0.05f);
        var eye = new Vector3(29.75f, 7.5f, z);
        // Guards the set-up: eye and screen must share a room exactly when the feed is wanted.
        // Both eyes face the screen, from 1 and 6.4 units away.
        Assert.Equal(wanted, Map.IndoorRoomAt(eye) == Map.IndoorRoomAt(screen.Transform.Position));
        var view = ViewProjection.For(eye, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f), 60f, 16f / 9f, 0.1f, 300f);
        var culling = new ViewCulling();
        culling.Set(SceneFixture.FrustumOf(view), Map, view.ViewProjectionMatrix, view.Eye);

        Assert.Equal(wanted, new FeedScreens().InView(feed, _world.Rendering.Registry, culling, eye));
    }

    private bool Sees(Vector3 eye, Quaternion rotation, string room)
    {
        var view = ViewProjection.For(eye, rotation, 60f, 16f / 9f, 0.1f, 300f);
        var walk = new PortalWalk();
        Assert.True(walk.Walk(Map, view.ViewProjectionMatrix, view.Eye));
        var index = Enumerable.Range(0, Map.Rooms.Count).Single(i => Map.Rooms[i].Name == room);
        // Bit i of Visible stands for Rooms[i], so index 3 is tested with mask 8; the ulong
        // literal keeps the shift right for indices above 31.
        return (walk.Visible & (1ul << index)) != 0;
    }
}
