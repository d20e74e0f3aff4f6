namespace FiveDays.Game;

/// <summary>What a sound object plays while it is shown: a clip of the catalogue, looping or once.</summary>
public readonly record struct SoundObject(string Clip, bool Loop);
