namespace FiveDays.Engine;

/// <summary>
/// The mixer every source plays through. Its one exposed parameter, "Volume", is an attenuation in
/// decibels: 0 is full loudness, −80 or less is silence. The value reads back exactly as set.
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
    public float VolumeGain => DecibelsToGain(_volumeDecibels);

    public static float DecibelsToGain(float decibels) =>
        decibels <= SilentDecibels ? 0f : MathF.Pow(10f, MathF.Min(decibels, MaxDecibels) / 20f);
}
