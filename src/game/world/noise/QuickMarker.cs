using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Vekka called at once, the way a creaking floor calls her: she hears it, and her mark is renewed
/// without the hand-over's wait: an older live mark takes the stale name and stays until a later
/// noise clears it; a stale mark alone is only cleared, and no new one is placed.
/// </summary>
public static class QuickMarker
{
    /// <summary>Calls her to where <paramref name="noise"/> stands; true when a new mark was placed.</summary>
    public static bool CallVekka(Behaviour noise, GameObject? vekka, Template? template)
    {
        if (vekka?.GetComponent<EnemyAIVekka>() is { } ai)
        {
            ai.vekkaHearObject = true;
            ai.startTimerSearch = false;
            ai.VekkaSearching = false;
        }
        var marker = NoiseMarker.Vekka;
        if (noise.Find(marker.Live) is { } live)
        {
            live.Name = marker.Stale;
        }
        else if (noise.Find(marker.Stale) is { } stale)
        {
            noise.Destroy(stale);
            return false;
        }
        if (template is not null) noise.Instantiate(template, noise.Transform.Position, noise.Transform.Rotation);
        return true;
    }
}
