using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// Menu and button clicks, the low hit under a day's title, a clock's tick and tock and an old
/// alarm clock's bell.
/// </summary>
public static class InterfaceSounds
{
    private const int Rate = SoundRates.Effect;

    /// <summary>A soft, woody click: quiet enough to press often.</summary>
    public static AudioClip ButtonClick(string name, int seed) =>
        Synth.Create(0.12f, Rate, seed)
            .Layer(_ => SoundParts.Knock(Rate, seed, 900f, 0.12f, 0.02f))
            .Layer(_ => SoundParts.Click(Rate, seed, 0.9f, 0.05f), 0.3f)
            .Normalize(Loudness.Interface)
            .ToClip(name);

    /// <summary>A chunky plastic push button.</summary>
    public static AudioClip PushButton(string name, int seed) =>
        Synth.Create(0.25f, Rate, seed)
            .Layer(_ => SoundParts.Knock(Rate, seed, 600f, 0.15f, 0.03f))
            .Layer(_ => SoundParts.Knock(Rate, seed + 1, 700f, 0.1f, 0.02f), 0.6f, at: 0.09f)
            .Normalize(Loudness.Interface)
            .ToClip(name);

    /// <summary>The day's title appears: a deep, slow hit with a long dark tail.</summary>
    public static AudioClip TitleHit(string name, int seed) =>
        Synth.Create(4f, Rate, seed)
            .Layer(_ => SoundParts.Thump(Rate, seed, 38f, 3.5f, 2.5f), 1f)
            .Layer(s => s.Tone(Waveform.Sine, 55f, 0.4f).Tone(Waveform.Sine, 58.3f, 0.3f).Tone(Waveform.Triangle, 110.5f, 0.15f).Envelope(0.01f, 1f, 0.4f, 2.5f), 0.7f)
            .Layer(s => s.Noise(NoiseColor.Pink).LowPass(900f).Decay(1.5f), 0.2f)
            .Reverb(2.5f, 0.35f)
            .Normalize(Loudness.Effect * 0.85f)
            .ToClip(name);

    /// <summary>One beat of a clock: a tick (high) or a tock (lower), a small hard click in a wooden case.</summary>
    public static AudioClip ClockBeat(string name, int seed, bool tick) =>
        Synth.Create(0.15f, Rate, seed)
            .Layer(_ => SoundParts.Click(Rate, seed, tick ? 1.3f : 0.9f, 0.05f))
            .Layer(_ => SoundParts.Knock(Rate, seed, tick ? 1400f : 1000f, 0.12f, 0.02f), 0.6f)
            .Normalize(Loudness.Effect * 0.5f)
            .ToClip(name);

    /// <summary>An alarm clock going off: a hammer beating two small bells.</summary>
    public static AudioClip AlarmBell(string name, int seed, float seconds)
    {
        var sheet = new SoundSheet(seconds + 0.4f, Rate);
        const float strikesPerSecond = 18f;
        var strikes = (int)(seconds * strikesPerSecond);
        var bell = SoundParts.Ring(Rate, seed, 0.3f, 2150f, 0.25f, 1f, 1.51f, 2.63f, 3.9f);
        var other = SoundParts.Ring(Rate, seed + 1, 0.3f, 2290f, 0.25f, 1f, 1.49f, 2.71f);
        for (var i = 0; i < strikes; i++) sheet.Place(i % 2 == 0 ? bell : other, i / strikesPerSecond, 0.8f + 0.2f * SoundNoise.Hash(i, seed));
        return sheet.ToClip(name, Loudness.Effect * 0.7f);
    }
}
