using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

// The legs and clips: the small moves every step of the procedure makes. A designer reference
// left empty makes its move do nothing.
public abstract partial class EnemyAIBase
{
    /// <summary>The clip it stands in.</summary>
    protected abstract string IdleClip { get; }

    /// <summary>The clip it walks in; its speed follows the pace.</summary>
    protected abstract string WalkClip { get; }

    /// <summary>The clip it looks round in, searching or listening.</summary>
    protected abstract string LookClip { get; }

    protected Animation? Clips => animationHolder?.GetComponent<Animation>();

    /// <summary>The agent is moving (its velocity is not exactly zero).</summary>
    protected bool Moving => navComponent is { } agent && agent.Velocity != Vector3.Zero;

    /// <summary>A closed or locked door in front of it decides its speed.</summary>
    protected bool DoorHolds => vekkaSeeDoor || vekkaSeeLockedDoor;

    protected bool NightmareMode => Prefs.GetInt(SettingsKeys.NightMareOnOff) == 1;

    protected void SetAgentSpeed(float value) => navComponent?.Speed = value;

    protected void SetStoppingDistance(float value) => navComponent?.StoppingDistance = value;

    protected void SetWalkClipSpeed(float value)
    {
        if (Clips is { } clips) clips[WalkClip].Speed = value;
    }

    protected void CrossFade(string clip) => Clips?.CrossFade(clip);

    protected fadeUpDownVekkaHunt? HuntMusic() => VekkaHuntMusicHolder?.GetComponent<fadeUpDownVekkaHunt>();

    /// <summary>Speed, clip and walk pace back to what its errand asks for, once a door lets it go.</summary>
    protected void Resume()
    {
        SetAgentSpeed(vekkaIsFollow ? vekkasFollowSpeed : walkSpeed);
        CrossFade(Moving ? WalkClip : IdleClip);
        SetWalkClipSpeed(vekkaIsFollow ? vekkasAnimFollowSpeed : walkAnimSpeed);
    }

    /// <summary>Turns its forward toward a point by at most its turning rate over <paramref name="dt"/>.</summary>
    protected void TurnToward(Vector3 point, float dt)
    {
        var turned = Vector3Ext.RotateTowards(Transform.Forward, point - Transform.Position, speed * dt, 0f);
        Transform.Rotation = Rotation3.LookRotation(turned);
    }

    /// <summary>Come to a stand: once, it stands or listens, unless a catch, a search or the hunt chose its clip.</summary>
    protected void StopWalking()
    {
        VekkaMoving = false;
        startWalk = false;
        if (stopWalk) return;
        stopWalk = true;
        if (!attackingPlayer && !VekkaSearch && !huntPlayer) CrossFade(vekkaHearObject ? LookClip : IdleClip);
    }

    /// <summary>Standing too long where nothing holds it sends it off to another waypoint.</summary>
    protected void MoveOnAfterStanding(float dt)
    {
        safeTimerStandStill += dt;
        if (safeTimerStandStill <= StandStillLimit) return;
        safeTimerStandStill = 0f;
        NewRandomWaypoint(1, DrawTop);
    }

    /// <summary>Upright, and how far away its goal and the player's head are.</summary>
    protected void Measure()
    {
        if (KnockedOut) return;
        Transform.Rotation = Transform.Rotation with { X = 0f };
        if (target != null) distanceWaypoint = Vector3.Distance(Transform.Position, target.Position);
        var eye = Eye;
        if (playerPos != null && eye != null) distance = Vector3.Distance(playerPos.Position, eye.Position);
    }
}
