using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// A view from its object's position along its forward axis. Of the enabled cameras on active
/// objects that draw to the screen, the one with the highest <see cref="Depth"/> is shown (the newer
/// one on a tie). A camera with a <see cref="TargetTexture"/> draws into that texture instead. The
/// projection works whether or not the camera is drawn, so an eye can be a camera that never renders.
/// </summary>
public sealed class Camera : Component
{
    private float _fieldOfView = 60f;

    /// <summary>Vertical field of view in degrees (1 to 179).</summary>
    public float FieldOfView
    {
        get => _fieldOfView;
        set => _fieldOfView = Math.Clamp(value, 1f, 179f);
    }

    public float NearClipPlane { get; set; } = 0.05f;

    public float FarClipPlane { get; set; } = 200f;

    /// <summary>Render order: higher draws later, on top.</summary>
    public float Depth { get; set; }

    /// <summary>Shown where nothing is drawn, unless fog is on (then the fog colour is).</summary>
    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>A render target this camera draws into instead of the screen (a monitor's feed).</summary>
    public Texture? TargetTexture { get; set; }

    /// <summary>Width over height of the picture: its target texture's, or the screen's.</summary>
    public float Aspect
    {
        get
        {
            if (TargetTexture is { } target) return target.Width / (float)target.Height;
            var settings = World.Rendering;
            return settings.ScreenWidth / (float)settings.ScreenHeight;
        }
    }

    /// <summary>
    /// A world point in viewport terms: x and y from 0 to 1 across the picture (0, 0 bottom left)
    /// and z its distance in front of the camera along its forward axis (negative behind it).
    /// </summary>
    public Vector3 WorldToViewportPoint(Vector3 worldPoint)
    {
        var local = Vector3.Transform(worldPoint - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        var tanHalf = TanHalfFieldOfView;
        // On the camera's own plane the projection is undefined; treat the point as just in front.
        var depth = MathF.Abs(local.Z) < 1e-6f ? 1e-6f : local.Z;
        return new Vector3(
            0.5f + 0.5f * local.X / (depth * tanHalf * Aspect),
            0.5f + 0.5f * local.Y / (depth * tanHalf),
            local.Z);
    }

    /// <summary>The ray through a viewport point (z ignored), starting on the near plane.</summary>
    public Ray ViewportPointToRay(Vector3 viewportPoint)
    {
        var tanHalf = TanHalfFieldOfView;
        var local = new Vector3((viewportPoint.X * 2f - 1f) * tanHalf * Aspect, (viewportPoint.Y * 2f - 1f) * tanHalf, 1f);
        var toNearPlane = Vector3.Transform(local, Transform.Rotation);
        return new Ray(Transform.Position + toNearPlane * NearClipPlane, Vector3.Normalize(toNearPlane));
    }

    private float TanHalfFieldOfView => MathF.Tan(_fieldOfView * 0.5f * Rotation3.Deg2Rad);

    protected internal override void OnEnable() => World.Rendering.Registry.Add(this);

    protected internal override void OnDisable() => World.Rendering.Registry.Remove(this);
}
