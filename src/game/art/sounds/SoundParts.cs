using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// The building blocks most clips are made of: clicks, knocks and thumps, creaks, rustles,
/// crunchy grains, rings of metal, whooshes and voices. Each returns a fresh buffer to shape
/// further or to place on a <see cref="SoundSheet"/>.
/// </summary>
public static class SoundParts
{
    /// <summary>A hard little click: a latch, a switch, a trigger. Higher brightness is smaller metal.</summary>
    public static Synth Click(int rate, int seed, float brightness = 1f, float seconds = 0.06f) =>
        Synth.Create(seconds, rate, seed)
            .Noise(NoiseColor.White)
            .Decay(0.012f)
            .Resonances((2400f * brightness, 9f, 1f), (3900f * brightness, 12f, 0.7f), (6100f * brightness, 14f, 0.4f))
            .Layer(s => s.Noise(NoiseColor.White).Decay(0.003f).HighPass(3000f), 0.6f);

    /// <summary>A knock on wood: a short burst through a board's resonances.</summary>
    public static Synth Knock(int rate, int seed, float woodHz = 180f, float seconds = 0.25f, float decay = 0.12f) =>
        Synth.Create(seconds, rate, seed)
            .Noise(NoiseColor.White)
            .Decay(0.02f)
            .Resonances((woodHz, 7f, 1f), (woodHz * 2.1f, 6f, 0.6f), (woodHz * 4.3f, 5f, 0.35f), (woodHz * 8.8f, 3f, 0.2f))
            .Decay(decay);

    /// <summary>A heavy, low hit: a body or a sack landing, a door slamming into its frame.</summary>
    public static Synth Thump(int rate, int seed, float hz = 70f, float seconds = 0.4f, float decay = 0.25f) =>
        Synth.Create(seconds, rate, seed)
            .Tone(Waveform.Sine, t => hz * (1f + 0.6f * MathF.Exp(-t * 40f)), 0.8f)
            .Layer(s => s.Noise(NoiseColor.Brown).LowPass(400f), 0.9f)
            .Envelope(t => MathF.Min(1f, t / 0.003f))
            .Decay(decay);

    /// <summary>
    /// Wood creaking under strain: stick-slip pulses, whose rate glides from
    /// <paramref name="fromHz"/> to <paramref name="toHz"/> and back, ringing a board's modes.
    /// </summary>
    public static Synth Creak(int rate, int seed, float seconds, float fromHz, float toHz, float woodHz = 520f)
    {
        var wobble = SoundNoise.Wobble(seed, 7f);
        var grip = SoundNoise.Wobble(seed + 1, 11f);
        return Synth.Create(seconds, rate, seed)
            .Tone(Waveform.Saw, t =>
            {
                var along = MathF.Sin(MathF.PI * t / seconds);
                return (fromHz + (toHz - fromHz) * along) * (1f + 0.12f * wobble(t));
            })
            .Resonances((woodHz, 6f, 1f), (woodHz * 2.27f, 7f, 0.7f), (woodHz * 4.13f, 6f, 0.45f), (woodHz * 6.6f, 5f, 0.2f))
            .HighPass(150f)
            .Envelope(t => (0.55f + 0.45f * grip(t)) * MathF.Pow(MathF.Sin(MathF.PI * MathF.Min(1f, t / seconds)), 0.6f));
    }

    /// <summary>Cloth and bedding moving: soft, band-limited noise that swells and fades.</summary>
    public static Synth Rustle(int rate, int seed, float seconds, float hz = 1800f)
    {
        var swell = SoundNoise.Wobble(seed, 9f);
        return Synth.Create(seconds, rate, seed)
            .Noise(NoiseColor.Pink)
            .BandPass(hz, 0.8f)
            .Envelope(t => MathF.Max(0f, 0.6f + 0.4f * swell(t)) * MathF.Sin(MathF.PI * t / seconds));
    }

    /// <summary>
    /// A crunchy grain envelope: <paramref name="perSecond"/> slots, a share
    /// <paramref name="density"/> of them holding a tiny decaying tick of random loudness. Gravel,
    /// breaking wood, crackling wires and static are noise shaped by this.
    /// </summary>
    public static Func<float, float> Grains(int seed, float perSecond, float density, float tickSeconds = 0.004f) => t =>
    {
        var slot = (int)(t * perSecond);
        if (SoundNoise.Hash(slot, seed) > density) return 0f;
        var into = t - slot / perSecond;
        return (0.3f + 0.7f * SoundNoise.Hash(slot, seed + 7)) * MathF.Exp(-into / tickSeconds);
    };

    /// <summary>Struck metal: an impulse ringing inharmonic modes for <paramref name="decay"/> seconds.</summary>
    public static Synth Ring(int rate, int seed, float seconds, float hz, float decay, params ReadOnlySpan<float> ratios)
    {
        var synth = Synth.Create(seconds, rate, seed);
        var index = 0;
        foreach (var ratio in ratios)
        {
            var amplitude = 1f / (1f + index);
            var partialDecay = decay / (1f + 0.5f * index);
            synth.Layer(s => s.Tone(Waveform.Sine, hz * ratio, amplitude).Decay(partialDecay));
            index++;
        }
        return synth.Layer(s => s.Noise(NoiseColor.White).Decay(0.004f).HighPass(2000f), 0.5f);
    }

    /// <summary>Air moving past fast: noise through a band that sweeps up and down again.</summary>
    public static Synth Whoosh(int rate, int seed, float seconds, float lowHz, float highHz) =>
        Swept(Synth.Create(seconds, rate, seed), s => s.Noise(NoiseColor.White),
                t => lowHz + (highHz - lowHz) * MathF.Sin(MathF.PI * t / seconds), lowHz, highHz, 2f)
            .Envelope(t => MathF.Pow(MathF.Sin(MathF.PI * t / seconds), 2f));

    /// <summary>
    /// A voice without words: a buzzing throat whose pitch follows <paramref name="pitch"/>, with a
    /// little jitter, shaped into <paramref name="vowel"/>, and <paramref name="breath"/> of air.
    /// </summary>
    public static Synth Voice(int rate, int seed, float seconds, Func<float, float> pitch, Vowel vowel, float breath = 0.15f, float jitter = 0.015f)
    {
        var drift = SoundNoise.Wobble(seed, 6f);
        return Synth.Create(seconds, rate, seed)
            .Tone(Waveform.Saw, t => pitch(t) * (1f + jitter * drift(t)))
            .Noise(NoiseColor.White, breath)
            .Resonances((vowel.F1, 8f, 1f), (vowel.F2, 12f, 0.55f), (vowel.F3, 16f, 0.3f))
            .HighPass(80f);
    }

    /// <summary>
    /// A band pass whose centre follows <paramref name="hzAt"/> between two limits (wind whistling,
    /// a cry opening "wah", a sweeping whoosh). The toolkit's filters hold still, so the sound is
    /// made through a bank of fixed bands spread evenly in pitch, each faded in while the centre
    /// is near it, and added onto <paramref name="target"/>.
    /// </summary>
    public static Synth Swept(Synth target, Func<Synth, Synth> source, Func<float, float> hzAt, float lowHz, float highHz, float q, int bands = 6)
    {
        // Where the centre lies between the limits (0 to 1), worked out once for every sample.
        var octaves = MathF.Log2(highHz / lowHz);
        var rate = target.SampleRate;
        var along = new float[target.Samples.Length];
        for (var i = 0; i < along.Length; i++) along[i] = MathF.Log2(MathF.Max(hzAt(i / (float)rate), 1f) / lowHz) / octaves;
        for (var k = 0; k < bands; k++)
        {
            var position = k / (float)(bands - 1);
            var hz = lowHz * MathF.Pow(2f, octaves * position);
            target.Layer(s => source(s).BandPass(hz, q).Envelope(t =>
            {
                var at = along[Math.Min(along.Length - 1, (int)(t * rate))];
                return MathF.Max(0f, 1f - MathF.Abs(at - position) * (bands - 1));
            }));
        }
        return target;
    }
}
