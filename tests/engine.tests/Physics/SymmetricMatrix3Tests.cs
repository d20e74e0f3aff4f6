/*
 * Checks the symmetric matrix by what it does to vectors, not by its entries. One test compares a
 * turned diagonal with the same work done step by step through quaternions, the other sends a
 * vector through a matrix and back.
 */
using System.Numerics;

namespace FiveDays.Engine.Tests.Physics;

public class SymmetricMatrix3Tests
{
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(30f, 0f, 0f)]
    [InlineData(12f, -70f, 145f)]
    [InlineData(-89f, 200f, 33f)]
    public void A_turned_inertia_answers_as_turning_in_scaling_and_turning_back(float pitch, float yaw, float roll)
    {
        var rotation = Rotation3.Euler(pitch, yaw, roll);
        var diagonal = new Vector3(2f, 0.5f, 7f);
        var turned = SymmetricMatrix3.Turned(diagonal, rotation);
        foreach (var v in new[] { Vector3.UnitX, new Vector3(0.3f, -1.2f, 2f), new Vector3(-4f, 0.1f, 0.7f) })
        {
            // The conjugate takes v into the diagonal's own axes, the scaling happens there, and
            // the rotation brings the result back.
            var expected = Vector3.Transform(Vector3.Transform(v, Quaternion.Conjugate(rotation)) * diagonal, rotation);
            Assert.True(Vector3.Distance(expected, turned.Times(v)) < 1e-4f, $"{expected} against {turned.Times(v)}");
        }
    }

    [Fact]
    public void The_inverse_undoes_the_matrix_and_a_singular_one_has_none()
    {
        var m = SymmetricMatrix3.FromColumns(new Vector3(4f, 1f, 0.5f), new Vector3(1f, 3f, -0.2f), new Vector3(0.5f, -0.2f, 2f));
        var v = new Vector3(0.7f, -1.1f, 2.5f);
        Assert.True(Vector3.Distance(v, m.Inverse().Times(m.Times(v))) < 1e-5f);

        // The zero third column makes the determinant zero. The inverse must then answer with
        // zero, not throw or give infinities.
        var singular = SymmetricMatrix3.FromColumns(Vector3.UnitX, Vector3.UnitX, Vector3.Zero);
        Assert.Equal(Vector3.Zero, singular.Inverse().Times(v));
    }
}
