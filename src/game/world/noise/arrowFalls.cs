using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A taser arrow that drops to the floor: Vekka hears its first landing, and one that falls out
/// of the house is put back at its reset point.
/// </summary>
public sealed class arrowFalls : FloorNoise
{
    public bool audioPlayed;
    public Transform? objectResetPos;

    protected override void Landed(Collider other)
    {
        if (other.CompareTag(SurfaceTags.ResetFloor))
        {
            if (ParentObject is not null && objectResetPos is not null) ParentObject.Transform.Position = objectResetPos.Position;
            return;
        }
        if (audioPlayed || !other.CompareTag(SurfaceTags.Floor)) return;
        audioPlayed = true;
        Alert(Vekka, clearsSafeTimer: false);
        StartSequence(RefreshMarker(NoiseMarker.Vekka, spawnObject, MarkerRule.ClearStale, Sound));
    }
}
