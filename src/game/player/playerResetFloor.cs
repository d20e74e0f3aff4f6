using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The floor tracker. Its catch: a player who lands on the "resetfloor" far below the house (he left
/// it through a hole or was sent out of it) is put back on his feet at <see cref="playerResetPos"/>,
/// and the ambience fades from <see cref="Sound1"/> to <see cref="Sound2"/>, the sound of where he
/// comes back. Its tracking: the floor slab he walks on tells the knocked-out enemies' returns which
/// storey he is on, so they come back on another.
/// </summary>
public sealed class playerResetFloor : Behaviour
{
    // Clear of the floor under the marker, so the body drops onto it instead of starting inside it.
    private const float Clearance = 0.05f;

    /// <summary>The slabs of the ground floor, the garage and the cellar: the lower storeys.</summary>
    public static readonly IReadOnlySet<string> LowerFloors = new HashSet<string>(StringComparer.Ordinal) { "FloorPL1", "CellarFloor", "Furniture4PL1" };

    public const string UpperFloor = "FloorPL2";

    public GameObject? gameController;
    public Transform? playerResetPos;
    public GameObject? Sound1;
    public GameObject? Sound2;

    protected override void OnControllerColliderHit(ControllerColliderHit hit)
    {
        var slab = hit.GameObject.Name;
        if (LowerFloors.Contains(slab)) TellEnemies(firstFloor: true);
        else if (slab == UpperFloor) TellEnemies(firstFloor: false);
        if (playerResetPos is null || !hit.Collider.CompareTag(SurfaceTags.ResetFloor)) return;
        var body = hit.Controller;
        var feetToPivot = body.Height * 0.5f - body.Center.Y + Clearance;
        Transform.Position = playerResetPos.Position + Vector3.UnitY * feetToPivot;
        Sound1?.GetComponent<backgroundSound>()?.fadeDown = true;
        Sound2?.GetComponent<backgroundSound>()?.fadeUp = true;
    }

    private void TellEnemies(bool firstFloor)
    {
        foreach (var restart in (ReadOnlySpan<EnemyRestart?>)[gameController?.GetComponent<vekkaRestart>(), gameController?.GetComponent<granpaRestart>()])
        {
            if (restart is null) continue;
            restart.playerOnFirstFloor = firstFloor;
            restart.playerOnSecondFloor = !firstFloor;
        }
    }
}
