using FiveDays.Engine;

namespace FiveDays.Engine.Tests.Audio;

/// <summary>Small fixtures: constant-level clips at a low sample rate, and a world with a source.</summary>
internal static class Sounds
{
    public const int Rate = 1000;

    /// <summary>A mono clip holding one level throughout, so a renderer's output shows its gains directly.</summary>
    public static AudioClip Level(string name, float seconds, float level = 0.5f) =>
        new(name, Enumerable.Repeat(level, (int)MathF.Round(seconds * Rate)).ToArray(), channels: 1, Rate);

    public static (World World, AudioSource Source) SourceWith(AudioClip? clip, bool playOnAwake = false)
    {
        var world = new World();
        AudioSource source = null!;
        world.Build(() =>
        {
            source = world.CreateObject("Radio").AddComponent<AudioSource>();
            source.Clip = clip;
            source.PlayOnAwake = playOnAwake;
        });
        return (world, source);
    }

    public static void Run(World world, float seconds, float frame = 0.02f)
    {
        for (var i = 0; i < (int)MathF.Round(seconds / frame); i++) world.Tick(frame);
    }

    public static IEnumerable<string> Playing(World world) => world.Audio.ActiveVoices.Select(v => v.Clip.Name);
}
