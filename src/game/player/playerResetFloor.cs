using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The floor tracker's catch: a player who lands on the "resetfloor" far below the house (he left
/// it through a hole or was sent out of it) is put back on his feet at <see cref="playerResetPos"/>,
/// and the ambience fades from <see cref="Sound1"/> to <see cref="Sound2"/>, the sound of where he
/// comes back.
/// </summary>
public sealed class playerResetFloor : Behaviour
{
    // Clear of the floor under the marker, so the body drops onto it instead of starting inside it.
    private const float Clearance = 0.05f;

    public Transform? playerResetPos;
    public GameObject? Sound1;
    public GameObject? Sound2;

    protected override void OnControllerColliderHit(ControllerColliderHit hit)
    {
        if (playerResetPos is null || !hit.Collider.CompareTag(SurfaceTags.ResetFloor)) return;
        var body = hit.Controller;
        var feetToPivot = body.Height * 0.5f - body.Center.Y + Clearance;
        Transform.Position = playerResetPos.Position + Vector3.UnitY * feetToPivot;
        Sound1?.GetComponent<backgroundSound>()?.fadeDown = true;
        Sound2?.GetComponent<backgroundSound>()?.fadeUp = true;
    }
}
