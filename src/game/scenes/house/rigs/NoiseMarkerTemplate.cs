using FiveDays.Engine;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>The template of the mark a noise leaves for Vekka, carrying the tag she clears leftovers by.</summary>
public static class NoiseMarkerTemplate
{
    public static Template Create() => new(VekkaNoiseMarker.TemplateName, root => root.Tag = VekkaNoiseMarker.Tag);
}
