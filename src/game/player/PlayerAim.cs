using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A console helper on the player: <c>set Player.PlayerAim.Target NAME</c>, then
/// <c>call Player.PlayerAim.Aim</c> stands him on the dry walkable floor a step or two from that
/// object and turns his body and view onto it, so that the pick-up ray meets it first. Scenario
/// scripts walk the escape routes with it; in the window it saves a tester the walk. It finds the
/// oldest switched-on object of that name that can still be used (not "Untagged"), or else the
/// oldest one at all, and does nothing when no standing place sees it. For a moment after the
/// move the view stays on the object while the head settles.
/// </summary>
public sealed class PlayerAim : Behaviour
{
    public const float ReachRay = 4.5f;
    private const int ItemLayer = 8;
    private const int ItemMask = 1 << ItemLayer;
    private static readonly float[] Distances = [1.6f, 1.2f, 2.2f, 0.9f, 2.8f, 3.4f];
    private const int Directions = 16;
    private const float TrackingSeconds = 1.5f;

    // The creature takes whoever stands in its water, so he is only ever put on dry floor.
    private static readonly int DryFloor = ~NavAreas.Mask(Scenes.House.Plan.HouseNavAreas.Water);
    private readonly List<Collider> _overlaps = [];
    private GameObject? _target;
    private float _trackingLeft;

    /// <summary>The name of the object to look at.</summary>
    public string Target { get; set; } = "";

    /// <summary>Whether the last <see cref="Aim"/> found a place to look from.</summary>
    public bool Aimed { get; private set; }

    public void Aim()
    {
        Aimed = false;
        var controller = GetComponent<FirstPersonController_Egen>();
        var view = controller?.m_Camera?.Transform;
        if (view is null || GetComponent<CharacterController>() is not { } capsule) return;
        if (FindTarget() is not { } target || target.GetComponent<Collider>() is not { } collider) return;
        var aimPoint = target.Transform.Position;
        var eyeAbove = view.Position - Transform.Position;
        foreach (var distance in Distances)
        {
            for (var i = 0; i < Directions; i++)
            {
                var angle = i * MathF.Tau / Directions;
                var probe = aimPoint + new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle)) * distance;
                if (!World.Navigation.SamplePosition(probe - new Vector3(0f, 1f, 0f), 1.6f, DryFloor, out var floor)) continue;
                // Just clear of the floor, so he settles without the view dropping off the target.
                var body = floor.Position + new Vector3(0f, capsule.Height / 2f + 0.01f, 0f);
                if (Blocked(body, capsule)) continue;
                var eye = body + eyeAbove;
                var look = aimPoint - eye;
                if (look.Length() > ReachRay - 0.2f) continue;
                if (!World.Physics.Raycast(eye, Vector3.Normalize(look), out var hit, ReachRay, ItemMask) || hit.Collider != collider) continue;
                if (Hidden(eye, look, hit.Distance)) continue;
                Transform.Position = body;
                LookAt(controller!, view, look);
                _target = target;
                _trackingLeft = TrackingSeconds;
                Aimed = true;
                return;
            }
        }
    }

    // While the view settles after the move (the head bobs and lands), keep it on the target, as
    // a player's eyes stay on what he reaches for.
    protected override void Update()
    {
        if (_trackingLeft <= 0f) return;
        _trackingLeft -= Time.DeltaTime;
        var controller = GetComponent<FirstPersonController_Egen>();
        if (_target is null || !_target.ActiveInHierarchy || controller?.m_Camera?.Transform is not { } view) return;
        LookAt(controller, view, _target.Transform.Position - view.Position);
    }

    private void LookAt(FirstPersonController_Egen controller, Transform view, Vector3 look)
    {
        var flat = MathF.Sqrt(look.X * look.X + look.Z * look.Z);
        var yaw = MathF.Atan2(look.X, look.Z) * 180f / MathF.PI;
        var pitch = -MathF.Atan2(look.Y, flat) * 180f / MathF.PI;
        Transform.Rotation = Rotation3.Euler(0f, yaw, 0f);
        view.LocalRotation = Rotation3.Euler(pitch, 0f, 0f);
        controller.resetMouse();
    }

    // The pick-up ray sees through walls; a player does not. He does see between bars, whose
    // collider is a bare hull without a surface of its own.
    private bool Hidden(Vector3 eye, Vector3 look, float distance) =>
        World.Physics.Raycast(eye, Vector3.Normalize(look), out var wall, distance - 0.05f) && !wall.Collider.IsTrigger
        && wall.Collider.GameObject.Layer != ItemLayer && wall.Collider.GetComponent<MeshRenderer>() is not null;

    // Whether a standing player there would overlap something solid (and be pushed off the spot).
    private bool Blocked(Vector3 body, CharacterController capsule)
    {
        _overlaps.Clear();
        var half = new Vector3(capsule.Radius + 0.05f, capsule.Height / 2f - 0.1f, capsule.Radius + 0.05f);
        World.Physics.OverlapBox(body + new Vector3(0f, 0.05f, 0f), half, Quaternion.Identity, _overlaps);
        foreach (var other in _overlaps)
        {
            if (!other.IsTrigger && other.GameObject != GameObject) return true;
        }
        return false;
    }

    private GameObject? FindTarget()
    {
        GameObject? any = null;
        foreach (var go in World.Objects)
        {
            if (go.Name != Target || !go.ActiveInHierarchy) continue;
            // A used target whose collider is off (a cut chain) is out of the aim ray's reach.
            if (go.GetComponent<Collider>() is { Enabled: false }) continue;
            if (!go.CompareTag(GameObject.Untagged)) return go;
            any ??= go;
        }
        return any;
    }
}
