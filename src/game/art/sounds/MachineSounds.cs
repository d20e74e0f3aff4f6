using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// Things with motors and current: the security cameras waking and switching, their beeps and
/// alarm, the generator and the car's engine (a firing pulse through a metal body), the boat's
/// outboard, a crash of metal, a live cable buzzing, the freeze trap's icy blast.
/// </summary>
public static class MachineSounds
{
    private const int Rate = SoundRates.Effect;

    /// <summary>Relays clunk, the mains hum rises and a monitor whines into life.</summary>
    public static AudioClip CamerasOn(string name, int seed) =>
        Synth.Create(1.6f, Rate, seed)
            .Layer(_ => SoundParts.Click(Rate, seed, 0.5f, 0.12f), 1f)
            .Layer(s => s.Tone(Waveform.Saw, 50f, 0.4f).LowPass(400f).Envelope(t => MathF.Min(1f, t / 0.8f) * MathF.Max(0f, 1f - MathF.Max(0f, t - 1.3f) / 0.3f)), 0.5f)
            .Layer(s => s.Tone(Waveform.Sine, t => 9000f + 3000f * MathF.Min(1f, t), 0.08f).Envelope(0.3f, 0.2f, 0.6f, 0.3f), 0.4f, at: 0.2f)
            .Normalize(Loudness.Effect * 0.7f)
            .ToClip(name);

    /// <summary>The monitor steps to the next camera: a click and a burst of static.</summary>
    public static AudioClip CameraSwitch(string name, int seed) =>
        Synth.Create(0.4f, Rate, seed)
            .Layer(_ => SoundParts.Click(Rate, seed, 0.9f, 0.08f))
            .Layer(s => s.Noise(NoiseColor.White).BandPass(3000f, 0.7f).Envelope(t => t < 0.18f ? 1f - t / 0.18f : 0f), 0.4f, at: 0.03f)
            .Normalize(Loudness.Effect * 0.6f)
            .ToClip(name);

    /// <summary>A short electronic beep.</summary>
    public static AudioClip Beep(string name, int seed, float hz, float seconds) =>
        Synth.Create(seconds + 0.05f, Rate, seed)
            .Tone(Waveform.Square, hz, 0.3f)
            .Tone(Waveform.Sine, hz, 0.7f)
            .LowPass(5000f)
            .Envelope(t => t < seconds ? MathF.Min(1f, t / 0.005f) * MathF.Min(1f, (seconds - t) / 0.005f) : 0f)
            .Normalize(Loudness.Interface)
            .ToClip(name);

    /// <summary>An alarm: two tones alternating, four times.</summary>
    public static AudioClip Warning(string name, int seed)
    {
        var sheet = new SoundSheet(1.7f, Rate);
        for (var i = 0; i < 8; i++)
        {
            var hz = i % 2 == 0 ? 1250f : 950f;
            sheet.Place(Synth.Create(0.2f, Rate, seed + i).Tone(Waveform.Square, hz, 0.4f).Tone(Waveform.Sine, hz, 0.6f).LowPass(4000f).Envelope(0.004f, 0.02f, 0.9f, 0.02f), 0.2f * i);
        }
        return sheet.ToClip(name, Loudness.Effect * 0.6f);
    }

    /// <summary>
    /// An engine's sound: cylinder firings at <paramref name="firingHz"/> (which may change over
    /// time) ringing a metal housing, with a rattle of valves on top.
    /// </summary>
    public static Synth Engine(int rate, int seed, float seconds, Func<float, float> firingHz, float housingHz)
    {
        var rough = SoundNoise.Wobble(seed, 3f);
        return Synth.Create(seconds, rate, seed)
            .Tone(Waveform.Saw, t => firingHz(t) * (1f + 0.03f * rough(t)))
            .Noise(NoiseColor.Pink, 0.25f)
            .Resonances((housingHz, 3f, 1f), (housingHz * 2.4f, 4f, 0.5f), (housingHz * 5.1f, 4f, 0.2f))
            .LowPass(2500f);
    }

    /// <summary>A pull cord yanked twice, the engine catching and revving up to speed.</summary>
    public static AudioClip EngineStart(string name, int seed, float idleHz, float housingHz) =>
        Synth.Create(2.2f, Rate, seed)
            .Layer(_ => SoundParts.Whoosh(Rate, seed, 0.25f, 400f, 1800f), 0.4f)
            .Layer(_ => Engine(Rate, seed, 1.7f, t => idleHz * (0.3f + 0.7f * MathF.Min(1f, t / 0.8f)) * (1f + 0.3f * MathF.Exp(-MathF.Pow(t - 1f, 2f) * 20f)), housingHz)
                .Envelope(0.05f, 0.2f, 0.9f, 0.15f), 1f, at: 0.45f)
            .Normalize(Loudness.Effect * 0.85f)
            .ToClip(name);

    /// <summary>An engine running steadily, to loop. The firing rate fits whole cycles into the loop.</summary>
    public static AudioClip EngineRunning(string name, int seed, float idleHz, float housingHz)
    {
        const float period = 2f;
        var firing = MathF.Round(idleHz * period) / period;
        var bed = Engine(SoundRates.Loop, seed, period + 0.2f, _ => firing, housingHz)
            .Envelope(SoundLoops.Crossfade(period + 0.2f, 0.2f));
        return new SoundSheet(period, SoundRates.Loop, loops: true).Place(bed, 0f).ToClip(name, Loudness.Effect * 0.5f);
    }

    /// <summary>An engine dying: the firings slow, stutter and stop.</summary>
    public static AudioClip EngineStop(string name, int seed, float idleHz, float housingHz) =>
        Synth.Create(1.6f, Rate, seed)
            .Layer(_ => Engine(Rate, seed, 1.3f, t => idleHz * MathF.Max(0.15f, 1f - t / 1.2f), housingHz).Envelope(t => MathF.Max(0f, 1f - t / 1.3f)))
            .Layer(_ => SoundParts.Knock(Rate, seed, 90f, 0.3f, 0.1f), 0.4f, at: 1.25f)
            .Normalize(Loudness.Effect * 0.7f)
            .ToClip(name);

    /// <summary>An engine pulling away: revs rising under load.</summary>
    public static AudioClip EngineDrive(string name, int seed, float idleHz, float housingHz, float seconds) =>
        Synth.Create(seconds, Rate, seed)
            .Layer(_ => Engine(Rate, seed, seconds, t => idleHz * (1f + 1.2f * t / seconds), housingHz).Envelope(0.1f, 0.2f, 0.9f, 0.3f))
            .Normalize(Loudness.Effect * 0.8f)
            .ToClip(name);

    /// <summary>Metal and glass crashing into a wall: a huge hit, tearing sheet metal, debris raining.</summary>
    public static AudioClip Crash(string name, int seed) =>
        Synth.Create(2.4f, Rate, seed)
            .Layer(_ => SoundParts.Thump(Rate, seed, 40f, 1.5f, 0.7f), 1f)
            .Layer(_ => SoundParts.Ring(Rate, seed, 1.2f, 230f, 0.6f, 1f, 2.3f, 3.9f, 6.1f), 0.6f)
            .Layer(_ => Debris(seed), 0.6f, at: 0.05f)
            .Layer(s => s.Noise(NoiseColor.White).Envelope(SoundParts.Grains(seed + 2, 120f, 0.5f, 0.02f)).BandPass(900f, 1f).Decay(1.5f), 0.6f, at: 0.2f)
            .Reverb(1.2f, 0.2f)
            .Normalize(Loudness.Effect)
            .ToClip(name);

    /// <summary>A live cable: mains buzz with a crackle, to loop.</summary>
    public static AudioClip Buzz(string name, int seed)
    {
        const float period = 2f;
        var bed = Synth.Create(period + 0.1f, SoundRates.Loop, seed)
            .Tone(Waveform.Saw, 100f, 0.5f)
            .Tone(Waveform.Square, 50f, 0.2f)
            .LowPass(1800f)
            .Layer(s => s.Noise(NoiseColor.White).Envelope(SoundParts.Grains(seed, 400f, 0.15f, 0.002f)).HighPass(1500f), 0.8f)
            .Envelope(SoundLoops.Crossfade(period + 0.1f, 0.1f));
        return new SoundSheet(period, SoundRates.Loop, loops: true).Place(bed, 0f).ToClip(name, Loudness.Effect * 0.5f);
    }

    /// <summary>The freeze trap firing: a hard hiss of gas and ice crackling over everything.</summary>
    public static AudioClip Freeze(string name, int seed) =>
        Synth.Create(2.5f, Rate, seed)
            .Layer(s => s.Noise(NoiseColor.White).HighPass(1800f).Envelope(0.02f, 0.3f, 0.6f, 1.2f), 0.7f)
            .Layer(s => s.Noise(NoiseColor.White).Envelope(SoundParts.Grains(seed, 300f, 0.3f, 0.004f)).BandPass(4500f, 1.5f).Envelope(0.3f, 0.5f, 0.6f, 1f), 0.8f)
            .Normalize(Loudness.Effect * 0.8f)
            .ToClip(name);

    /// <summary>Ice giving way: sharp cracks and a brittle tinkle.</summary>
    public static AudioClip IceBreak(string name, int seed) =>
        Synth.Create(1.2f, Rate, seed)
            .Layer(s => s.Noise(NoiseColor.White).Envelope(SoundParts.Grains(seed, 60f, 0.5f, 0.006f)).BandPass(2500f, 1f).Decay(0.6f))
            .Layer(_ => SoundParts.Ring(Rate, seed, 0.6f, 3800f, 0.25f, 1f, 1.6f, 2.4f), 0.4f, at: 0.1f)
            .Normalize(Loudness.Effect * 0.8f)
            .ToClip(name);

    private static Synth Debris(int seed) =>
        Synth.Create(1f, Rate, seed)
            .Noise(NoiseColor.White).Envelope(SoundParts.Grains(seed, 400f, 0.35f, 0.004f)).HighPass(2500f).Decay(0.8f);
}
