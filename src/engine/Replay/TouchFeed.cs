using System.Numerics;

namespace FiveDays.Engine;

/// <summary>A finger as the host fed it before a frame: where it is and whether it is still down.</summary>
public readonly record struct TouchFeed(int FingerId, Vector2 Position, bool Down);
