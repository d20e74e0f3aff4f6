using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A creaking floorboard: the player stepping on it makes Vekka hear him and walk to a new noise
/// mark here. A live mark from an earlier noise becomes the stale one; if only a stale mark is
/// left, stepping here just clears it, silently.
/// </summary>
public sealed class VekkaHear : Behaviour
{
    public GameObject? Vekka;
    public Template? spawnObject;
    public AudioClip? PlayerLjud;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(HouseNames.PlayerTag)) return;
        if (!QuickMarker.CallVekka(this, Vekka, spawnObject)) return;
        if (PlayerLjud is not null) GetComponent<AudioSource>()?.PlayOneShot(PlayerLjud);
    }
}
