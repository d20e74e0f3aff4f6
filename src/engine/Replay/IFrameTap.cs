namespace FiveDays.Engine;

/// <summary>
/// Sees every frame of a world from both ends: before the frame, with the input the host fed and
/// the frame time it asked for (a tap may replace both), and after it. Recording and replaying a
/// game hang here, so they work whoever ticks the world: the window, the headless loop, a script.
/// </summary>
public interface IFrameTap
{
    /// <summary>Runs before the frame's input snapshot; returns the frame time to run.</summary>
    float BeginFrame(World world, float realDelta);

    /// <summary>Runs when the frame is over, after destruction and a scene load.</summary>
    void EndFrame(World world);
}
