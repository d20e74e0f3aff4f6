using FiveDays.Engine;

namespace FiveDays.Game.Art;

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
            if (!SoundCatalog.Contains(name)) throw new ArgumentException($"No sound is called \"{name}\".", nameof(name));
            clip = new AudioClip(name, () => SoundCatalog.Create(name));
            _clips.Add(name, clip);
        }
        return clip;
    }

    /// <summary>
    /// Renders every clip asked for so far on the thread pool, so a scene's sounds are made in
    /// parallel while it finishes loading; a clip played before its turn is made at once.
    /// </summary>
    public Task PrepareInBackground()
    {
        var clips = _clips.Values.ToArray();
        return Task.Run(() => Parallel.ForEach(clips, clip => clip.Prepare()));
    }

    /// <summary>Several clips at once, for the components that pick one at random from a list.</summary>
    public List<AudioClip> List(IEnumerable<string> names) => names.Select(Get).ToList();
}
