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
        if (Vekka?.GetComponent<EnemyAIVekka>() is { } ai)
        {
            ai.vekkaHearObject = true;
            ai.startTimerSearch = false;
            ai.VekkaSearching = false;
        }
        if (Find(VekkaNoiseMarker.LiveName) is { } live)
        {
            live.Name = VekkaNoiseMarker.StaleName;
        }
        else if (Find(VekkaNoiseMarker.StaleName) is { } stale)
        {
            Destroy(stale);
            return;
        }
        if (spawnObject is not null) Instantiate(spawnObject, Transform.Position, Transform.Rotation);
        if (PlayerLjud is not null) GetComponent<AudioSource>()?.PlayOneShot(PlayerLjud);
    }
}
