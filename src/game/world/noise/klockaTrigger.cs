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
        if (Vekka?.GetComponent<EnemyAIVekka>() is { } ai)
        {
            ai.vekkaHearObject = true;
            ai.startTimerSearch = false;
            ai.VekkaSearching = false;
        }
        ljudHolder?.GetComponent<klockaRinger>()?.startKlock = true;
        var marker = NoiseMarker.Vekka;
        if (Find(marker.Live) is { } live)
        {
            live.Name = marker.Stale;
        }
        else if (Find(marker.Stale) is { } stale)
        {
            Destroy(stale);
            return;
        }
        if (spawnObject is not null) Instantiate(spawnObject, Transform.Position, Transform.Rotation);
    }
}
