namespace FiveDays.Engine;

/// <summary>
/// The mixer every source plays through. Its one exposed parameter, "Volume", is an attenuation in
/// decibels: 0 is full loudness, −80 or less is silence. The value reads back exactly as set.
/// Below it, each clip plays through the bus its name belongs to (effects, voices, music…), whose
/// gain scales it once more.
/// </summary>
public sealed class AudioMixer
{
    public const string VolumeParameter = "Volume";

    /// <summary>At or below this attenuation nothing is heard.</summary>
    public const float SilentDecibels = -80f;

    /// <summary>The loudest boost the mixer applies.</summary>
    public const float MaxDecibels = 20f;

    private float _volumeDecibels;

    /// <summary>Sets an exposed parameter; false when the mixer has none of that name.</summary>
    public bool SetFloat(string name, float value)
    {
        if (name != VolumeParameter || !float.IsFinite(value)) return false;
        _volumeDecibels = value;
        return true;
    }

    public bool GetFloat(string name, out float value)
    {
        value = name == VolumeParameter ? _volumeDecibels : 0f;
        return name == VolumeParameter;
    }

    /// <summary>The linear gain the "Volume" attenuation stands for.</summary>
    private readonly Dictionary<string, float> _busGains = new(StringComparer.Ordinal);

    /// <summary>
    /// Names the bus a clip (by its name) plays through, or null for none; the game installs its
    /// table of sound categories here. Without one every clip plays at full bus gain.
    /// </summary>
    public Func<string, string?>? BusOfClip { get; set; }

    /// <summary>Sets a bus's gain, 0…1 (a NaN or infinity means full).</summary>
    public void SetBusGain(string bus, float gain)
    {
        ArgumentNullException.ThrowIfNull(bus);
        _busGains[bus] = float.IsFinite(gain) ? Math.Clamp(gain, 0f, 1f) : 1f;
    }

    /// <summary>A bus's gain; a bus never set is at full gain.</summary>
    public float BusGain(string bus) => _busGains.TryGetValue(bus, out var gain) ? gain : 1f;

    /// <summary>The gain of the bus that <paramref name="clipName"/> plays through.</summary>
    public float GainOfClip(string clipName) => BusOfClip?.Invoke(clipName) is { } bus ? BusGain(bus) : 1f;

    public float VolumeGain => DecibelsToGain(_volumeDecibels);

    public static float DecibelsToGain(float decibels) =>
        decibels <= SilentDecibels ? 0f : MathF.Pow(10f, MathF.Min(decibels, MaxDecibels) / 20f);
}
