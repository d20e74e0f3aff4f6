using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// One finger on the screen in the current frame, in screen pixels (origin top left). The left
/// mouse button counts as a touch with <see cref="MouseId"/>, so "every touch that ended" includes
/// a mouse release.
/// </summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase)
{
    /// <summary>Finger id of the touch that the left mouse button makes.</summary>
    public const int MouseId = -1;
}
