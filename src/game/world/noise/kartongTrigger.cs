using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A cardboard box that falls: it sounds and calls Vekka like falling furniture, and once it lies
/// still its second collision part goes too.
/// </summary>
public sealed class kartongTrigger : FloorNoise
{
    public const float SettlesAfter = 5f;

    public GameObject? extraCollider;

    protected override void Landed(Collider other)
    {
        if (other.CompareTag(SurfaceTags.Floor)) StartSequence(Crashed());
        else if (other.CompareTag(SurfaceTags.AtticFloor)) Sound();
    }

    private IEnumerator Crashed()
    {
        Alert(Vekka, clearsSafeTimer: true);
        Sound();
        yield return RefreshMarker(NoiseMarker.Vekka, spawnObject, MarkerRule.Replace);
        OwnTriggerOff();
        yield return new WaitForSeconds(SettlesAfter);
        Settle(ParentObject, appendFallenName: true);
        extraCollider?.SetActive(false);
    }
}
