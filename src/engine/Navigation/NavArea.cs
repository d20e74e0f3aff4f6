using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// A box (in its object's space) that adds walkable ground, blocks walking, or assigns an area
/// number to the ground inside it. Read by the bake when the scene loads; it is not a collider.
/// </summary>
public sealed class NavArea : Component
{
    private int _area;

    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;
    public NavAreaKind Kind { get; set; } = NavAreaKind.Area;

    /// <summary>Area number 0 to 31 for <see cref="NavAreaKind.Surface"/> and <see cref="NavAreaKind.Area"/>.</summary>
    public int Area
    {
        get => _area;
        set => _area = NavAreas.Check(value);
    }

    internal WorldShape WorldBox() =>
        WorldShape.Box(Transform.TransformPoint(Center), Transform.Rotation, Size * 0.5f * Vector3.Abs(Transform.LossyScale));
}
