using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A loose thing that Vekka hears when it lands: it knows her by name from its start, makes its
/// sound on its own source and leaves her mark where it lies. The members differ in which floors
/// sound, how the mark is renewed and what becomes of the fallen thing.
/// </summary>
public abstract class FloorNoise : NoiseMaker
{
    public GameObject? Vekka;
    public Template? spawnObject;
    public GameObject? ParentObject;
    public AudioClip? ObjectLjud;

    protected override void Start() => Vekka = Find(HouseNames.Vekka);

    protected override void OnTriggerEnter(Collider other) => Landed(other);

    /// <summary>A body entered the thing's volume: the surface it landed on, or whoever walked in.</summary>
    protected abstract void Landed(Collider other);

    protected void Sound() => PlayOnce(ObjectLjud);
}
