/*
 * Times the software mixer by rendering buffers from sixteen looping sources and reports
 * nanoseconds per voice and frame, plus bytes allocated per buffer. The sources are started once,
 * then fifty untimed buffers are rendered before five timed batches of a hundred. World time is
 * never ticked, so only the renderer's work is measured.
 */
using System.Diagnostics;
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Bench;

/// <summary>Cost of the software mixer per output frame per voice, with spatial, stereo and pitched voices.</summary>
public sealed class AudioMixQuick : IQuickBench
{
    private const int Voices = 16;
    private const int FramesPerBuffer = 2048;

    public IEnumerable<Figure> Run()
    {
        var world = new World();
        var mono = Synth.Create(5f, seed: 3).Noise(NoiseColor.Pink).LowPass(2000f).ToClip("Mono");
        // Five seconds of two interleaved channels, 441,000 floats in all.
        var samples = new float[44100 * 2 * 5];
        for (var i = 0; i < samples.Length; i++) samples[i] = MathF.Sin(i * 0.01f) * 0.2f;
        var stereo = new AudioClip("Stereo", samples, channels: 2, sampleRate: 44100);
        for (var i = 0; i < Voices; i++)
        {
            var go = world.CreateObject($"Source{i}");
            go.Transform.Position = new Vector3(i - Voices / 2f, 0f, 3f);
            var source = go.AddComponent<AudioSource>();
            source.Clip = i % 2 == 0 ? mono : stereo;
            source.Loop = true;
            source.Volume = 0.1f;
            // The three moduli mix the cases: six of sixteen voices are non-spatial and four are
            // pitched. Pitched indices are multiples of four, hence even, so those voices all use
            // the mono clip.
            source.SpatialBlend = i % 3 == 0 ? 0f : 1f;
            source.Pitch = i % 4 == 0 ? 1.1f : 1f;
            source.Play();
        }
        var renderer = new AudioRenderer(44100);
        var buffer = new float[FramesPerBuffer * AudioRenderer.Channels];
        for (var i = 0; i < 50; i++) renderer.Render(world.Audio, buffer);

        // The best of a few batches, so a busy machine disturbs the figure less.
        const int buffers = 100;
        var best = double.MaxValue;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var batch = 0; batch < 5; batch++)
        {
            var start = Stopwatch.GetTimestamp();
            for (var i = 0; i < buffers; i++) renderer.Render(world.Audio, buffer);
            best = Math.Min(best, Stopwatch.GetElapsedTime(start).TotalNanoseconds);
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Divides by 100 * 2048 * 16 voice-frames; output channels are not counted, so a stereo
        // frame is one unit.
        yield return new Figure("mix_ns_per_sample", best / ((double)buffers * FramesPerBuffer * Voices), "ns");
        yield return new Figure("mix_buffer_alloc_bytes", (double)allocated / (5 * buffers), "bytes");
    }
}
