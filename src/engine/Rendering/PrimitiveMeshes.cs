using System.Numerics;

namespace FiveDays.Engine;

// Builds the built-in shapes.
internal static class PrimitiveMeshes
{
    private const int Segments = 24;
    private const int Rings = 16;

    public static Mesh Cube()
    {
        var b = new MeshBuilder();
        // Each face: its outward normal, and "right" and "up" as seen by someone facing it.
        Face(b, Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY);
        Face(b, -Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY);
        Face(b, Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY);
        Face(b, -Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY);
        Face(b, Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ);
        Face(b, -Vector3.UnitY, -Vector3.UnitX, Vector3.UnitZ);
        return b.Build("Cube");

        static void Face(MeshBuilder b, Vector3 normal, Vector3 right, Vector3 up) =>
            b.AddQuad(normal * 0.5f, right * 0.5f, up * 0.5f, normal);
    }

    public static Mesh Plane()
    {
        var b = new MeshBuilder();
        b.AddQuad(Vector3.Zero, Vector3.UnitX * 5f, Vector3.UnitZ * 5f, Vector3.UnitY);
        return b.Build("Plane");
    }

    public static Mesh Quad()
    {
        var b = new MeshBuilder();
        b.AddQuad(Vector3.Zero, Vector3.UnitX * 0.5f, Vector3.UnitY * 0.5f, -Vector3.UnitZ);
        return b.Build("Quad");
    }

    public static Mesh Sphere()
    {
        var b = new MeshBuilder();
        AddRoundedBody(b, 0.5f, 0f);
        return b.Build("Sphere");
    }

    /// <summary>Two half-spheres 0.5 m across joined by a 1 m tube: 2 m tall in all.</summary>
    public static Mesh Capsule()
    {
        var b = new MeshBuilder();
        AddRoundedBody(b, 0.5f, 0.5f);
        return b.Build("Capsule");
    }

    public static Mesh Cylinder()
    {
        var b = new MeshBuilder();
        const float radius = 0.5f;
        var side = b.Count;
        for (var i = 0; i <= Segments; i++)
        {
            var u = i / (float)Segments;
            var n = Around(u);
            b.AddVertex(n * radius - Vector3.UnitY, n, new Vector2(u, 0f));
            b.AddVertex(n * radius + Vector3.UnitY, n, new Vector2(u, 1f));
        }
        for (var i = 0; i < Segments; i++)
        {
            var a = side + i * 2;
            b.AddTriangle(a, a + 2, a + 3);
            b.AddTriangle(a, a + 3, a + 1);
        }
        foreach (var y in (ReadOnlySpan<float>)[1f, -1f])
        {
            var normal = new Vector3(0f, y, 0f);
            var center = b.AddVertex(normal, normal, new Vector2(0.5f, 0.5f));
            var rim = b.Count;
            for (var i = 0; i <= Segments; i++)
            {
                var n = Around(i / (float)Segments);
                b.AddVertex(n * radius + normal, normal, new Vector2(0.5f + n.X * 0.5f, 0.5f + n.Z * 0.5f));
            }
            for (var i = 0; i < Segments; i++) b.AddTriangle(center, rim + i, rim + i + 1);
        }
        return b.Build("Cylinder");
    }

    // A sphere of the radius, its upper half raised and its lower half lowered by halfGap; the
    // equator is made twice (bottom of the upper half, top of the lower) and the band between the
    // two copies is the tube. For a sphere that band has no area and AddTriangle drops it.
    private static void AddRoundedBody(MeshBuilder b, float radius, float halfGap)
    {
        var height = 2f * (radius + halfGap);
        var ringStarts = new List<int>();
        for (var ring = 0; ring <= Rings; ring++)
        {
            if (ring == Rings / 2)
            {
                ringStarts.Add(AddRing(b, ring, radius, halfGap, height));
                ringStarts.Add(AddRing(b, ring, radius, -halfGap, height));
            }
            else
            {
                ringStarts.Add(AddRing(b, ring, radius, ring < Rings / 2 ? halfGap : -halfGap, height));
            }
        }
        for (var i = 0; i + 1 < ringStarts.Count; i++) AddBand(b, ringStarts[i], ringStarts[i + 1]);
    }

    private static int AddRing(MeshBuilder b, int ring, float radius, float shift, float height)
    {
        var start = b.Count;
        var polar = MathF.PI * ring / Rings;
        var y = MathF.Cos(polar);
        var r = MathF.Sin(polar);
        for (var i = 0; i <= Segments; i++)
        {
            var u = i / (float)Segments;
            var around = Around(u);
            var n = new Vector3(around.X * r, y, around.Z * r);
            var p = n * radius + new Vector3(0f, shift, 0f);
            b.AddVertex(p, n, new Vector2(u, (p.Y + height * 0.5f) / height));
        }
        return start;
    }

    private static void AddBand(MeshBuilder b, int upper, int lower)
    {
        for (var i = 0; i < Segments; i++)
        {
            b.AddTriangle(upper + i, lower + i, lower + i + 1);
            b.AddTriangle(upper + i, lower + i + 1, upper + i + 1);
        }
    }

    // A unit direction in the XZ plane, a fraction u of the way around.
    private static Vector3 Around(float u)
    {
        var angle = u * MathF.Tau;
        return new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle));
    }
}
