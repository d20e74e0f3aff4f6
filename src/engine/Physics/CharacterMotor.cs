using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// Move-and-slide for character bodies. A move is made of passes (up, an optional step-up probe,
/// sideways, down); each pass advances in increments no longer than half the radius (up to a ceiling
/// on their number) and after each
/// one pushes the capsule out of whatever it overlaps, so it never passes through thin walls and
/// slides along the surfaces it meets. Going sideways, only walkable ground no higher than the step
/// offset above the feet may lift the body; anything else is a wall. Coming down onto walkable
/// ground the body is lifted straight up, so landing on a step's edge keeps its forward progress.
/// </summary>
internal sealed class CharacterMotor(PhysicsWorld physics)
{
    private const float Skin = 0.01f;
    private const int PushIterations = 4;

    /// <summary>
    /// Most increments one pass takes. A walk covers a few at most; without a ceiling an absurd
    /// speed would make one move run for ever, so a longer pass takes longer increments instead.
    /// </summary>
    internal const int MaxIncrements = 64;

    private readonly List<Collider> _candidates = [];
    private readonly List<(Collider Collider, Vector3 Point, Vector3 Normal)> _hits = [];
    private readonly ListPool<ControllerColliderHit> _reportLists = new();
    private readonly ListPool<Component> _receiverLists = new();
    private CollisionFlags _flags;
    private Vector3 _groundNormal;

    private enum PassKind { Up, Probe, Side, Down }

    public (Vector3 End, CollisionFlags Flags) Move(CharacterController body, Vector3 start, Vector3 motion)
    {
        var stepping = body.IsGrounded && body.StepOffset > 0f && (motion.X * motion.X + motion.Z * motion.Z) > 1e-12f;
        var end = Passes(body, start, motion, stepping);
        var climbedSteepGround = stepping && end.Y > start.Y + 1e-4f
            && _groundNormal.Y < MathF.Cos(body.SlopeLimit * Rotation3.Deg2Rad);
        if (climbedSteepGround) end = Passes(body, start, motion, stepping: false);
        return (end, _flags);
    }

    private Vector3 Passes(CharacterController body, Vector3 start, Vector3 motion, bool stepping)
    {
        _hits.Clear();
        _flags = CollisionFlags.None;
        _groundNormal = Vector3.UnitY;
        var position = start;
        if (motion.Y > 0f) position = Pass(body, position, new Vector3(0f, motion.Y, 0f), PassKind.Up);
        var climbed = 0f;
        if (stepping)
        {
            var before = position.Y;
            position = Pass(body, position, new Vector3(0f, body.StepOffset, 0f), PassKind.Probe);
            climbed = position.Y - before;
        }
        position = Pass(body, position, new Vector3(motion.X, 0f, motion.Z), PassKind.Side, probed: climbed);
        var down = MathF.Min(motion.Y, 0f) - climbed;
        var landingBase = Feet(body, position) - climbed;
        if (down < 0f) position = Pass(body, position, new Vector3(0f, down, 0f), PassKind.Down, landingBase: landingBase);
        return position;
    }

    private static float Feet(CharacterController body, Vector3 position) => body.ShapeAt(position).A.Y - body.Radius;

    // Ledges may lift the body only up to the step offset above its feet: going sideways the feet
    // as they were before the step-up probe, coming down the feet before the move's probe.
    private Vector3 Pass(CharacterController body, Vector3 position, Vector3 displacement, PassKind kind, float probed = 0f,
        float landingBase = 0f)
    {
        var length = displacement.Length();
        // A non-finite displacement has no place to end; the body stays where it is.
        if (length < 1e-7f || !float.IsFinite(length)) return position;
        var startShape = body.ShapeAt(position);
        // Pushes can carry the body a little outside the swept box; gather a margin around it.
        var sweep = startShape.Bounds.Swept(displacement).Expanded(Skin * 2f + body.Radius * 0.5f);
        physics.Query(sweep, _candidates);
        RemoveIgnored(body);
        var increments = (int)Math.Clamp(MathF.Ceiling(length / MathF.Max(body.Radius * 0.5f, 0.01f)), 1f, MaxIncrements);
        var step = displacement / increments;
        for (var i = 0; i < increments; i++)
        {
            var liftLimit = (kind == PassKind.Down ? landingBase : Feet(body, position) - probed) + body.StepOffset;
            position = PushOut(body, position + step, kind, liftLimit);
        }
        return position;
    }

    private void RemoveIgnored(CharacterController body)
    {
        var kept = 0;
        for (var i = 0; i < _candidates.Count; i++)
        {
            var c = _candidates[i];
            if (c.IsTrigger || c.Transform.IsChildOf(body.Transform) || physics.Ignores(body, c)) continue;
            _candidates[kept++] = c;
        }
        _candidates.RemoveRange(kept, _candidates.Count - kept);
    }

    private Vector3 PushOut(CharacterController body, Vector3 position, PassKind kind, float liftLimit)
    {
        var walkable = MathF.Cos(body.SlopeLimit * Rotation3.Deg2Rad);
        for (var iteration = 0; iteration < PushIterations; iteration++)
        {
            var shape = body.ShapeAt(position);
            var deepest = 0f;
            Collider? touched = null;
            Vector3 normal = default, point = default;
            foreach (var c in _candidates)
            {
                ShapeOverlap.CapsulePenetration(shape, c.Shape, out var n, out var depth, out var p);
                if (depth <= deepest) continue;
                deepest = depth;
                touched = c;
                normal = n;
                point = p;
            }
            if (touched is null) return position;
            var surface = ShapeOverlap.SurfaceNormal(touched.Shape, point, normal);
            var needed = deepest + Skin;
            var push = normal * needed;
            var onWalkable = surface.Y >= walkable;
            if (kind == PassKind.Side && normal.Y > 0f && (!onWalkable || point.Y > liftLimit))
            {
                // Not something to climb: block like a wall instead of lifting the body.
                var horizontal = new Vector3(normal.X, 0f, normal.Z);
                var h = horizontal.Length();
                push = h > 1e-3f ? horizontal / h * MathF.Min(needed / h, needed * 4f) : Vector3.Zero;
            }
            else if (kind == PassKind.Down && onWalkable && normal.Y > 0.1f && point.Y <= liftLimit)
            {
                push = Vector3.UnitY * MathF.Min(needed / normal.Y, needed * 4f);
            }
            position += push;
            if (kind != PassKind.Probe) Record(shape, touched, point, normal, surface);
        }
        return position;
    }

    private void Record(in WorldShape shape, Collider collider, Vector3 point, Vector3 normal, Vector3 surface)
    {
        if (normal.Y > 0f && point.Y < shape.A.Y)
        {
            _flags |= CollisionFlags.Below;
            _groundNormal = surface;
        }
        else if (normal.Y < 0f && point.Y > shape.B.Y) _flags |= CollisionFlags.Above;
        else _flags |= CollisionFlags.Sides;
        foreach (var hit in _hits)
        {
            if (ReferenceEquals(hit.Collider, collider)) return;
        }
        _hits.Add((collider, point, normal));
    }

    /// <summary>Calls the contact callback of the body's behaviours once per collider the move touched.</summary>
    public void ReportHits(CharacterController body, Vector3 motion)
    {
        if (_hits.Count == 0) return;
        var length = motion.Length();
        var direction = length > 1e-9f ? motion / length : Vector3.Zero;
        // Copies, because a callback may move this or another character body and refill the lists.
        var reports = _reportLists.Rent();
        foreach (var (collider, point, normal) in _hits)
        {
            reports.Add(new ControllerColliderHit
            {
                Controller = body, Collider = collider, Point = point, Normal = normal,
                MoveDirection = direction, MoveLength = length,
            });
        }
        _hits.Clear();
        var receivers = _receiverLists.Rent();
        body.GameObject.Components.CopyTo(receivers);
        foreach (var report in reports)
        {
            foreach (var component in receivers)
            {
                if (component is Behaviour { IsDestroyed: false } behaviour && body.GameObject.ActiveInHierarchy)
                    behaviour.OnControllerColliderHit(report);
            }
        }
        _receiverLists.Return(receivers);
        _reportLists.Return(reports);
    }
}
