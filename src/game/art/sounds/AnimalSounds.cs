using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>The small animals: the crow's harsh caw and the rat's squeak.</summary>
public static class AnimalSounds
{
    private const int Rate = SoundRates.Effect;

    /// <summary>A crow: three rasping caws, nasal and falling at their ends.</summary>
    public static AudioClip Caw(string name, int seed)
    {
        const float caw = 0.32f;
        var synth = Synth.Create(1.3f, Rate, seed);
        for (var i = 0; i < 3; i++)
        {
            var n = i;
            synth.Layer(_ => SoundParts.Voice(Rate, seed + n, caw, t => 620f - 180f * t / caw, Vowel.A.Scaled(1.2f), 0.55f, 0.06f)
                .Envelope(0.01f, 0.05f, 0.8f, 0.12f), 0.9f - 0.15f * n, at: 0.4f * n);
        }
        return synth.Layer(s => s.Noise(NoiseColor.White).BandPass(1600f, 1.5f).Envelope(SoundParts.Grains(seed, 90f, 0.6f, 0.004f)), 0.25f)
            .Reverb(0.6f, 0.2f)
            .Normalize(Loudness.Effect * 0.8f)
            .ToClip(name);
    }

    /// <summary>A rat: two short, shrill chirps with a scrabble of claws under them.</summary>
    public static AudioClip Squeak(string name, int seed) =>
        Synth.Create(0.5f, Rate, seed)
            .Layer(_ => SoundParts.Voice(Rate, seed, 0.09f, t => 3200f + 2000f * t, Vowel.I, 0.2f, 0.05f).Envelope(0.005f, 0.02f, 0.7f, 0.04f), 0.8f)
            .Layer(_ => SoundParts.Voice(Rate, seed + 1, 0.12f, t => 3600f - 1500f * t, Vowel.I, 0.2f, 0.05f).Envelope(0.005f, 0.02f, 0.7f, 0.05f), 0.7f, at: 0.14f)
            .Layer(s => s.Noise(NoiseColor.White).HighPass(2500f).Envelope(SoundParts.Grains(seed, 40f, 0.5f, 0.003f)).Decay(0.3f), 0.3f)
            .Normalize(Loudness.Effect * 0.6f)
            .ToClip(name);
}
