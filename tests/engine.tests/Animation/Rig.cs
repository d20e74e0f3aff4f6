using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.Animations;

/// <summary>A small animated object: "Door" with a child "Lid", an Animation and a listener for clip events.</summary>
public sealed class Rig
{
    public Rig(params AnimationClip[] clips) : this(animation =>
    {
        foreach (var clip in clips) animation.AddClip(clip);
    })
    {
    }

    /// <summary>A rig whose animation is set up inside the builder, before it wakes.</summary>
    public Rig(Action<Animation> setUp)
    {
        World = new World();
        World.Build(() =>
        {
            Root = World.CreateObject("Door");
            Lid = World.CreateObject("Lid", Root).Transform;
            Animation = Root.AddComponent<Animation>();
            Listener = Root.AddComponent<StepListener>();
            setUp(Animation);
        });
    }

    public World World { get; }
    public GameObject Root { get; private set; } = null!;
    public Transform Lid { get; private set; } = null!;
    public Animation Animation { get; private set; } = null!;
    public StepListener Listener { get; private set; } = null!;

    public float LidX => Lid.LocalPosition.X;

    /// <summary>A clip that slides the lid along X from 0 to <paramref name="to"/> over <paramref name="length"/> seconds.</summary>
    public static AnimationClip Slide(string name, float length = 1f, float to = 10f, WrapMode wrap = WrapMode.Once) =>
        new AnimationClip(name, length, wrap)
            .Position("Lid", Interpolation.Linear, (0f, Vector3.Zero), (length, new Vector3(to, 0f, 0f)));

    /// <summary>A clip that holds the lid at one X.</summary>
    public static AnimationClip Hold(string name, float x, WrapMode wrap = WrapMode.Loop) =>
        new AnimationClip(name, 1f, wrap).Position("Lid", Interpolation.Linear, (0f, new Vector3(x, 0f, 0f)));

    public void Run(float seconds, float frame = 0.02f)
    {
        var frames = (int)MathF.Round(seconds / frame);
        for (var i = 0; i < frames; i++) World.Tick(frame);
    }

    /// <summary>Samples playing clips where they are without moving them (time scale 0 for one frame).</summary>
    public void SampleInPlace()
    {
        var scale = World.Time.TimeScale;
        World.Time.TimeScale = 0f;
        World.Tick(0.02f);
        World.Time.TimeScale = scale;
    }
}
