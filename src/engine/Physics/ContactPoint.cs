using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// A point where two shapes touch or nearly do. <see cref="Normal"/> points from the second shape to
/// the first; <see cref="Separation"/> is the gap along it (negative while they interpenetrate).
/// </summary>
internal readonly record struct ContactPoint(Vector3 Point, Vector3 Normal, float Separation);
