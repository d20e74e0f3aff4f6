using FiveDays.Engine;

namespace FiveDays.Engine.Tests.Input;

/// <summary>Writes down, in its frame callback, what it saw of one key and of "Fire1".</summary>
public sealed class KeyProbe : Behaviour
{
    public Key Watched { get; set; } = Key.F;
    public List<string> Frames { get; } = [];

    protected internal override void Update()
    {
        var input = World.Input;
        var seen = new List<string>();
        if (input.GetKeyDown(Watched)) seen.Add("down");
        if (input.GetKey(Watched)) seen.Add("held");
        if (input.GetKeyUp(Watched)) seen.Add("up");
        if (input.GetButtonDown(InputState.Fire1)) seen.Add("fire down");
        if (input.GetButton(InputState.Fire1)) seen.Add("fire held");
        if (input.GetButtonUp(InputState.Fire1)) seen.Add("fire up");
        Frames.Add(string.Join(",", seen));
    }
}
