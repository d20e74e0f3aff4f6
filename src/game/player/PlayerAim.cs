using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A console helper on the player: <c>set Player.PlayerAim.Target NAME</c>, then
/// <c>call Player.PlayerAim.Aim</c> stands him on the walkable floor a step or two from that
/// object and turns his body and view onto it, so that the pick-up ray meets it first. Scenario
/// scripts walk the escape routes with it; in the window it saves a tester the walk. It finds the
/// oldest switched-on object of that name that can still be used (not "Untagged"), or else the
/// oldest one at all, and does nothing when no standing place sees it.
/// </summary>
public sealed class PlayerAim : Behaviour
{
    public const float ReachRay = 4.5f;
    private const int ItemMask = 1 << 8;
    private static readonly float[] Distances = [1.6f, 1.2f, 2.2f, 0.9f, 2.8f, 3.4f];
    private const int Directions = 16;

    /// <summary>The name of the object to look at.</summary>
    public string Target { get; set; } = "";

    /// <summary>Whether the last <see cref="Aim"/> found a place to look from.</summary>
    public bool Aimed { get; private set; }

    public void Aim()
    {
        Aimed = false;
        var controller = GetComponent<FirstPersonController_Egen>();
        var view = controller?.m_Camera?.Transform;
        if (view is null || FindTarget() is not { } target || target.GetComponent<Collider>() is not { } collider) return;
        var aimPoint = target.Transform.Position;
        var eyeAbove = view.Position - Transform.Position;
        foreach (var distance in Distances)
        {
            for (var i = 0; i < Directions; i++)
            {
                var angle = i * MathF.Tau / Directions;
                var probe = aimPoint + new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle)) * distance;
                if (!World.Navigation.SamplePosition(probe - new Vector3(0f, 1f, 0f), 1.6f, NavAreas.All, out var floor)) continue;
                var body = floor.Position + new Vector3(0f, PlayerRig.StandingHeight / 2f + 0.05f, 0f);
                var eye = body + eyeAbove;
                var look = aimPoint - eye;
                if (look.Length() > ReachRay - 0.2f) continue;
                if (!World.Physics.Raycast(eye, Vector3.Normalize(look), out var hit, ReachRay, ItemMask) || hit.Collider != collider) continue;
                StandAndLook(controller!, view, body, look);
                Aimed = true;
                return;
            }
        }
    }

    private void StandAndLook(FirstPersonController_Egen controller, Transform view, Vector3 body, Vector3 look)
    {
        var flat = MathF.Sqrt(look.X * look.X + look.Z * look.Z);
        var yaw = MathF.Atan2(look.X, look.Z) * 180f / MathF.PI;
        var pitch = -MathF.Atan2(look.Y, flat) * 180f / MathF.PI;
        Transform.Position = body;
        Transform.Rotation = Rotation3.Euler(0f, yaw, 0f);
        view.LocalRotation = Rotation3.Euler(pitch, 0f, 0f);
        controller.resetMouse();
    }

    private GameObject? FindTarget()
    {
        GameObject? any = null;
        foreach (var go in World.Objects)
        {
            if (go.Name != Target || !go.ActiveInHierarchy) continue;
            if (!go.CompareTag(GameObject.Untagged)) return go;
            any ??= go;
        }
        return any;
    }
}
