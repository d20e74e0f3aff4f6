using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

// His legs, his clips and the small moves every step makes. A designer reference left empty makes
// its move do nothing.
public sealed partial class EnemyAIGrandpa
{
    private Animation? Clips => animationHolder?.GetComponent<Animation>();

    /// <summary>The agent is moving (its velocity is not exactly zero).</summary>
    private bool Moving => navComponent is { } agent && agent.Velocity != Vector3.Zero;

    /// <summary>A closed or locked door in front of him decides his speed.</summary>
    private bool DoorHolds => vekkaSeeDoor || vekkaSeeLockedDoor;

    private bool NightmareMode => Prefs.GetInt(SettingsKeys.NightMareOnOff) == 1;

    private ISecurityCameraSwitch? Cameras() => gameController?.GetComponent<ISecurityCameraSwitch>();

    private fadeUpDownVekkaHunt? HuntMusic() => VekkaHuntMusicHolder?.GetComponent<fadeUpDownVekkaHunt>();

    private void SetAgentSpeed(float value) => navComponent?.Speed = value;

    private void SetStoppingDistance(float value) => navComponent?.StoppingDistance = value;

    private void SetWalkClipSpeed(float value)
    {
        if (Clips is { } clips) clips[GranpaClips.Walk].Speed = value;
    }

    private void CrossFade(string clip) => Clips?.CrossFade(clip);

    /// <summary>Speed, clip and walk pace back to what his errand asks for, once a door lets him go.</summary>
    private void Resume()
    {
        SetAgentSpeed(vekkaIsFollow ? vekkasFollowSpeed : walkSpeed);
        CrossFade(Moving ? GranpaClips.Walk : GranpaClips.Idle);
        SetWalkClipSpeed(vekkaIsFollow ? vekkasAnimFollowSpeed : walkAnimSpeed);
    }

    /// <summary>Turns his forward toward a point by at most his turning rate over <paramref name="dt"/>.</summary>
    private void TurnToward(Vector3 point, float dt)
    {
        var turned = Vector3Ext.RotateTowards(Transform.Forward, point - Transform.Position, speed * dt, 0f);
        Transform.Rotation = Rotation3.LookRotation(turned);
    }
}
