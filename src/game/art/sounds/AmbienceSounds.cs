using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// The background loops of each place: the still house settling, night wind outside, the sewer's
/// rumble and drips, wind howling under the attic roof, night air with an owl, crickets, the
/// forest rustling. All are quiet, seamless loops; the faders decide how loud they are heard.
/// </summary>
public static class AmbienceSounds
{
    private const int Rate = SoundRates.Loop;

    /// <summary>Inside the house: a low room tone, the odd distant creak and the building settling.</summary>
    public static AudioClip House(string name, int seed)
    {
        const float period = 16f;
        var sheet = new SoundSheet(period, Rate, loops: true)
            .Place(Bed(seed, period, s => s.Noise(NoiseColor.Brown).LowPass(160f)), 0f, 0.8f);
        sheet.Place(SoundParts.Creak(Rate, seed, 0.7f, 30f, 60f, 300f).LowPass(1500f), 3.1f, 0.12f)
            .Place(SoundParts.Knock(Rate, seed, 110f, 0.4f, 0.15f).LowPass(800f), 8.4f, 0.1f)
            .Place(SoundParts.Creak(Rate, seed + 1, 0.9f, 25f, 50f, 260f).LowPass(1200f), 12.6f, 0.1f);
        return sheet.ToClip(name, Loudness.Ambience * 0.7f);
    }

    /// <summary>Outside at night: wind in gusts and the leaves it moves.</summary>
    public static AudioClip Outdoor(string name, int seed)
    {
        const float period = 16f;
        var gust = SoundNoise.LoopWobble(seed, period + 1f, 2);
        var bed = Bed(seed, period, s => s
            .Noise(NoiseColor.Pink).BandPass(450f, 0.7f)
            .Layer(l => l.Noise(NoiseColor.White).Envelope(SoundParts.Grains(seed, 700f, 0.35f, 0.003f)).BandPass(2800f, 0.9f), 0.35f)
            .Envelope(t => 0.55f + 0.45f * gust(t)));
        return new SoundSheet(period, Rate, loops: true).Place(bed, 0f).ToClip(name, Loudness.Ambience);
    }

    /// <summary>The sewer: deep rumble, water running along the channel, drips echoing off stone.</summary>
    public static AudioClip Sewer(string name, int seed)
    {
        const float period = 12f;
        var flow = SoundNoise.LoopWobble(seed, period + 1f, 3);
        var sheet = new SoundSheet(period, Rate, loops: true)
            .Place(Bed(seed, period, s => s
                .Noise(NoiseColor.Brown).LowPass(110f)
                .Layer(l => l.Noise(NoiseColor.Pink).BandPass(550f, 0.9f).Envelope(t => 0.5f + 0.3f * flow(t)), 0.35f)), 0f);
        for (var i = 0; i < 7; i++)
        {
            var drip = WaterSounds.Drip(Rate, seed + i).Reverb(1.8f, 0.5f);
            sheet.Place(drip, period * (i + 0.8f * SoundNoise.Hash(i, seed)) / 7f, 0.25f + 0.3f * SoundNoise.Hash(i, seed + 1));
        }
        return sheet.ToClip(name, Loudness.Ambience);
    }

    /// <summary>Under the attic roof: wind howling through gaps in a slowly wandering pitch, boards rattling.</summary>
    public static AudioClip AtticWind(string name, int seed)
    {
        const float period = 16f;
        var length = period + 1f;
        var howl = SoundNoise.LoopWobble(seed, length, 2);
        var strength = SoundNoise.LoopWobble(seed + 1, length, 1);
        var bed = SoundParts.Swept(Synth.Create(length, Rate, seed), s => s.Noise(NoiseColor.Pink),
                t => 520f + 260f * howl(t), 250f, 800f, 6f, 5)
            .Layer(s => s.Noise(NoiseColor.Brown).LowPass(200f), 0.5f)
            .Envelope(t => 0.55f + 0.45f * strength(t))
            .Envelope(SoundLoops.Crossfade(length, 1f));
        var sheet = new SoundSheet(period, Rate, loops: true).Place(bed, 0f);
        sheet.Place(SoundParts.Knock(Rate, seed, 160f, 0.3f, 0.06f), 5.3f, 0.05f)
            .Place(SoundParts.Knock(Rate, seed + 1, 170f, 0.3f, 0.06f), 5.42f, 0.04f)
            .Place(SoundParts.Knock(Rate, seed + 2, 150f, 0.3f, 0.06f), 11.7f, 0.05f);
        return sheet.ToClip(name, Loudness.Ambience);
    }

    /// <summary>Night air: a soft hush and an owl calling far off.</summary>
    public static AudioClip Night(string name, int seed)
    {
        const float period = 20f;
        var sheet = new SoundSheet(period, Rate, loops: true)
            .Place(Bed(seed, period, s => s.Noise(NoiseColor.Pink).LowPass(700f)), 0f, 0.5f);
        sheet.Place(Hoot(seed, 0.5f), 4f, 0.5f).Place(Hoot(seed + 1, 0.25f), 4.7f, 0.4f).Place(Hoot(seed + 2, 0.8f), 5.2f, 0.45f)
            .Place(Hoot(seed + 3, 0.5f), 14f, 0.3f).Place(Hoot(seed + 4, 0.8f), 14.8f, 0.28f);
        return sheet.ToClip(name, Loudness.Ambience);
    }

    /// <summary>
    /// Crickets: four insects, each chirping its own pitch at its own pace, three quick pulses a
    /// chirp. Every pace fits a whole number of chirps into the loop.
    /// </summary>
    public static AudioClip Crickets(string name, int seed)
    {
        const float period = 6f;
        (float Hz, int Chirps, float Gain)[] crickets = [(4300f, 8, 1f), (4650f, 7, 0.7f), (4050f, 9, 0.5f), (4900f, 10, 0.35f)];
        var sheet = new SoundSheet(period, Rate, loops: true);
        for (var c = 0; c < crickets.Length; c++)
        {
            var (hz, chirps, gain) = crickets[c];
            var every = period / chirps;
            var offset = every * SoundNoise.Hash(c, seed);
            var chirp = Synth.Create(every, Rate, seed + c)
                .Tone(Waveform.Sine, hz)
                .Tone(Waveform.Sine, hz * 2f, 0.15f)
                .Envelope(t =>
                {
                    const float spacing = 0.032f;
                    var pulse = (int)(t / spacing);
                    if (pulse >= 3) return 0f;
                    return MathF.Pow(MathF.Sin(MathF.PI * (t - pulse * spacing) / spacing), 2f);
                });
            for (var i = 0; i < chirps; i++) sheet.Place(chirp, offset + i * every, gain);
        }
        return sheet.ToClip(name, Loudness.Ambience);
    }

    /// <summary>The forest at night: leaves rustling in waves, a twig snapping, an owl.</summary>
    public static AudioClip Forest(string name, int seed)
    {
        const float period = 12f;
        var wave = SoundNoise.LoopWobble(seed, period + 1f, 3);
        var sheet = new SoundSheet(period, Rate, loops: true)
            .Place(Bed(seed, period, s => s
                .Noise(NoiseColor.White).Envelope(SoundParts.Grains(seed, 900f, 0.5f, 0.003f)).BandPass(3000f, 0.8f)
                .Layer(l => l.Noise(NoiseColor.Pink).BandPass(600f, 0.8f), 0.4f)
                .Envelope(t => 0.5f + 0.5f * wave(t))), 0f);
        sheet.Place(SoundParts.Knock(Rate, seed, 900f, 0.2f, 0.02f), 3.4f, 0.5f)
            .Place(Hoot(seed, 0.6f), 7f, 0.4f).Place(Hoot(seed + 1, 0.9f), 7.8f, 0.35f);
        return sheet.ToClip(name, Loudness.Ambience);
    }

    /// <summary>A bed of sound one second longer than the loop, its ends faded to overlap.</summary>
    private static Synth Bed(int seed, float period, Func<Synth, Synth> build) =>
        build(Synth.Create(period + 1f, Rate, seed)).Envelope(SoundLoops.Crossfade(period + 1f, 1f));

    /// <summary>An owl's hoot: a breathy low whistle that swells and bends down.</summary>
    private static Synth Hoot(int seed, float seconds) =>
        Synth.Create(seconds, Rate, seed)
            .Tone(Waveform.Sine, t => 390f - 40f * t / seconds)
            .Noise(NoiseColor.Pink, 0.05f)
            .LowPass(900f)
            .Envelope(t => MathF.Pow(MathF.Sin(MathF.PI * t / seconds), 1.5f))
            .Reverb(1.5f, 0.4f);
}
