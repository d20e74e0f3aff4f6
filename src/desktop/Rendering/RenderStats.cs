namespace FiveDays.Desktop;

/// <summary>What the renderer issued in the last frame, over every view it drew; the frame-time overlay shows it.</summary>
internal sealed class RenderStats
{
    public int Draws { get; private set; }

    public long Triangles { get; private set; }

    /// <summary>Lights picked for the views drawn (a lamp lighting two views counts twice).</summary>
    public int Lights { get; private set; }

    /// <summary>Turns of the pixel light loop summed over draws, which is where lighting costs.</summary>
    public int LightTurns { get; private set; }

    public void BeginFrame()
    {
        Draws = 0;
        Triangles = 0;
        Lights = 0;
        LightTurns = 0;
    }

    public void CountView(int lights) => Lights += lights;

    public void CountDraw(int triangles, int lightTurns)
    {
        Draws++;
        Triangles += triangles;
        LightTurns += lightTurns;
    }
}
