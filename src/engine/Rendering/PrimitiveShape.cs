namespace FiveDays.Engine;

/// <summary>
/// The built-in shapes, all centred on their object: a 1 m cube; a sphere 1 m across; a cylinder and
/// a capsule 2 m tall and 1 m across, standing on the Y axis; a 10 m × 10 m plane facing up; a
/// 1 m × 1 m quad in the XY plane facing −Z (toward a camera that looks along +Z).
/// </summary>
public enum PrimitiveShape { Cube, Sphere, Cylinder, Capsule, Plane, Quad }
