using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// One footfall per clip, on each surface of the house. Each surface has its own spectrum so a
/// player (and a caption) can tell where a step came from: boards boom and knock, concrete is a
/// dry gritty scuff that rings in the sewer, carpet is a soft low pat, gravel crunches, water
/// sloshes. Variants differ in pitch, weight and grain so repeated steps do not sound stamped.
/// </summary>
public static class FootstepSounds
{
    private const int Rate = SoundRates.Effect;

    public static AudioClip Wood(string name, int variant)
    {
        var pitch = Variation(variant, 0.12f);
        var seed = 100 + variant;
        return Synth.Create(0.38f, Rate, seed)
            .Layer(s => SoundParts.Knock(Rate, seed, 150f * pitch, s.Seconds, 0.16f), 1f)
            .Layer(s => SoundParts.Knock(Rate, seed + 1, 240f * pitch, s.Seconds, 0.08f), 0.45f, at: 0.055f)
            .Layer(s => s.Tone(Waveform.Sine, 85f * pitch, 0.5f).Decay(0.12f).Envelope(t => MathF.Min(1f, t / 0.004f)))
            .LowPass(5000f)
            .Normalize(Loudness.Footstep)
            .ToClip(name);
    }

    public static AudioClip Concrete(string name, int variant)
    {
        var seed = 200 + variant;
        var pitch = Variation(variant, 0.1f);
        return Synth.Create(0.45f, Rate, seed)
            .Layer(s => s.Noise(NoiseColor.White).Envelope(SoundParts.Grains(seed, 2500f, 0.5f, 0.002f))
                .BandPass(3200f * pitch, 0.9f).Envelope(t => MathF.Exp(-t / 0.045f)), 1f)
            .Layer(s => s.Noise(NoiseColor.White).Decay(0.03f).BandPass(1400f * pitch, 1.2f), 0.8f)
            .Layer(s => SoundParts.Thump(Rate, seed, 95f * pitch, s.Seconds, 0.07f), 0.5f)
            .LowPass(7000f)
            .Reverb(0.5f, 0.15f)
            .Normalize(Loudness.Footstep)
            .ToClip(name);
    }

    public static AudioClip Carpet(string name, int variant)
    {
        var seed = 300 + variant;
        var pitch = Variation(variant, 0.1f);
        return Synth.Create(0.3f, Rate, seed)
            .Noise(NoiseColor.Pink)
            .Envelope(t => MathF.Min(1f, t / 0.012f) * MathF.Exp(-t / 0.06f))
            .LowPass(700f * pitch)
            .LowPass(900f * pitch)
            .Layer(s => SoundParts.Thump(Rate, seed, 75f * pitch, s.Seconds, 0.08f), 0.3f)
            .Normalize(Loudness.Footstep * 0.8f)
            .ToClip(name);
    }

    public static AudioClip Gravel(string name, int variant)
    {
        var seed = 400 + variant;
        var pitch = Variation(variant, 0.15f);
        return Synth.Create(0.42f, Rate, seed)
            .Noise(NoiseColor.White)
            .Envelope(SoundParts.Grains(seed, 900f, 0.45f, 0.0035f))
            .BandPass(2600f * pitch, 0.7f)
            .Layer(s => s.Noise(NoiseColor.White).Envelope(SoundParts.Grains(seed + 3, 300f, 0.5f, 0.008f)).BandPass(900f * pitch, 1.1f), 0.6f)
            .Envelope(t => MathF.Min(1f, t / 0.015f) * (t < 0.12f ? 1f : MathF.Exp(-(t - 0.12f) / 0.07f)))
            .Layer(s => SoundParts.Thump(Rate, seed, 80f, s.Seconds, 0.06f), 0.25f)
            .Normalize(Loudness.Footstep)
            .ToClip(name);
    }

    public static AudioClip Water(string name, int variant)
    {
        var seed = 500 + variant;
        var pitch = Variation(variant, 0.15f);
        var slosh = SoundNoise.Wobble(seed, 14f);
        return Synth.Create(0.55f, Rate, seed)
            .Noise(NoiseColor.Pink)
            .BandPass(1100f * pitch, 0.8f)
            .Envelope(t => MathF.Min(1f, t / 0.02f) * MathF.Exp(-t / 0.14f) * (0.7f + 0.3f * slosh(t)))
            .Layer(s => s.Tone(Waveform.Sine, t => 380f * pitch + 2200f * t, 0.5f).Envelope(t => MathF.Min(1f, t / 0.003f) * MathF.Exp(-t / 0.03f)), 0.6f, at: 0.04f)
            .Layer(s => s.Tone(Waveform.Sine, t => 520f * pitch + 3000f * t, 0.4f).Envelope(t => MathF.Min(1f, t / 0.003f) * MathF.Exp(-t / 0.025f)), 0.5f, at: 0.13f)
            .Layer(s => s.Noise(NoiseColor.Brown).LowPass(300f).Decay(0.2f), 0.5f)
            .Normalize(Loudness.Footstep)
            .ToClip(name);
    }

    /// <summary>A pitch factor near 1 that differs per variant, at most <paramref name="spread"/> away.</summary>
    private static float Variation(int variant, float spread) => 1f + spread * SoundNoise.Signed(variant, 77);
}
