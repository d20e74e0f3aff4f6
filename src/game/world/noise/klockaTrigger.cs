using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The grandfather clock in the hall rings when the player walks past it, and Vekka hears it. Her
/// mark is renewed at once: an older live mark takes the stale name and stays until a later noise
/// clears it; a stale mark alone is only cleared.
/// </summary>
public sealed class klockaTrigger : Behaviour
{
    public GameObject? Vekka;
    public Template? spawnObject;
    public GameObject? ljudHolder;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(HouseNames.PlayerTag)) return;
        ljudHolder?.GetComponent<klockaRinger>()?.startKlock = true;
        QuickMarker.CallVekka(this, Vekka, spawnObject);
    }
}
