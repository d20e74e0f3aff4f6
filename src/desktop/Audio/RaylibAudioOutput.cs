using FiveDays.Engine;
using Raylib_cs;

namespace FiveDays.Desktop;

/// <summary>
/// Plays the world's sound through the sound device: one Raylib stream of 32-bit float stereo fed
/// by the engine's <see cref="AudioRenderer"/>, which mixes every voice itself (distance and
/// panning for spatial sources, the listener's volume and pause, the mixer's attenuation). When
/// sound is switched off or no device opens, it runs silent and says so once in the log. Every
/// Raylib call happens in the constructor, <see cref="Update"/> and <see cref="Dispose"/>, all on
/// the host's main thread.
/// </summary>
public sealed class RaylibAudioOutput : IDisposable
{
    private const int SampleRate = 44100;

    // Per device buffer: about 46 ms; Raylib keeps two, so sound lags the game by ~0.1 s at most.
    private const int FramesPerBuffer = 2048;

    private readonly AudioRenderer? _renderer;
    private readonly float[] _buffer = new float[FramesPerBuffer * AudioRenderer.Channels];
    private AudioStream _stream;
    private bool _disposed;

    public RaylibAudioOutput(Log log, bool enabled)
    {
        ArgumentNullException.ThrowIfNull(log);
        if (!enabled)
        {
            log.Info("Audio: switched off, running silent");
            return;
        }
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            DeviceMissing = true;
            log.Warning("Audio: no sound device, running silent");
            return;
        }
        Raylib.SetAudioStreamBufferSizeDefault(FramesPerBuffer);
        _stream = Raylib.LoadAudioStream(SampleRate, 32, AudioRenderer.Channels);
        if (!Raylib.IsAudioStreamValid(_stream))
        {
            Raylib.CloseAudioDevice();
            DeviceMissing = true;
            log.Warning("Audio: the sound device refused a stream, running silent");
            return;
        }
        Raylib.PlayAudioStream(_stream);
        _renderer = new AudioRenderer(SampleRate);
    }

    /// <summary>True when sound was wanted but no device would play it.</summary>
    public bool DeviceMissing { get; }

    /// <summary>True when nothing reaches a sound device.</summary>
    public bool IsSilent => _renderer is null;

    /// <summary>Call once per frame after <see cref="World.Tick"/>: hands the device whatever sound it needs next.</summary>
    public void Update(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (_renderer is null || _disposed) return;
        _renderer.Collect(world.Audio);
        // Raylib double-buffers the stream; refill each half it has finished with, whole.
        for (var refills = 0; refills < 2 && Raylib.IsAudioStreamProcessed(_stream); refills++)
        {
            _renderer.Render(world.Audio, _buffer);
            unsafe
            {
                fixed (float* data = _buffer) Raylib.UpdateAudioStream(_stream, data, FramesPerBuffer);
            }
        }
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        if (_renderer is null) return;
        Raylib.StopAudioStream(_stream);
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }
}
