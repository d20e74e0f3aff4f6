using FiveDays.Engine;

namespace FiveDays.Engine.Tests.DevConsole;

/// <summary>Writes down, each frame, what the game sees of one key.</summary>
public sealed class KeyLog : Behaviour
{
    public Key watched = Key.E;
    public readonly List<string> frames = [];

    protected internal override void Update()
    {
        var input = World.Input;
        var seen = (input.GetKey(watched) ? " held" : "") + (input.GetKeyDown(watched) ? " down" : "")
            + (input.GetKeyUp(watched) ? " up" : "");
        if (seen.Length > 0) frames.Add($"{Time.FrameCount}:{seen}");
    }
}
