using System.Numerics;

namespace FiveDays.Engine;

/// <summary>A point found on the walkable grid, how far it is from the asked point, and the area there.</summary>
public readonly record struct NavHit(Vector3 Position, Vector3 Normal, float Distance, int Area);
