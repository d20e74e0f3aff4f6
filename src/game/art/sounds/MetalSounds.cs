using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// Locks, chains and tools: a padlock falling open, chains rattling, wire cut by pliers, a hand
/// wheel spinning or jammed, screws coming out, a bear trap snapping shut, a key going home.
/// </summary>
public static class MetalSounds
{
    private const int Rate = SoundRates.Effect;

    /// <summary>A padlock sprung open and dropping its shackle against the chain.</summary>
    public static AudioClip Padlock(string name, int seed) =>
        Synth.Create(1f, Rate, seed)
            .Layer(_ => SoundParts.Click(Rate, seed, 0.9f, 0.1f))
            .Layer(_ => SoundParts.Ring(Rate, seed, 0.7f, 1250f, 0.3f, 1f, 2.2f, 3.7f, 5.3f), 0.6f, at: 0.15f)
            .Layer(_ => Rattle(seed, 0.5f), 0.5f, at: 0.3f)
            .Normalize(Loudness.Effect * 0.8f)
            .ToClip(name);

    /// <summary>Chain links running through a hand or over a box.</summary>
    public static AudioClip Chain(string name, int seed, float seconds) =>
        Synth.Create(seconds + 0.3f, Rate, seed)
            .Layer(_ => Rattle(seed, seconds))
            .Normalize(Loudness.Effect * 0.8f)
            .ToClip(name);

    /// <summary>Pliers biting through a cable: a squeeze, a sharp snip, a spark of current.</summary>
    public static AudioClip Snip(string name, int seed) =>
        Synth.Create(0.8f, Rate, seed)
            .Layer(_ => SoundParts.Creak(Rate, seed, 0.2f, 200f, 300f, 1800f), 0.4f)
            .Layer(_ => SoundParts.Click(Rate, seed, 1.3f, 0.08f), 1f, at: 0.2f)
            .Layer(s => s.Noise(NoiseColor.White).Envelope(SoundParts.Grains(seed, 1200f, 0.5f, 0.0015f)).HighPass(1500f).Decay(0.3f), 0.5f, at: 0.21f)
            .Normalize(Loudness.Effect * 0.8f)
            .ToClip(name);

    /// <summary>A hand wheel turning: a ratchet clicking round and round.</summary>
    public static AudioClip Ratchet(string name, int seed, float seconds, float clicksPerSecond)
    {
        var sheet = new SoundSheet(seconds + 0.2f, Rate);
        var count = (int)(seconds * clicksPerSecond);
        for (var i = 0; i < count; i++)
        {
            sheet.Place(SoundParts.Click(Rate, seed + i, 0.7f + 0.05f * (i % 3), 0.05f), i / clicksPerSecond, 0.7f + 0.3f * SoundNoise.Hash(i, seed));
        }
        return sheet.ToClip(name, Loudness.Effect * 0.7f);
    }

    /// <summary>A wheel or lever that will not move: a strained creak and a dull clunk.</summary>
    public static AudioClip Jammed(string name, int seed) =>
        Synth.Create(0.8f, Rate, seed)
            .Layer(_ => SoundParts.Creak(Rate, seed, 0.4f, 40f, 70f, 700f), 0.6f)
            .Layer(_ => SoundParts.Ring(Rate, seed, 0.4f, 320f, 0.12f, 1f, 2.9f), 0.8f, at: 0.4f)
            .Normalize(Loudness.Effect * 0.75f)
            .ToClip(name);

    /// <summary>A screw backed out with a wrench: squeaking turns, then it drops and tinkles.</summary>
    public static AudioClip Screw(string name, int seed) =>
        Synth.Create(1.2f, Rate, seed)
            .Layer(_ => SoundParts.Creak(Rate, seed, 0.6f, 300f, 500f, 2500f), 0.4f)
            .Layer(_ => SoundParts.Ring(Rate, seed, 0.4f, 3100f, 0.1f, 1f, 1.7f, 2.6f), 0.6f, at: 0.75f)
            .Layer(_ => SoundParts.Ring(Rate, seed + 1, 0.3f, 3300f, 0.06f, 1f, 1.7f), 0.3f, at: 0.88f)
            .Normalize(Loudness.Effect * 0.7f)
            .ToClip(name);

    /// <summary>A bear trap snapping shut: a spring's twang and the jaws' iron clang.</summary>
    public static AudioClip TrapSnap(string name, int seed) =>
        Synth.Create(1.2f, Rate, seed)
            .Layer(_ => SoundParts.Click(Rate, seed, 0.5f, 0.1f), 1f)
            .Layer(_ => SoundParts.Ring(Rate, seed, 1.1f, 420f, 0.5f, 1f, 2.76f, 5.4f, 8.9f), 1f)
            .Layer(_ => SoundParts.Ring(Rate, seed + 1, 0.8f, 95f, 0.4f, 1f, 3.1f), 0.4f)
            .Normalize(Loudness.Effect)
            .ToClip(name);

    /// <summary>A key or a part set into place: a scrape and a solid click home.</summary>
    public static AudioClip FitInPlace(string name, int seed) =>
        Synth.Create(0.5f, Rate, seed)
            .Layer(s => s.Noise(NoiseColor.White).BandPass(3000f, 1.5f).Envelope(t => t < 0.15f ? MathF.Sin(MathF.PI * t / 0.15f) : 0f), 0.3f)
            .Layer(_ => SoundParts.Click(Rate, seed, 0.75f, 0.12f), 1f, at: 0.15f)
            .Layer(_ => SoundParts.Knock(Rate, seed, 300f, 0.2f, 0.04f), 0.4f, at: 0.15f)
            .Normalize(Loudness.Effect * 0.75f)
            .ToClip(name);

    /// <summary>Metal struck: a lever, a pipe, a grille knocked.</summary>
    public static AudioClip Clang(string name, int seed, float hz) =>
        Synth.Create(1.2f, Rate, seed)
            .Layer(_ => SoundParts.Ring(Rate, seed, 1.1f, hz, 0.6f, 1f, 2.76f, 5.4f, 8.9f))
            .Layer(_ => SoundParts.Knock(Rate, seed, hz * 0.5f, 0.2f, 0.04f), 0.4f)
            .Reverb(0.8f, 0.15f)
            .Normalize(Loudness.Effect * 0.85f)
            .ToClip(name);

    private static Synth Rattle(int seed, float seconds)
    {
        var synth = Synth.Create(seconds + 0.3f, Rate, seed);
        var links = (int)(seconds * 22f);
        for (var i = 0; i < links; i++)
        {
            var hit = seed + i;
            var at = (i + 0.6f * SoundNoise.Hash(i, seed)) / 22f;
            synth.Layer(_ => SoundParts.Ring(Rate, hit, 0.12f, 2300f + 1400f * SoundNoise.Hash(i, seed + 1), 0.05f, 1f, 1.9f, 3.1f),
                0.4f + 0.6f * SoundNoise.Hash(i, seed + 2), at);
        }
        return synth;
    }
}
