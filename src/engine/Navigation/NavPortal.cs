using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// A stretch of the border between two regions that agents can cross: endpoints on the ground
/// plane (x, z), the border's outward direction from the owning region, and the height there.
/// </summary>
internal readonly record struct NavPortal(int Neighbor, Vector2 A, Vector2 B, int Direction, float Height);
