using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// Turns a figure built for clips (one object per joint) into a ragdoll: every piece becomes a free
/// body of its own under the ragdoll's root, joined to the piece it hung from by a limited ball
/// joint at the joint's pivot, with the figure's look unchanged. The joints' rest is the figure's
/// rest pose; then each piece takes the place and pose of the same joint of a figure in the house
/// (the live enemy, or him asleep on his sofa), so the ragdoll starts exactly as that figure stood
/// or lay and falls from there.
/// </summary>
public static class RagdollFigure
{
    // Stiffness at the joints, per kilogram of the piece: enough to take the swing out of a limp
    // body in a second or two, too little to hold it up.
    private const float FrictionPerKilogram = 1.5f;

    /// <summary>
    /// Makes the pieces of the figure <paramref name="body"/> built under <paramref name="root"/>
    /// into joined bodies and puts each where the same joint of the figure <paramref name="pose"/>
    /// is (when given; it may carry another name). Returns the bodies in the order of
    /// <paramref name="parts"/>.
    /// </summary>
    public static List<Rigidbody> Build(GameObject root, GameObject body, IReadOnlyList<RagdollPart> parts, Transform? pose)
    {
        var pieces = new List<GameObject>(parts.Count);
        foreach (var part in parts) pieces.Add(root.Transform.Find(part.Path)!.GameObject);
        // What hangs on the figure's own object (a skirt) goes with the torso.
        foreach (var loose in body.Transform.Children.ToList())
        {
            if (!pieces.Contains(loose.GameObject)) loose.SetParent(pieces[0].Transform);
        }
        var bodies = new List<Rigidbody>(parts.Count);
        for (var i = 0; i < parts.Count; i++)
        {
            pieces[i].Transform.SetParent(root.Transform);
            bodies.Add(MakeBody(pieces[i], parts[i]));
        }
        var byPath = new Dictionary<string, Rigidbody>(StringComparer.Ordinal);
        for (var i = 0; i < parts.Count; i++) byPath[parts[i].Path] = bodies[i];
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i].Parent is not { } parent) continue;
            Join(bodies[i], byPath[parent], parts[i]);
            // A forearm or shin folded back over the torso would wedge against it and hold its
            // joints open; pieces two joints apart pass through each other as neighbours do.
            if (parts.FirstOrDefault(p => p.Path == parent).Parent is { } grandparent) Ignore(bodies[i], byPath[grandparent]);
        }
        if (pose is null) return bodies;
        foreach (var (piece, part) in pieces.Zip(parts))
        {
            var underBody = part.Path[(part.Path.IndexOf('/') + 1)..];
            if (pose.Find(underBody) is { } live) piece.Transform.SetPositionAndRotation(live.Position, live.Rotation);
        }
        return bodies;
    }

    private static void Ignore(Rigidbody a, Rigidbody b)
    {
        var physics = a.World.Physics;
        foreach (var mine in a.GameObject.GetComponents<Collider>())
        {
            foreach (var theirs in b.GameObject.GetComponents<Collider>()) physics.IgnoreCollision(mine, theirs);
        }
    }

    private static Rigidbody MakeBody(GameObject piece, in RagdollPart part)
    {
        if (part.Box != Vector3.Zero)
        {
            var box = piece.AddComponent<BoxCollider>();
            box.Center = part.Center;
            box.Size = part.Box;
        }
        else
        {
            var capsule = piece.AddComponent<CapsuleCollider>();
            capsule.Center = part.Center;
            capsule.Radius = part.Radius;
            capsule.Height = part.Height;
        }
        var rigidbody = piece.AddComponent<Rigidbody>();
        rigidbody.Mass = part.Mass;
        return rigidbody;
    }

    private static void Join(Rigidbody piece, Rigidbody parent, in RagdollPart part)
    {
        var joint = piece.GameObject.AddComponent<BallJoint>();
        joint.SwingLimit = part.Swing;
        joint.TwistLimit = part.Twist;
        joint.Friction = FrictionPerKilogram * part.Mass;
        var pivot = piece.Transform.Position;
        joint.Connect(parent, pivot, piece.Transform.TransformPoint(part.Center) - pivot);
    }
}
