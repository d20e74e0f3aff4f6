using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// A symmetric 3×3 matrix, as the solver's masses and inertias are: six numbers, a product with a
/// vector in nine multiplications, and an inverse by cofactors.
/// </summary>
internal readonly struct SymmetricMatrix3(float xx, float xy, float xz, float yy, float yz, float zz)
{
    public readonly float XX = xx;
    public readonly float XY = xy;
    public readonly float XZ = xz;
    public readonly float YY = yy;
    public readonly float YZ = yz;
    public readonly float ZZ = zz;

    /// <summary>The matrix whose columns answer unit pushes along x, y and z (their upper triangle is read).</summary>
    public static SymmetricMatrix3 FromColumns(Vector3 x, Vector3 y, Vector3 z) => new(x.X, y.X, z.X, y.Y, z.Y, z.Z);

    /// <summary>R · diag(d) · Rᵀ: a diagonal matrix given in a frame turned by <paramref name="rotation"/>.</summary>
    public static SymmetricMatrix3 Turned(Vector3 diagonal, Quaternion rotation)
    {
        var turn = Matrix4x4.CreateFromQuaternion(rotation);
        // Row k of the (row-vector) matrix is the frame's k-th axis in the world.
        var a = new Vector3(turn.M11, turn.M12, turn.M13);
        var b = new Vector3(turn.M21, turn.M22, turn.M23);
        var c = new Vector3(turn.M31, turn.M32, turn.M33);
        var (p, q, r) = (diagonal.X, diagonal.Y, diagonal.Z);
        return new(
            a.X * a.X * p + b.X * b.X * q + c.X * c.X * r,
            a.X * a.Y * p + b.X * b.Y * q + c.X * c.Y * r,
            a.X * a.Z * p + b.X * b.Z * q + c.X * c.Z * r,
            a.Y * a.Y * p + b.Y * b.Y * q + c.Y * c.Y * r,
            a.Y * a.Z * p + b.Y * b.Z * q + c.Y * c.Z * r,
            a.Z * a.Z * p + b.Z * b.Z * q + c.Z * c.Z * r);
    }

    public Vector3 Times(Vector3 v) => new(
        XX * v.X + XY * v.Y + XZ * v.Z,
        XY * v.X + YY * v.Y + YZ * v.Z,
        XZ * v.X + YZ * v.Y + ZZ * v.Z);

    /// <summary>The inverse, or all zeros when there is none.</summary>
    public SymmetricMatrix3 Inverse()
    {
        var cxx = YY * ZZ - YZ * YZ;
        var cxy = XZ * YZ - XY * ZZ;
        var cxz = XY * YZ - XZ * YY;
        var determinant = XX * cxx + XY * cxy + XZ * cxz;
        if (MathF.Abs(determinant) < float.Epsilon) return default;
        var inverse = 1f / determinant;
        return new(
            cxx * inverse, cxy * inverse, cxz * inverse,
            (XX * ZZ - XZ * XZ) * inverse,
            (XY * XZ - XX * YZ) * inverse,
            (XX * YY - XY * XY) * inverse);
    }
}
