namespace FiveDays.Engine;

/// <summary>
/// A sound as PCM: float samples in −1…1, mono or stereo (interleaved left, right), at a sample
/// rate. Clips are made in code; the samples are never changed after creation.
/// </summary>
public sealed class AudioClip
{
    private readonly Lazy<(float[] Samples, int Channels, int SampleRate)> _data;

    public AudioClip(string name, float[] samples, int channels, int sampleRate)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(samples);
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), channels, "Clips are mono or stereo.");
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "The sample rate must be positive.");
        if (samples.Length % channels != 0)
            throw new ArgumentException("A stereo clip holds a left and a right sample for every frame.", nameof(samples));
        Name = name;
        _data = new Lazy<(float[], int, int)>((samples, channels, sampleRate));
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
        _data = new Lazy<(float[], int, int)>(() =>
        {
            var made = render();
            return (made._data.Value.Samples, made.Channels, made.SampleRate);
        }, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    /// <summary>Renders the samples now if they are not made yet.</summary>
    public void Prepare() => _ = _data.Value;

    private float[] SampleData => _data.Value.Samples;

    public string Name { get; }

    public int Channels => _data.Value.Channels;

    public int SampleRate => _data.Value.SampleRate;

    /// <summary>Samples per channel: one frame holds a sample of each channel.</summary>
    public int FrameCount => SampleData.Length / Channels;

    /// <summary>Length in seconds at pitch 1.</summary>
    public float Length => FrameCount / (float)SampleRate;

    /// <summary>Interleaved samples.</summary>
    public ReadOnlySpan<float> Samples => SampleData;

    /// <summary>The largest absolute sample.</summary>
    public float Peak
    {
        get
        {
            var peak = 0f;
            foreach (var s in SampleData) peak = MathF.Max(peak, MathF.Abs(s));
            return peak;
        }
    }

    /// <summary>Writes the clip as a 16-bit PCM WAV file, for listening to and inspecting it.</summary>
    public void WriteWav(Stream stream) => WavWriter.Write(stream, SampleData, Channels, SampleRate);

    public override string ToString() => $"AudioClip \"{Name}\" ({Length:0.###} s, {(Channels == 1 ? "mono" : "stereo")}, {SampleRate} Hz)";
}
