using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// The clips the captures play on the player: the death views on his camera ("PlayerDie" falls
/// backwards, "PlayerDie2" drops sideways to the floor, "babyBite" is shaken and pulled down) and
/// on his head ("playerElectric" jolts, "playerEaten" drags him under). Every clip starts from the
/// resting pose, so rewinding one at the day end puts the view back.
/// </summary>
public static class CaptureClips
{
    public static Animation AddDeathViews(GameObject camera)
    {
        var animation = camera.GetComponent<Animation>() ?? camera.AddComponent<Animation>();
        animation.PlayAutomatically = false;
        animation.AddClip(new AnimationClip(DayClips.PlayerDie, 1.2f)
            .Position("", Interpolation.Smooth, (0f, Vector3.Zero), (1.2f, new Vector3(0f, -0.9f, -0.5f)))
            .Rotation("", Interpolation.Smooth, (0f, Vector3.Zero), (0.4f, new Vector3(-25f, 5f, 8f)), (1.2f, new Vector3(-70f, 10f, 15f))));
        animation.AddClip(new AnimationClip(DayClips.PlayerDie2, 1f)
            .Position("", Interpolation.Smooth, (0f, Vector3.Zero), (1f, new Vector3(0.3f, -1.2f, 0f)))
            .Rotation("", Interpolation.Smooth, (0f, Vector3.Zero), (1f, new Vector3(10f, 0f, 80f))));
        animation.AddClip(new AnimationClip(DayClips.BabyBite, 1.5f)
            .Position("", Interpolation.Smooth, (0f, Vector3.Zero), (0.2f, new Vector3(0.08f, -0.1f, 0f)), (0.4f, new Vector3(-0.08f, -0.3f, 0f)),
                (1.5f, new Vector3(0f, -0.8f, 0f)))
            .Rotation("", Interpolation.Smooth, (0f, Vector3.Zero), (0.3f, new Vector3(25f, -10f, 6f)), (1.5f, new Vector3(35f, 0f, -12f))));
        return animation;
    }

    public static Animation AddHeadClips(GameObject head)
    {
        var animation = head.GetComponent<Animation>() ?? head.AddComponent<Animation>();
        animation.PlayAutomatically = false;
        var rest = head.Transform.LocalPosition;
        var jolts = new (float, Vector3)[17];
        for (var i = 0; i < jolts.Length; i++)
        {
            var side = i % 2 == 0 ? 1f : -1f;
            jolts[i] = (i * 0.25f, i == 0 || i == jolts.Length - 1 ? Vector3.Zero : new Vector3(side * 4f, side * -3f, side * 6f));
        }
        animation.AddClip(new AnimationClip(DayClips.PlayerElectric, 4f).Rotation("", Interpolation.Linear, jolts));
        animation.AddClip(new AnimationClip(DayClips.PlayerEaten, 3.5f)
            .Position("", Interpolation.Smooth, (0f, rest), (1f, rest + new Vector3(0f, -0.4f, 0.3f)), (3.5f, rest + new Vector3(0f, -2.5f, 0.6f)))
            .Rotation("", Interpolation.Smooth, (0f, Vector3.Zero), (1f, new Vector3(-30f, 0f, 0f)), (3.5f, new Vector3(-60f, 0f, 10f))));
        return animation;
    }
}
