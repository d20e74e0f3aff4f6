using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The clips of one world, made on first use and kept: every door shares one "doorOpen", and a
/// scene that never plays the radio never spends time making it.
/// </summary>
public sealed class GameSounds
{
    private readonly Dictionary<string, AudioClip> _clips = new(StringComparer.Ordinal);

    public AudioClip Get(string name)
    {
        if (!_clips.TryGetValue(name, out var clip))
        {
            clip = SoundCatalog.Create(name);
            _clips.Add(name, clip);
        }
        return clip;
    }

    /// <summary>Several clips at once, for the components that pick one at random from a list.</summary>
    public List<AudioClip> List(IEnumerable<string> names) => names.Select(Get).ToList();
}
