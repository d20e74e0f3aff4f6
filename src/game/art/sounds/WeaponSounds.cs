using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// The shotgun (a crack and a boom that fills the room, the breech, shells going in, a dry
/// click), the taser gun that fires arrows (a snap of the string and a crackle of current),
/// a blade through the air and a puff of pepper spray.
/// </summary>
public static class WeaponSounds
{
    private const int Rate = SoundRates.Effect;

    public static AudioClip Shot(string name, int seed) => ShotSynth(seed).Normalize(Loudness.Effect).ToClip(name);

    /// <summary>The shot that empties the gun, and the breech falling open after it.</summary>
    public static AudioClip ShotThenOpen(string name, int seed) =>
        ShotSynth(seed)
            .Layer(_ => Breech(seed), 0.5f, at: 0.55f)
            .Normalize(Loudness.Effect)
            .ToClip(name);

    /// <summary>A shell pushed into the chamber and the breech snapped shut.</summary>
    public static AudioClip Load(string name, int seed) =>
        Synth.Create(0.7f, Rate, seed)
            .Layer(s => s.Noise(NoiseColor.White).BandPass(2200f, 2f).Envelope(t => t < 0.12f ? MathF.Sin(MathF.PI * t / 0.12f) : 0f), 0.4f)
            .Layer(_ => SoundParts.Click(Rate, seed, 0.7f, 0.1f), 0.8f, at: 0.12f)
            .Layer(_ => SoundParts.Ring(Rate, seed, 0.3f, 900f, 0.08f, 1f, 2.6f, 4.1f), 0.6f, at: 0.38f)
            .Layer(_ => SoundParts.Click(Rate, seed + 1, 0.6f, 0.1f), 1f, at: 0.38f)
            .Normalize(Loudness.Effect * 0.8f)
            .ToClip(name);

    /// <summary>An empty gun picked up or fired: one dry click.</summary>
    public static AudioClip DryClick(string name, int seed) =>
        Synth.Create(0.3f, Rate, seed)
            .Layer(_ => SoundParts.Click(Rate, seed, 0.6f, 0.12f))
            .Layer(_ => SoundParts.Ring(Rate, seed, 0.2f, 1400f, 0.05f, 1f, 2.7f), 0.3f)
            .Normalize(Loudness.Effect * 0.7f)
            .ToClip(name);

    /// <summary>A loaded gun taken in hand: the weight of metal and wood, a rattle of the action.</summary>
    public static AudioClip Handle(string name, int seed) =>
        Synth.Create(0.6f, Rate, seed)
            .Layer(_ => SoundParts.Rustle(Rate, seed, 0.3f, 1500f), 0.5f)
            .Layer(_ => SoundParts.Knock(Rate, seed, 240f, 0.3f, 0.05f), 0.6f, at: 0.1f)
            .Layer(_ => SoundParts.Ring(Rate, seed, 0.3f, 1100f, 0.06f, 1f, 2.4f, 3.8f), 0.5f, at: 0.12f)
            .Layer(_ => SoundParts.Click(Rate, seed, 0.8f), 0.5f, at: 0.25f)
            .Normalize(Loudness.Effect * 0.7f)
            .ToClip(name);

    /// <summary>The taser gun fires: the string snaps, the arrow hisses away, current crackles.</summary>
    public static AudioClip TaserShot(string name, int seed) =>
        Synth.Create(0.9f, Rate, seed)
            .Layer(_ => SoundParts.Ring(Rate, seed, 0.25f, 180f, 0.12f, 1f, 2f, 3f), 0.8f)
            .Layer(_ => SoundParts.Click(Rate, seed, 0.5f, 0.05f), 0.8f)
            .Layer(_ => SoundParts.Whoosh(Rate, seed, 0.35f, 800f, 3500f), 0.5f, at: 0.02f)
            .Layer(s => s.Noise(NoiseColor.White).Envelope(SoundParts.Grains(seed, 800f, 0.5f, 0.002f))
                .Tone(Waveform.Square, 100f, 0.15f).HighPass(300f).Decay(0.5f), 0.5f, at: 0.05f)
            .Normalize(Loudness.Effect)
            .ToClip(name);

    /// <summary>The string drawn back and an arrow clicked into place.</summary>
    public static AudioClip TaserLoad(string name, int seed) =>
        Synth.Create(0.8f, Rate, seed)
            .Layer(_ => SoundParts.Creak(Rate, seed, 0.45f, 120f, 260f, 1500f), 0.5f)
            .Layer(_ => SoundParts.Click(Rate, seed, 0.7f, 0.1f), 1f, at: 0.5f)
            .Normalize(Loudness.Effect * 0.75f)
            .ToClip(name);

    public static AudioClip Swing(string name, int seed) =>
        Synth.Create(0.5f, Rate, seed)
            .Layer(_ => SoundParts.Whoosh(Rate, seed, 0.45f, 300f, 2200f))
            .Normalize(Loudness.Effect * 0.8f)
            .ToClip(name);

    /// <summary>One puff of pepper spray: a valve click and a short, wide hiss.</summary>
    public static AudioClip Spray(string name, int seed) =>
        Synth.Create(0.7f, Rate, seed)
            .Layer(_ => SoundParts.Click(Rate, seed, 1f, 0.05f), 0.5f)
            .Layer(s => s.Noise(NoiseColor.White).HighPass(2500f).Envelope(0.01f, 0.1f, 0.7f, 0.35f), 0.7f, at: 0.02f)
            .Normalize(Loudness.Effect * 0.7f)
            .ToClip(name);

    private static Synth ShotSynth(int seed) =>
        Synth.Create(2f, Rate, seed)
            .Layer(s => s.Noise(NoiseColor.White).Decay(0.04f).Envelope(t => MathF.Min(1f, t / 0.0005f)), 1f)
            .Layer(s => s.Tone(Waveform.Sine, t => 48f + 120f * MathF.Exp(-t * 30f)).Decay(0.35f), 1f)
            .Layer(s => s.Noise(NoiseColor.Brown).LowPass(600f).Decay(0.5f), 0.8f)
            .Reverb(1.6f, 0.3f);

    private static Synth Breech(int seed) =>
        Synth.Create(0.3f, Rate, seed)
            .Layer(_ => SoundParts.Click(Rate, seed, 0.55f, 0.15f))
            .Layer(_ => SoundParts.Ring(Rate, seed, 0.3f, 700f, 0.1f, 1f, 2.5f), 0.5f);
}
