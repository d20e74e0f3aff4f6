namespace FiveDays.Engine;

/// <summary>
/// A sound as PCM: samples in −1…1, mono or stereo (interleaved left, right), at a sample rate.
/// Clips are made in code and never change; they keep their samples in a 16-bit form, because a
/// house's worth of sound as floats would be the largest thing in memory.
/// </summary>
public sealed class AudioClip
{
    private readonly Lazy<(PcmSamples Pcm, int Channels, int SampleRate)> _data;

    /// <summary>A clip of these samples; they are copied, so the caller may reuse its buffer.</summary>
    public AudioClip(string name, ReadOnlySpan<float> samples, int channels, int sampleRate)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), channels, "Clips are mono or stereo.");
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "The sample rate must be positive.");
        if (samples.Length % channels != 0)
            throw new ArgumentException("A stereo clip holds a left and a right sample for every frame.", nameof(samples));
        Name = name;
        _data = new Lazy<(PcmSamples, int, int)>((new PcmSamples(samples), channels, sampleRate));
    }

    /// <summary>
    /// A clip made when it is first needed, or earlier by <see cref="Prepare"/> on any thread, so a
    /// scene can render its sounds in the background while it loads.
    /// </summary>
    public AudioClip(string name, Func<AudioClip> render)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(render);
        Name = name;
        _data = new Lazy<(PcmSamples, int, int)>(() =>
        {
            var made = render();
            return (made.Pcm, made.Channels, made.SampleRate);
        }, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    /// <summary>Renders the samples now if they are not made yet.</summary>
    public void Prepare() => _ = _data.Value;

    /// <summary>The stored samples, which the mixer reads directly.</summary>
    internal PcmSamples Pcm => _data.Value.Pcm;

    public string Name { get; }

    public int Channels => _data.Value.Channels;

    public int SampleRate => _data.Value.SampleRate;

    /// <summary>Samples per channel: one frame holds a sample of each channel.</summary>
    public int FrameCount => Pcm.Length / Channels;

    /// <summary>Length in seconds at pitch 1.</summary>
    public float Length => FrameCount / (float)SampleRate;

    /// <summary>
    /// Interleaved samples, decoded afresh from the stored form on every read: for inspecting a
    /// clip, so read it once rather than per sample.
    /// </summary>
    public ReadOnlySpan<float> Samples => Pcm.Decode();

    /// <summary>The largest absolute sample.</summary>
    public float Peak => Pcm.Peak;

    /// <summary>Writes the clip as a 16-bit PCM WAV file, for listening to and inspecting it.</summary>
    public void WriteWav(Stream stream) => WavWriter.Write(stream, Samples, Channels, SampleRate);

    public override string ToString() => $"AudioClip \"{Name}\" ({Length:0.###} s, {(Channels == 1 ? "mono" : "stereo")}, {SampleRate} Hz)";
}
