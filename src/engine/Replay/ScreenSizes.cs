namespace FiveDays.Engine;

/// <summary>
/// The screen sizes a frame ran with, in pixels: the interface's (its layout and its pointer hits)
/// and the renderer's (viewport points of cameras).
/// </summary>
public readonly record struct ScreenSizes(int UiWidth, int UiHeight, int RenderWidth, int RenderHeight)
{
    public static ScreenSizes Of(World world) =>
        new(world.UI.ScreenWidth, world.UI.ScreenHeight, world.Rendering.ScreenWidth, world.Rendering.ScreenHeight);

    public void ApplyTo(World world)
    {
        world.UI.SetScreenSize(UiWidth, UiHeight);
        world.Rendering.SetScreenSize(RenderWidth, RenderHeight);
    }
}
