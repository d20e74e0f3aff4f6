using System.Numerics;

namespace FiveDays.Desktop;

/// <summary>
/// The matrices of one view, in System.Numerics row-vector form (point × matrix). The engine's
/// cameras look along +Z with +X to the right (a left-handed frame), OpenGL's look along −Z; the
/// view matrix flips Z to go from one to the other, which keeps left on the left and up up. A flip
/// turns triangle winding around as well, so the meshes are uploaded with their winding reversed.
/// </summary>
internal readonly record struct ViewProjection(Matrix4x4 View, Matrix4x4 Projection, Vector3 Eye, Vector3 Forward)
{
    public Matrix4x4 ViewProjectionMatrix => View * Projection;

    public static ViewProjection For(Vector3 position, Quaternion rotation, float fieldOfViewDegrees, float aspect, float near, float far)
    {
        var worldToCamera = Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation));
        var view = worldToCamera * Matrix4x4.CreateScale(1f, 1f, -1f);
        return new ViewProjection(view, Perspective(fieldOfViewDegrees, aspect, near, far), position, Vector3.Transform(Vector3.UnitZ, rotation));
    }

    /// <summary>OpenGL's perspective (depth −1…1 between the planes), written for row vectors.</summary>
    public static Matrix4x4 Perspective(float fieldOfViewDegrees, float aspect, float near, float far)
    {
        var f = 1f / MathF.Tan(fieldOfViewDegrees * MathF.PI / 360f);
        return new Matrix4x4(
            f / aspect, 0f, 0f, 0f,
            0f, f, 0f, 0f,
            0f, 0f, (far + near) / (near - far), -1f,
            0f, 0f, 2f * far * near / (near - far), 0f);
    }

    /// <summary>Where a world point lands in normalised device coordinates (x right, y up, −1…1 on screen).</summary>
    public Vector3 ToDevice(Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1f), ViewProjectionMatrix);
        return new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
    }
}
