namespace FiveDays.Game.Options;

/// <summary>A category of sounds with its own volume: the mixer's bus of that name plays them.</summary>
public sealed record SoundCategory(string Bus, string Label, OwnSetting Volume);
