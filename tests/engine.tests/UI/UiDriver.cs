using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.UI;

/// <summary>Plays the user at a headless world: frames, mouse clicks and drags.</summary>
public static class UiDriver
{
    public const float Frame = 0.02f;

    public static World WorldWithScreen(int width = 1280, int height = 720)
    {
        var world = new World();
        world.UI.SetScreenSize(width, height);
        return world;
    }

    /// <summary>Press the left button at a point in one frame and let go in the next.</summary>
    public static void Click(World world, Vector2 at)
    {
        world.Input.SetPointer(at);
        world.Input.Press(MouseButton.Left);
        world.Tick(Frame);
        world.Input.Release(MouseButton.Left);
        world.Tick(Frame);
    }

    public static void Drag(World world, Vector2 from, Vector2 to)
    {
        world.Input.SetPointer(from);
        world.Input.Press(MouseButton.Left);
        world.Tick(Frame);
        world.Input.SetPointer(to);
        world.Tick(Frame);
        world.Input.Release(MouseButton.Left);
        world.Tick(Frame);
    }

    public static Vector2 CentreOf(Component element) => element.World.UI.ScreenRectOf(element.GameObject).Center;
}
