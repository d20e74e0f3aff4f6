using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// Three sounds made with the synthesiser alone, kept as a reference for how a clip is put
/// together: a door's creak, a step on wood and a note of the old piano.
/// </summary>
public static class SampleSounds
{
    /// <summary>How far the piano has drifted sharp of true pitch, in cents.</summary>
    public const float PianoDriftCents = 14f;

    /// <summary>How far apart, in cents, the three strings of one piano key have drifted from each other.</summary>
    public const float PianoUnisonSpreadCents = 4f;

    /// <summary>
    /// An old hinge creaking as the door swings: the hinge sticks and slips at a rate that wanders
    /// between a slow ratchet and a thin squeal, each slip ringing the door's wooden panel, in fits
    /// and starts, with a little room around it.
    /// </summary>
    public static AudioClip DoorCreak(int seed = 1)
    {
        const float seconds = 1.6f;
        var random = new GameRandom(seed);
        var slipRate = Wander(random, seconds, every: 0.12f, low: 22f, high: 110f);
        var grip = Wander(random, seconds, every: 0.05f, low: 0.35f, high: 1f);
        return Synth.Create(seconds, seed: seed)
            .Tone(Waveform.Saw, slipRate)
            .Noise(NoiseColor.White, 0.08f)
            .Envelope(grip)
            .HighPass(200f)
            .Resonances((650f, 12f, 1f), (1250f, 14f, 0.8f), (2300f, 16f, 0.5f), (3400f, 18f, 0.25f))
            .Envelope(0.15f, 0f, 1f, 0.35f)
            .Reverb(0.6f, 0.2f)
            .Envelope(0f, 0f, 1f, 0.1f)
            .Normalize(0.85f)
            .ToClip("DoorCreak");
    }

    /// <summary>
    /// A step on a wooden floor: the heel's dull thump sinking as the board gives, the plank ringing
    /// under it, the click of the heel and, a moment later, the softer toe.
    /// </summary>
    public static AudioClip FootstepOnWood(int seed = 1) =>
        Synth.Create(0.35f, seed: seed)
            .Layer(heel => heel.Tone(Waveform.Sine, t => 65f + 70f * MathF.Exp(-t / 0.012f)).Decay(0.09f), gain: 0.9f)
            .Layer(board => board.Noise(NoiseColor.White).Decay(0.03f)
                .Resonances((180f, 6f, 1f), (420f, 8f, 0.8f), (910f, 10f, 0.5f), (2100f, 8f, 0.25f))
                .Decay(0.25f), gain: 2.5f)
            .Layer(click => click.Noise(NoiseColor.White).Decay(0.015f).BandPass(2500f, 1.2f), gain: 0.3f)
            .Layer(toe => toe.Noise(NoiseColor.Pink).Decay(0.04f).Resonances((420f, 6f, 1f), (1200f, 6f, 0.5f)), gain: 1.2f, at: 0.07f)
            .LowPass(6000f)
            .Reverb(0.35f, 0.12f)
            .Envelope(0.001f, 0f, 1f, 0.05f)
            .Normalize(0.9f)
            .ToClip("FootstepWood");

    /// <summary>
    /// One key of an old, slightly out-of-tune piano: three strings a few cents apart (so the note
    /// beats), stretched partials that die away faster the higher they are, and the felt hammer's knock.
    /// </summary>
    public static AudioClip PianoNote(float hz = 220f, int seed = 1)
    {
        const int partials = 14;
        const float inharmonicity = 0.00035f;
        const float hammerPosition = 0.12f;
        var synth = Synth.Create(3f, seed: seed);
        foreach (var cents in (ReadOnlySpan<float>)[PianoDriftCents - PianoUnisonSpreadCents, PianoDriftCents, PianoDriftCents + PianoUnisonSpreadCents])
        {
            var stringHz = hz * MathF.Pow(2f, cents / 1200f);
            for (var n = 1; n <= partials; n++)
            {
                var partialHz = n * stringHz * MathF.Sqrt(1f + inharmonicity * n * n);
                if (partialHz >= synth.SampleRate / 2f) break;
                // The hammer, struck near one end, excites each partial by how far the string moves there.
                var strength = MathF.Abs(MathF.Sin(n * MathF.PI * hammerPosition)) / n;
                var ringsFor = 5f / (1f + 0.45f * (n - 1));
                synth.Layer(s => s.Tone(Waveform.Sine, partialHz).Decay(ringsFor), gain: strength / 3f);
            }
        }
        return synth
            .Layer(hammer => hammer.Noise(NoiseColor.Pink).LowPass(1200f).Decay(0.04f), gain: 0.15f)
            .Envelope(0.002f, 0f, 1f, 0.25f)
            .Normalize(0.8f)
            .ToClip($"Piano{hz:0.#}");
    }

    // A value that drifts smoothly between random points placed every so many seconds.
    private static Func<float, float> Wander(GameRandom random, float seconds, float every, float low, float high)
    {
        var points = new float[(int)MathF.Ceiling(seconds / every) + 2];
        for (var i = 0; i < points.Length; i++) points[i] = random.Range(low, high);
        return t =>
        {
            var at = Math.Clamp(t / every, 0f, points.Length - 1.001f);
            var i = (int)at;
            var u = at - i;
            var eased = u * u * (3f - 2f * u);
            return points[i] + (points[i + 1] - points[i]) * eased;
        };
    }
}
