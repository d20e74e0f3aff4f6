namespace FiveDays.Engine;

// Effects that add time: echoes and a room. Their tails stop at the end of the buffer, so make
// the sound long enough to hold them.
public sealed partial class Synth
{
    // Comb lengths spread so their echoes do not line up, and two short all-passes to blur them.
    private static ReadOnlySpan<float> RoomCombSeconds => [0.0297f, 0.0371f, 0.0411f, 0.0437f];
    private static ReadOnlySpan<float> RoomAllPassSeconds => [0.0050f, 0.0017f];

    /// <summary>Repeats the sound every <paramref name="seconds"/>, each echo <paramref name="feedback"/> times the last.</summary>
    public Synth Delay(float seconds, float feedback, float mix)
    {
        if (feedback is < 0f or >= 1f) throw new ArgumentOutOfRangeException(nameof(feedback), feedback, "Feedback lies in [0, 1).");
        var length = DelayLength(seconds);
        var line = new float[length];
        var at = 0;
        for (var i = 0; i < _samples.Length; i++)
        {
            var dry = _samples[i];
            var wet = line[at];
            line[at] = dry + wet * feedback;
            at = (at + 1) % length;
            _samples[i] = dry + (wet - dry) * Math.Clamp(mix, 0f, 1f);
        }
        return this;
    }

    /// <summary>
    /// A small room: the sound with a reverberant tail that dies away 60 dB over
    /// <paramref name="decaySeconds"/>, mixed in by <paramref name="mix"/> (0 dry, 1 all room).
    /// </summary>
    public Synth Reverb(float decaySeconds, float mix)
    {
        if (!(decaySeconds > 0f)) throw new ArgumentOutOfRangeException(nameof(decaySeconds), decaySeconds, "A room decays over more than zero seconds.");
        const float damping = 0.3f;
        var wet = new float[_samples.Length];
        foreach (var seconds in RoomCombSeconds)
        {
            var line = new float[DelayLength(seconds)];
            var feedback = MathF.Pow(1e-3f, seconds / decaySeconds);
            var at = 0;
            var damped = 0f;
            for (var i = 0; i < _samples.Length; i++)
            {
                var delayed = line[at];
                damped += (1f - damping) * (delayed - damped);
                line[at] = _samples[i] + damped * feedback;
                at = (at + 1) % line.Length;
                wet[i] += delayed / RoomCombSeconds.Length;
            }
        }
        foreach (var seconds in RoomAllPassSeconds)
        {
            const float g = 0.7f;
            var line = new float[DelayLength(seconds)];
            var at = 0;
            for (var i = 0; i < wet.Length; i++)
            {
                var delayed = line[at];
                var input = wet[i] + delayed * g;
                line[at] = input;
                at = (at + 1) % line.Length;
                wet[i] = delayed - input * g;
            }
        }
        var amount = Math.Clamp(mix, 0f, 1f);
        for (var i = 0; i < _samples.Length; i++) _samples[i] += (wet[i] - _samples[i]) * amount;
        return this;
    }

    private int DelayLength(float seconds)
    {
        if (!(seconds > 0f)) throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A delay is longer than zero seconds.");
        return Math.Max(1, (int)MathF.Round(seconds * SampleRate));
    }
}
