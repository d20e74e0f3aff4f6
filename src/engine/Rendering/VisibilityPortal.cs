using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// A flat rectangular opening between two rooms (a doorway, a window, a stairwell): its centre and
/// the half-edges along its two sides. A portal with a <see cref="Door"/> is shut while that door
/// stands where it was shut, since the leaf then fills the opening.
/// </summary>
public sealed record VisibilityPortal(int RoomA, int RoomB, Vector3 Center, Vector3 HalfWidth, Vector3 HalfHeight)
{
    // A leaf turned less than about one degree, or moved less than a centimetre, from shut still covers its opening.
    private const float ShutDot = 0.99996f;
    private const float ShutDistanceSquared = 0.0001f;

    public Transform? Door { get; init; }

    /// <summary>The door's local rotation when shut.</summary>
    public Quaternion ClosedRotation { get; init; } = Quaternion.Identity;

    /// <summary>The door's local position when shut.</summary>
    public Vector3 ClosedPosition { get; init; }

    public bool IsOpen =>
        Door is null || Door.GameObject.IsDestroyed || !Door.GameObject.ActiveInHierarchy
        || MathF.Abs(Quaternion.Dot(Door.LocalRotation, ClosedRotation)) < ShutDot
        || Vector3.DistanceSquared(Door.LocalPosition, ClosedPosition) > ShutDistanceSquared;

    public int Other(int room) => room == RoomA ? RoomB : RoomA;

    public void Corners(Span<Vector3> corners)
    {
        corners[0] = Center - HalfWidth - HalfHeight;
        corners[1] = Center + HalfWidth - HalfHeight;
        corners[2] = Center + HalfWidth + HalfHeight;
        corners[3] = Center - HalfWidth + HalfHeight;
    }
}
