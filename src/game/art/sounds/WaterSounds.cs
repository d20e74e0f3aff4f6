using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// Water: a body splashing into a pool, single drips in a stone tunnel, water gushing through a
/// grate, a tap running over dishes.
/// </summary>
public static class WaterSounds
{
    private const int Rate = SoundRates.Effect;

    /// <summary>A heavy splash: the hit, a spray of droplets, water closing over with a gulp. Under a second.</summary>
    public static AudioClip Splash(string name, int seed) =>
        Synth.Create(0.95f, Rate, seed)
            .Layer(s => s.Noise(NoiseColor.White).BandPass(1400f, 0.6f).Envelope(t => MathF.Min(1f, t / 0.01f) * MathF.Exp(-t / 0.18f)), 1f)
            .Layer(s => s.Noise(NoiseColor.White).Envelope(SoundParts.Grains(seed, 500f, 0.4f, 0.004f)).HighPass(2500f).Envelope(t => MathF.Exp(-t / 0.3f)), 0.6f, at: 0.05f)
            .Layer(s => s.Noise(NoiseColor.Brown).LowPass(250f).Envelope(t => MathF.Min(1f, t / 0.02f) * MathF.Exp(-t / 0.25f)), 0.8f)
            .Layer(s => s.Tone(Waveform.Sine, t => 180f + 500f * t, 0.6f).Envelope(t => MathF.Min(1f, t / 0.01f) * MathF.Exp(-t / 0.08f)), 0.5f, at: 0.25f)
            .Envelope(t => MathF.Min(1f, (0.95f - t) / 0.1f))
            .Normalize(Loudness.Effect)
            .ToClip(name);

    /// <summary>One drop falling into a puddle: a plink whose pitch rises as the bubble closes.</summary>
    public static Synth Drip(int rate, int seed) =>
        Synth.Create(0.12f, rate, seed)
            .Tone(Waveform.Sine, t => (900f + 700f * SoundNoise.Hash(seed, 11)) * (1f + 8f * t))
            .Envelope(t => MathF.Min(1f, t / 0.002f) * MathF.Exp(-t / 0.025f));

    /// <summary>Drips in a stone tunnel, ringing off the walls, to loop.</summary>
    public static AudioClip Dripping(string name, int seed)
    {
        const float period = 6f;
        var sheet = new SoundSheet(period, SoundRates.Loop, loops: true);
        for (var i = 0; i < 9; i++)
        {
            var drip = Drip(SoundRates.Loop, seed + i).Reverb(0.9f, 0.4f);
            sheet.Place(drip, period * (i + 0.7f * SoundNoise.Hash(i, seed)) / 9f, 0.4f + 0.6f * SoundNoise.Hash(i, seed + 1));
        }
        return sheet.ToClip(name, Loudness.Ambience);
    }

    /// <summary>Water gushing through a grate and down a channel, to loop.</summary>
    public static AudioClip Gushing(string name, int seed)
    {
        const float period = 4f;
        var surge = SoundNoise.LoopWobble(seed, period, 3);
        var bed = Synth.Create(period + 0.3f, SoundRates.Loop, seed)
            .Noise(NoiseColor.Pink)
            .BandPass(700f, 0.6f)
            .Layer(s => s.Noise(NoiseColor.White).Envelope(SoundParts.Grains(seed, 250f, 0.6f, 0.006f)).BandPass(1800f, 1f), 0.4f)
            .Layer(s => s.Noise(NoiseColor.Brown).LowPass(200f), 0.6f)
            .Envelope(t => 0.75f + 0.25f * surge(t))
            .Envelope(SoundLoops.Crossfade(period + 0.3f, 0.3f));
        return new SoundSheet(period, SoundRates.Loop, loops: true).Place(bed, 0f).ToClip(name, Loudness.Effect * 0.5f);
    }

    /// <summary>Washing up at the sink: a tap running, plates and cups clinking in the water, to loop.</summary>
    public static AudioClip DishWashing(string name, int seed)
    {
        const float period = 6f;
        var flow = SoundNoise.LoopWobble(seed, period, 4);
        var tap = Synth.Create(period + 0.3f, SoundRates.Loop, seed)
            .Noise(NoiseColor.White)
            .BandPass(2200f, 0.7f)
            .Layer(s => s.Noise(NoiseColor.Pink).BandPass(600f, 1f), 0.5f)
            .Envelope(t => 0.6f + 0.25f * flow(t))
            .Envelope(SoundLoops.Crossfade(period + 0.3f, 0.3f));
        var sheet = new SoundSheet(period, SoundRates.Loop, loops: true).Place(tap, 0f, 0.35f);
        for (var i = 0; i < 7; i++)
        {
            var clink = SoundParts.Ring(SoundRates.Loop, seed + i, 0.35f, 1500f + 1400f * SoundNoise.Hash(i, seed), 0.15f, 1f, 1.8f, 2.9f);
            sheet.Place(clink, period * (i + 0.8f * SoundNoise.Hash(i, seed + 1)) / 7f, 0.3f + 0.5f * SoundNoise.Hash(i, seed + 2));
            var slosh = Synth.Create(0.3f, SoundRates.Loop, seed + 40 + i).Noise(NoiseColor.Pink).BandPass(500f, 1.2f).Envelope(t => MathF.Sin(MathF.PI * t / 0.3f));
            sheet.Place(slosh, period * (i + 0.5f) / 7f, 0.4f);
        }
        return sheet.ToClip(name, Loudness.Ambience * 1.2f);
    }
}
