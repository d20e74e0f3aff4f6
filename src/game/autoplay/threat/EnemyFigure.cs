using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Autoplay.Eyes;

namespace FiveDays.Game.Autoplay.Threat;

/// <summary>
/// One figure of the house as a player perceives it: shown or not (a knocked-out or sleeping
/// enemy's walking body is gone), where it stands, and the points of it an eye can catch (head
/// and middle). The sounds whose source hangs under <see cref="Root"/> are its steps and voice.
/// </summary>
public sealed class EnemyFigure(ThreatKind kind, GameObject root, GameObject body, Transform? head, float middleHeight)
{
    public ThreatKind Kind => kind;

    public GameObject Root => root;

    /// <summary>On screen if the eye meets it: its object and its body are shown.</summary>
    public bool Shown => body.ActiveInHierarchy;

    /// <summary>Its feet, where a path would keep away from.</summary>
    public Vector3 Place => root.Transform.Position;

    /// <summary>Where a ray from the eye would meet it: its head, or with no head its middle.</summary>
    public Vector3 Head => head?.Position ?? Middle;

    public Vector3 Middle => body.Transform.Position + new Vector3(0f, middleHeight, 0f);

    /// <summary>Which way it faces, flat on the floor.</summary>
    public Vector3 Facing => root.Transform.Forward with { Y = 0f };

    /// <summary>True when <paramref name="go"/> is this figure or a part of it.</summary>
    public bool Owns(GameObject go) => SightRay.IsPartOf(go, root);
}
