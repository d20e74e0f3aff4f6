using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A picture that falls off the wall: it crashes with one of its sounds, chosen at random, Vekka
/// hears it, and six seconds later it lies still under its fallen name, for the day's reset.
/// </summary>
public sealed class objectsFallFloorTavla : NoiseMaker
{
    public const float SettlesAfter = 6f;

    public GameObject? Vekka;
    public Template? spawnObject;
    public GameObject? ParentObject;
    public AudioClip[] ObjectLjud = [];
    public bool notMore;

    protected override void Start() => Vekka = Find(HouseNames.Vekka);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(SurfaceTags.Floor)) StartSequence(Crashed());
    }

    public void nameIt()
    {
        if (notMore || ParentObject is null) return;
        notMore = true;
        ParentObject.Name += furnitureControlls.Fallen;
    }

    private IEnumerator Crashed()
    {
        Alert(Vekka, clearsSafeTimer: true);
        if (ObjectLjud.Length > 0) PlayOnce(ObjectLjud[Random.RangeInclusive(0, ObjectLjud.Length - 1)]);
        yield return RefreshMarker(NoiseMarker.Vekka, spawnObject, MarkerRule.Replace);
        yield return new WaitForSeconds(SettlesAfter);
        Settle(ParentObject, appendFallenName: false);
        nameIt();
    }
}
