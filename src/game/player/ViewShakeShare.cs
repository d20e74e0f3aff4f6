using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Keeps the comfort setting's share of the stumble a hurt player's view makes: after the clip has
/// turned the view this frame, the turn is scaled toward none (0 % holds the view level). Only
/// while the stumble plays, so nothing else that turns this object is touched.
/// </summary>
public sealed class ViewShakeShare : Behaviour
{
    private Animation? _clips;

    protected override void Awake() => _clips = GetComponent<Animation>();

    protected override void LateUpdate()
    {
        if (_clips is null || !_clips.IsPlaying(Footsteps.HurtClip)) return;
        var share = OwnSettings.CameraShakeShare(Prefs, World.Log);
        if (share < 1f) Transform.LocalRotation = Quaternion.Slerp(Quaternion.Identity, Transform.LocalRotation, share);
    }
}
