/*
 * Checks that a capture narrows the camera's field of view to its limit, and does so once a game:
 * the second time the flag is raised, the view stays at 60.
 */
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Rigs;
using FiveDays.Game.Tests.Flow.Day;

namespace FiveDays.Game.Tests.Flow.Capture;

public class CaptureZoomTests
{
    [Theory]
    [InlineData(true, playerCaught.VekkaZoomLimit)]
    [InlineData(false, playerCaught.GranpaZoomLimit)]
    public void The_capture_zoom_narrows_the_view_once_a_game(bool vekka, float limit)
    {
        var world = DayCycleScene.Load();
        world.WakeUp();
        var caught = world.Capture();
        var view = world.Get<Camera>(HouseNames.MainCamera);
        view.FieldOfView = 60f;
        if (vekka) caught.startFOV = true;
        else caught.startFOVGranpa = true;
        world.Run(0.1f);
        // After 0.1 s at least 8 degrees must be gone without passing the limit; a second later
        // the view may lie up to 2 degrees below it.
        Assert.InRange(view.FieldOfView, limit, 52f);
        world.Run(1f);
        Assert.InRange(view.FieldOfView, limit - 2f, limit);
        Assert.False(caught.startFOV || caught.startFOVGranpa);

        view.FieldOfView = 60f;
        if (vekka) caught.startFOV = true;
        else caught.startFOVGranpa = true;
        world.Run(1f);
        Assert.Equal(60f, view.FieldOfView);
    }
}
