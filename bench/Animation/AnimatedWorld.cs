/*
 * Builds the world that the animation measurements tick. One looping one-second clip is shared by
 * all figures; its track paths, such as "Body/LegL", match the child objects created under each
 * figure, so renaming either side must be done on both. The clip is assigned before its state is
 * looked up by name to set the phase.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Bench;

/// <summary>A world of articulated figures, each looping a walk clip over three limbs with a footstep event.</summary>
internal static class AnimatedWorld
{
    public const int Figures = 200;

    public static World Create()
    {
        var walk = new AnimationClip("Walk", 1f, WrapMode.Loop)
            .Position("Body", Interpolation.Smooth, (0f, Vector3.Zero), (0.25f, new Vector3(0f, 0.05f, 0f)), (0.5f, Vector3.Zero),
                (0.75f, new Vector3(0f, 0.05f, 0f)), (1f, Vector3.Zero))
            .Rotation("Body/LegL", Interpolation.Smooth, (0f, new Vector3(-30f, 0f, 0f)), (0.5f, new Vector3(30f, 0f, 0f)), (1f, new Vector3(-30f, 0f, 0f)))
            .Rotation("Body/LegR", Interpolation.Smooth, (0f, new Vector3(30f, 0f, 0f)), (0.5f, new Vector3(-30f, 0f, 0f)), (1f, new Vector3(30f, 0f, 0f)))
            .Event(0.5f, "step");
        var world = new World();
        world.Build(() =>
        {
            for (var i = 0; i < Figures; i++)
            {
                var figure = world.CreateObject($"Figure{i}");
                var body = world.CreateObject("Body", figure);
                world.CreateObject("LegL", body);
                world.CreateObject("LegR", body);
                figure.AddComponent<Footsteps>();
                var animation = figure.AddComponent<Animation>();
                animation.DefaultClip = walk;
                // Spreads the figures evenly over the cycle, so their events fall at different
                // times instead of all in one frame: figure 50 starts at 50 / 200 = 0.25.
                animation["Walk"].NormalizedTime = i / (float)Figures;
            }
        });
        return world;
    }

    private sealed class Footsteps : Behaviour
    {
        public int steps;

        public void step() => steps++;
    }
}
