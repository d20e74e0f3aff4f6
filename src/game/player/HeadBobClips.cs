using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The clips of the footstep holder: the walking rhythm of each day, whose events call
/// <see cref="Footsteps.step"/> at every footfall (the visible bob is the controller's own), and
/// the stumble of a hurt player. The gait grows heavier over the days.
/// </summary>
public static class HeadBobClips
{
    public static IEnumerable<AnimationClip> All()
    {
        yield return Gait(Footsteps.HeadBobClip, 0.9f);
        yield return Gait(Footsteps.HeadBobClipDay2, 1.0f);
        yield return Gait(Footsteps.HeadBobClipDay3, 1.1f);
        yield return Hurt();
    }

    // Two footfalls per loop, a quarter and three quarters in, so none falls on the loop's seam.
    private static AnimationClip Gait(string name, float length) =>
        new AnimationClip(name, length, WrapMode.Loop)
            .Event(length * 0.25f, nameof(Footsteps.step))
            .Event(length * 0.75f, nameof(Footsteps.step));

    private static AnimationClip Hurt() =>
        new AnimationClip(Footsteps.HurtClip, 0.6f)
            .Rotation("", Interpolation.Smooth,
                (0f, Vector3.Zero),
                (0.12f, new Vector3(-5f, 0f, 4f)),
                (0.3f, new Vector3(3f, 0f, -3f)),
                (0.6f, Vector3.Zero))
            .Event(0.3f, nameof(Footsteps.step));
}
