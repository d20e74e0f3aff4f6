using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Tests.AudioUi.Sound;

/// <summary>
/// A small world for one sound component: objects with a source, a player body that can step in
/// and out of trigger volumes, short test clips, and frames of a fixed length.
/// </summary>
internal sealed class SoundScene
{
    public const float Frame = 0.02f;

    public World World { get; } = new();

    public static AudioClip Clip(string name, float seconds = 1f) => new(name, new float[(int)(seconds * 1000)], 1, 1000);

    /// <summary>An object with a source (at the given volume) and the component under test, lifecycle started.</summary>
    public T Add<T>(string name = "Holder", float volume = 1f, AudioClip? clip = null, bool loop = false) where T : Component, new()
    {
        T component = null!;
        World.Build(() =>
        {
            var go = World.CreateObject(name);
            var source = go.AddComponent<AudioSource>();
            source.PlayOnAwake = false;
            source.Volume = volume;
            source.Clip = clip;
            source.Loop = loop;
            component = go.AddComponent<T>();
        });
        return component;
    }

    /// <summary>A trigger volume (2 m box) at a point, carrying a component.</summary>
    public T Volume<T>(Vector3 at, string name = "Volume") where T : Component, new()
    {
        T component = null!;
        World.Build(() =>
        {
            var go = World.CreateObject(name);
            go.Transform.Position = at;
            go.Layer = LayerMask.IgnoreCastsLayer;
            go.AddComponent<AudioSource>().PlayOnAwake = false;
            var box = go.AddComponent<BoxCollider>();
            box.Size = new Vector3(2f, 2f, 2f);
            box.IsTrigger = true;
            component = go.AddComponent<T>();
        });
        return component;
    }

    /// <summary>A moving body far from everything, tagged as given (the player by default).</summary>
    public GameObject Body(string tag = HouseNames.PlayerTag)
    {
        GameObject body = null!;
        World.Build(() =>
        {
            body = World.CreateObject(tag == HouseNames.PlayerTag ? "Player" : "Thing");
            body.Tag = tag;
            body.Transform.Position = Far;
            body.AddComponent<SphereCollider>();
            body.AddComponent<Rigidbody>().IsKinematic = true;
        });
        return body;
    }

    public static Vector3 Far => new(100f, 0f, 100f);

    /// <summary>Moves a body to a point and runs a frame, so a trigger there sees it arrive (or leave).</summary>
    public void MoveTo(GameObject body, Vector3 at)
    {
        body.Transform.Position = at;
        Run(Frame);
    }

    /// <summary>Runs whole frames covering <paramref name="seconds"/>.</summary>
    public void Run(float seconds)
    {
        var frames = (int)MathF.Round(seconds / Frame);
        for (var i = 0; i < frames; i++) World.Tick(Frame);
    }

    /// <summary>Runs frames until the condition holds, at most <paramref name="limit"/> seconds; returns the time it took.</summary>
    public float RunUntil(Func<bool> condition, float limit)
    {
        var elapsed = 0f;
        while (!condition())
        {
            if (elapsed > limit) throw new TimeoutException($"Not reached within {limit} s.");
            World.Tick(Frame);
            elapsed += Frame;
        }
        return elapsed;
    }
}
