using System.Numerics;

namespace FiveDays.Engine;

/// <summary>A voice as an <see cref="AudioRenderer"/> plays it: its own read position and gains.</summary>
internal struct RenderedVoice(AudioVoice voice, double cursor)
{
    public readonly AudioVoice Voice = voice;

    /// <summary>Read position in clip frames; runs on the output's clock, not the engine's.</summary>
    public double Cursor = cursor;

    public float GainLeft;
    public float GainRight;
    public bool HasGains;

    // Copied from the voice while it is active, so a voice that ran out plays its tail as it was.
    public float Volume;
    public float Pitch;
    public bool Loop;
    public bool Paused;
    public float SpatialBlend;
    public float MinDistance;
    public float MaxDistance;
    public Vector3 Position;

    public void Refresh()
    {
        Volume = Voice.Volume;
        Pitch = Voice.Pitch;
        Loop = Voice.Loop;
        Paused = Voice.IsPaused;
        SpatialBlend = Voice.SpatialBlend;
        MinDistance = Voice.MinDistance;
        MaxDistance = Voice.MaxDistance;
        Position = Voice.WorldPosition;
    }
}
