using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>The short clips the item targets play when an item is used on them: a screw turning out, a chain cut and dropping.</summary>
public static class TargetClips
{
    /// <summary>"screwOut": the screw turns and backs out along <paramref name="outward"/> (in its parent's space), then drops.</summary>
    public static void ScrewOut(GameObject screw, Vector3 outward)
    {
        var at = screw.Transform.LocalPosition;
        screw.AddComponent<Animation>().AddClip(new AnimationClip("screwOut", 0.8f)
            .Position("", Interpolation.Linear, (0f, at), (0.6f, at + outward * 0.05f), (0.8f, at + outward * 0.05f + new Vector3(0f, -0.3f, 0f)))
            .Rotation("", Interpolation.Linear, (0f, Vector3.Zero), (0.6f, outward * 720f)));
    }

    /// <summary>"CutChain": the cut chain slips down and hangs loose.</summary>
    public static void CutChain(GameObject chain)
    {
        var at = chain.Transform.LocalPosition;
        chain.AddComponent<Animation>().AddClip(new AnimationClip("CutChain", 0.5f)
            .Position("", Interpolation.Smooth, (0f, at), (0.5f, at + new Vector3(0f, -0.45f, 0.1f)))
            .Rotation("", Interpolation.Smooth, (0f, Vector3.Zero), (0.5f, new Vector3(25f, 0f, 0f))));
    }
}
