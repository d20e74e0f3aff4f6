using System.Numerics;

namespace FiveDays.Engine;

/// <summary>A world-space line of a debug overlay; overlays draw, they change nothing.</summary>
public readonly record struct DebugLine(Vector3 From, Vector3 To, Color Color);
