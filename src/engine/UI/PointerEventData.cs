using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// A pointer event: which pointer (a finger id, or <see cref="Touch.MouseId"/>), where it is in
/// screen pixels, and the interface element it is over (the topmost graphic's object), if any.
/// </summary>
public sealed record PointerEventData(int PointerId, Vector2 Position, GameObject? UnderPointer);
