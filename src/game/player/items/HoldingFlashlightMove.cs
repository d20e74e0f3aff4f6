using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The held torch: it keeps its place beside the view and trails the view's turns, so the beam
/// swings after the look instead of being fixed to it.
/// </summary>
public sealed class HoldingFlashlightMove : Behaviour
{
    public Transform? goFollow;
    public Vector3 vectOffset;
    public float speed = 3f;

    protected override void Awake()
    {
        if (goFollow != null) vectOffset = Transform.Position - goFollow.Position;
    }

    protected override void Update()
    {
        if (goFollow == null) return;
        Transform.Position = goFollow.Position + vectOffset;
        var fraction = Math.Clamp(speed * Time.DeltaTime, 0f, 1f);
        Transform.Rotation = Rotation3.Slerp(Transform.Rotation, goFollow.Rotation, fraction);
    }
}
