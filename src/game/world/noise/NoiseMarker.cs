namespace FiveDays.Game;

/// <summary>
/// The mark a noise leaves for one enemy: copies of its template bear the live name, which the enemy
/// walks to; a replaced one bears the stale name until it is cleared. The tag is what the enemy
/// clears all leftovers by.
/// </summary>
public sealed record NoiseMarker(string TemplateName, string Tag)
{
    public static readonly NoiseMarker Vekka = new(VekkaNoiseMarker.TemplateName, VekkaNoiseMarker.Tag);
    public static readonly NoiseMarker Granpa = new("TempNavObjectsGranpa", "noiseobjectgranpa");

    // Computed once: enemies look the names up every frame.
    public string Live { get; } = TemplateName + "(Clone)";

    public string Stale { get; } = TemplateName + "(Clone)Old";
}
