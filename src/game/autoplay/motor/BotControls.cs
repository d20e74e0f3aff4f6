using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Autoplay.Motor;

/// <summary>
/// The bot's hands for one frame: the actions it holds, those it taps, and how far it moves the
/// mouse. <see cref="FeedTo"/> turns them into the keys the player's bindings give those actions
/// and feeds them to the world in place of the host's input, as a keyboard and mouse would.
/// </summary>
public sealed class BotControls
{
    /// <summary>Forgets the last frame's keys and mouse movement.</summary>
    public void Clear()
    {
    }

    public void Hold(InputAction action)
    {
    }

    public void Tap(InputAction action)
    {
    }

    /// <summary>Moves the mouse by this many pixels this frame.</summary>
    public void MoveMouse(Vector2 pixels)
    {
    }

    public void FeedTo(World world)
    {
    }
}
