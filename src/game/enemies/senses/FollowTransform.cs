using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Keeps its object on another one (and facing its way, if asked): an enemy's eye rides on the
/// head that the clips turn. It follows after the clips have posed the head, so it is never a
/// frame behind.
/// </summary>
public sealed class FollowTransform : Behaviour
{
    public Transform? targetTransform;
    public bool faceForward;
    public Transform? thisTransform;

    protected override void Start() => thisTransform = Transform;

    protected override void LateUpdate()
    {
        if (targetTransform is null || thisTransform is null) return;
        thisTransform.Position = targetTransform.Position;
        if (faceForward) thisTransform.Rotation = Rotation3.LookRotation(targetTransform.Forward);
    }
}
