using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game;
using FiveDays.Game.Scenes;

namespace FiveDays.Desktop.Tests.Rendering;

/// <summary>The portal walk over the real house's rooms.</summary>
public class HouseViewTests
{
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

    private bool Sees(Vector3 eye, Quaternion rotation, string room)
    {
        var view = ViewProjection.For(eye, rotation, 60f, 16f / 9f, 0.1f, 300f);
        var walk = new PortalWalk();
        Assert.True(walk.Walk(Map, view.ViewProjectionMatrix, view.Eye));
        var index = Enumerable.Range(0, Map.Rooms.Count).Single(i => Map.Rooms[i].Name == room);
        return (walk.Visible & (1ul << index)) != 0;
    }
}
