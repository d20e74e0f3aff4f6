using System.Numerics;
using System.Runtime.InteropServices;

namespace FiveDays.Engine;

/// <summary>
/// Mixes the world's voices into interleaved stereo float PCM for a sound device. Each voice gets
/// its own read position, started when the renderer first sees it and moved by the device's clock,
/// so a sound is heard whole however frames and device buffers line up; a voice that ran out in the
/// engine plays its remaining tail, a stopped one fades out over one buffer. Spatial voices fall off
/// with distance between their min and max distance and pan along the listener's right. Gains glide
/// across each buffer, and the sum passes a soft limiter, so nothing clicks or clips.
/// </summary>
public sealed class AudioRenderer
{
    public const int Channels = 2;

    /// <summary>Voices first seen this far in are joined where they are, not from their start.</summary>
    private const float LateJoinSeconds = 0.25f;

    private const float LimiterKnee = 0.75f;

    private readonly List<RenderedVoice> _voices = [];
    private AudioSystem? _source;
    private long _lastSeenId;

    public AudioRenderer(int sampleRate)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "The sample rate must be positive.");
        SampleRate = sampleRate;
    }

    public int SampleRate { get; }

    /// <summary>Voices the renderer is playing, including tails of voices the engine has ended.</summary>
    public int VoiceCount => _voices.Count;

    /// <summary>Picks up the voices started since the last call; call it every frame.</summary>
    public void Collect(AudioSystem audio)
    {
        if (!ReferenceEquals(audio, _source))
        {
            // Another world: its voices are numbered afresh.
            _voices.Clear();
            _lastSeenId = 0;
            _source = audio;
        }
        var voices = audio.ActiveVoices;
        var first = voices.Count;
        while (first > 0 && voices[first - 1].Id > _lastSeenId) first--;
        for (var i = first; i < voices.Count; i++)
        {
            var voice = voices[i];
            var lateJoin = voice.Position > LateJoinSeconds * voice.Clip.SampleRate;
            var rendered = new RenderedVoice(voice, lateJoin ? voice.Position : 0d);
            rendered.Refresh();
            _voices.Add(rendered);
            _lastSeenId = voice.Id;
        }
    }

    /// <summary>Fills <paramref name="output"/> (left, right, left, …) with the next stretch of sound.</summary>
    public void Render(AudioSystem audio, Span<float> output)
    {
        Collect(audio);
        output.Clear();
        if (audio.Paused) return;

        var frames = output.Length / Channels;
        var master = audio.Volume * audio.Mixer.VolumeGain;
        var listener = audio.ListenerPosition;
        var right = audio.ListenerRight;
        var voices = CollectionsMarshal.AsSpan(_voices);
        var kept = 0;
        for (var i = 0; i < voices.Length; i++)
        {
            ref var v = ref voices[i];
            var stopped = !v.Voice.IsActive && !v.Voice.Finished;
            if (v.Voice.IsActive) v.Refresh();
            var keep = !stopped;
            if (!v.Paused || stopped)
            {
                SpatialGains(in v, listener, right, out var left, out var rightGain);
                var gain = master * v.Volume * audio.Mixer.GainOfClip(v.Voice.Clip.Name);
                left *= gain;
                rightGain *= gain;
                if (stopped) left = rightGain = 0f;
                if (!v.HasGains)
                {
                    v.GainLeft = left;
                    v.GainRight = rightGain;
                    v.HasGains = true;
                }
                keep &= Mix(ref v, output, frames, left, rightGain);
            }
            if (keep) voices[kept++] = v;
        }
        _voices.RemoveRange(kept, _voices.Count - kept);
        Limit(output);
    }

    // Returns false when the voice has played to the end of its clip.
    private bool Mix(ref RenderedVoice v, Span<float> output, int frames, float targetLeft, float targetRight)
    {
        var clip = v.Voice.Clip;
        var pcm = clip.Pcm;
        var samples = pcm.Steps;
        var length = clip.FrameCount;
        var stereo = clip.Channels == 2;
        var step = (double)v.Pitch * clip.SampleRate / SampleRate;
        var cursor = v.Cursor;
        // The clip's step is a power of two, so folding it into the gains turns steps into samples
        // exactly, with no multiply per sample.
        var left = v.GainLeft * pcm.Step;
        var right = v.GainRight * pcm.Step;
        var stepLeft = (targetLeft * pcm.Step - left) / frames;
        var stepRight = (targetRight * pcm.Step - right) / frames;
        var playing = length > 0;

        for (var f = 0; f < frames && playing; f++)
        {
            if (cursor >= length)
            {
                if (!v.Loop) { playing = false; break; }
                cursor %= length;
            }
            var index = (int)cursor;
            var fraction = (float)(cursor - index);
            var next = index + 1 < length ? index + 1 : v.Loop ? 0 : index;
            if (stereo)
            {
                float l0 = samples[2 * index];
                float r0 = samples[2 * index + 1];
                output[2 * f] += (l0 + (samples[2 * next] - l0) * fraction) * left;
                output[2 * f + 1] += (r0 + (samples[2 * next + 1] - r0) * fraction) * right;
            }
            else
            {
                float s0 = samples[index];
                var s = s0 + (samples[next] - s0) * fraction;
                output[2 * f] += s * left;
                output[2 * f + 1] += s * right;
            }
            left += stepLeft;
            right += stepRight;
            cursor += step;
        }

        v.Cursor = cursor;
        v.GainLeft = targetLeft;
        v.GainRight = targetRight;
        return playing;
    }

    /// <summary>
    /// Per-ear gains of a voice before volume: a spatial voice is at full loudness within its min
    /// distance, falls off as min ÷ distance and fades to silence at its max distance; it pans by the
    /// side it lies on, the far ear dropping while the near one stays at full.
    /// </summary>
    private static void SpatialGains(in RenderedVoice v, Vector3 listener, Vector3 right, out float left, out float rightGain)
    {
        left = rightGain = 1f;
        if (v.SpatialBlend <= 0f) return;

        var offset = v.Position - listener;
        var distance = offset.Length();
        var attenuation = DistanceGain(distance, v.MinDistance, v.MaxDistance);

        var pan = distance > 1e-4f ? Math.Clamp(Vector3.Dot(offset / distance, right), -1f, 1f) : 0f;
        var spatialLeft = attenuation * MathF.Min(1f, 1f - pan);
        var spatialRight = attenuation * MathF.Min(1f, 1f + pan);
        left = 1f + (spatialLeft - 1f) * v.SpatialBlend;
        rightGain = 1f + (spatialRight - 1f) * v.SpatialBlend;
    }

    /// <summary>A spatial sound's loudness at a distance: full within min, min ÷ distance beyond, silent from max on.</summary>
    internal static float DistanceGain(float distance, float minDistance, float maxDistance)
    {
        if (distance <= minDistance) return 1f;
        if (distance >= maxDistance) return 0f;
        return minDistance / distance * (maxDistance - distance) / (maxDistance - minDistance);
    }

    // Straight below the knee; above it the level bends smoothly toward 1 and never reaches it.
    private static void Limit(Span<float> output)
    {
        const float room = 1f - LimiterKnee;
        for (var i = 0; i < output.Length; i++)
        {
            var s = output[i];
            var magnitude = MathF.Abs(s);
            if (magnitude <= LimiterKnee) continue;
            output[i] = MathF.CopySign(LimiterKnee + room * MathF.Tanh((magnitude - LimiterKnee) / room), s);
        }
    }
}
