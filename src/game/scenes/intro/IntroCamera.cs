using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Scenes.Intro;

/// <summary>
/// The camera of one cinematic set: it moves along its key frames, each a place and the point it
/// looks at, from the moment its set is shown, and holds the last one.
/// </summary>
public static class IntroCamera
{
    public static GameObject Add(GameObject set, float seconds, params ReadOnlySpan<(float Time, Vector3 Position, Vector3 LookAt)> keys)
    {
        var camera = set.World.CreateObject("SetCamera", set);
        camera.AddComponent<Camera>().FieldOfView = 50f;
        var positions = new (float, Vector3)[keys.Length];
        var rotations = new (float, Quaternion)[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            positions[i] = (keys[i].Time, keys[i].Position);
            rotations[i] = (keys[i].Time, Rotation3.LookRotation(keys[i].LookAt - keys[i].Position));
        }
        camera.Transform.LocalPosition = keys[0].Position;
        camera.Transform.LocalRotation = rotations[0].Item2;
        var move = new AnimationClip("CameraMove", seconds, WrapMode.ClampForever)
            .Position("", Interpolation.Smooth, positions)
            .Rotation("", Interpolation.Smooth, rotations);
        camera.AddComponent<Animation>().DefaultClip = move;
        return camera;
    }
}
