using FiveDays.Engine;

namespace FiveDays.Engine.Tests.Input;

/// <summary>Writes down, in its frame callback, what it saw of one key (or action) and of "Fire1".</summary>
public sealed class KeyProbe : Behaviour
{
    public Key Watched { get; set; } = Key.F;

    /// <summary>When set, the action is watched instead of <see cref="Watched"/>.</summary>
    public InputAction? WatchedAction { get; set; }

    public List<string> Frames { get; } = [];

    protected internal override void Update()
    {
        var input = World.Input;
        var seen = new List<string>();
        if (WatchedAction is { } action)
        {
            if (input.GetActionDown(action)) seen.Add("down");
            if (input.GetAction(action)) seen.Add("held");
            if (input.GetActionUp(action)) seen.Add("up");
        }
        else
        {
            if (input.GetKeyDown(Watched)) seen.Add("down");
            if (input.GetKey(Watched)) seen.Add("held");
            if (input.GetKeyUp(Watched)) seen.Add("up");
        }
        if (input.GetButtonDown(InputState.Fire1)) seen.Add("fire down");
        if (input.GetButton(InputState.Fire1)) seen.Add("fire held");
        if (input.GetButtonUp(InputState.Fire1)) seen.Add("fire up");
        Frames.Add(string.Join(",", seen));
    }
}
