/*
 * Feeds pointer and finger changes into a world's input by hand and checks which touches the next
 * tick shows. Each test queues its changes first, calls Tick, and only then reads Touches, because
 * a phase is expected to last one tick. One test follows the left mouse button, the other two
 * fingers at once through Phases.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.Input;

public class TouchTests
{
    [Fact]
    public void A_mouse_release_is_a_touch_that_ends()
    {
        var world = new World();
        world.Input.SetPointer(new Vector2(50f, 60f));
        world.Input.Press(MouseButton.Left);
        world.Tick(0.02f);
        Assert.Equal(TouchPhase.Began, Assert.Single(world.Input.Touches).Phase);

        world.Input.SetPointer(new Vector2(55f, 60f));
        world.Tick(0.02f);
        var moved = Assert.Single(world.Input.Touches);
        Assert.Equal((TouchPhase.Moved, new Vector2(5f, 0f)), (moved.Phase, moved.DeltaPosition));

        // The release still yields one last touch, at the final pointer position and with zero
        // delta because the pointer has not moved since; the tick after that drops it.
        world.Input.Release(MouseButton.Left);
        world.Tick(0.02f);
        Assert.Equal(new Touch(Touch.MouseId, new Vector2(55f, 60f), Vector2.Zero, TouchPhase.Ended), Assert.Single(world.Input.Touches));

        world.Tick(0.02f);
        Assert.Empty(world.Input.Touches);
    }

    [Fact]
    public void Fingers_go_through_their_phases_and_a_quick_tap_still_ends_a_frame_later()
    {
        var world = new World();
        world.Input.SetTouch(3, new Vector2(10f, 10f));
        world.Input.SetTouch(1, new Vector2(500f, 400f));
        // Finger 1 is down and up again before any tick, so it must show Began first and Ended one
        // tick later, or code that polls once a frame would miss the tap.
        world.Input.ReleaseTouch(1);
        world.Tick(0.02f);
        // The comparison is ordered: finger 1 comes first although finger 3 was set first.
        Assert.Equal([(1, TouchPhase.Began), (3, TouchPhase.Began)], Phases(world));

        world.Tick(0.02f);
        Assert.Equal([(1, TouchPhase.Ended), (3, TouchPhase.Stationary)], Phases(world));

        world.Input.SetTouch(3, new Vector2(12f, 10f));
        world.Tick(0.02f);
        Assert.Equal([(3, TouchPhase.Moved)], Phases(world));

        world.Input.ReleaseTouch(3);
        world.Tick(0.02f);
        world.Tick(0.02f);
        Assert.Empty(world.Input.Touches);
    }

    private static List<(int, TouchPhase)> Phases(World world) =>
        world.Input.Touches.Select(t => (t.FingerId, t.Phase)).ToList();
}
