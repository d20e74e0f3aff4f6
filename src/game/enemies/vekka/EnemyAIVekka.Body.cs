using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

// Her legs, her clips and her chores: the small moves every step of the procedure makes. A
// designer reference left empty makes its move do nothing.
public sealed partial class EnemyAIVekka
{
    public const string PianoLidClip = "pianoOpen";

    private Animation? Clips => animationHolder?.GetComponent<Animation>();

    /// <summary>The agent is moving (its velocity is not exactly zero).</summary>
    private bool Moving => navComponent is { } agent && agent.Velocity != Vector3.Zero;

    /// <summary>A closed or locked door in front of her decides her speed.</summary>
    private bool DoorHolds => vekkaSeeDoor || vekkaSeeLockedDoor;

    private bool NightmareMode => Prefs.GetInt(SettingsKeys.NightMareOnOff) == 1;

    private void SetAgentSpeed(float value) => navComponent?.Speed = value;

    private void SetStoppingDistance(float value) => navComponent?.StoppingDistance = value;

    private void SetWalkClipSpeed(float value)
    {
        if (Clips is { } clips) clips[VekkaClips.Walk].Speed = value;
    }

    private void CrossFade(string clip) => Clips?.CrossFade(clip);

    private fadeUpDownVekkaHunt? HuntMusic() => VekkaHuntMusicHolder?.GetComponent<fadeUpDownVekkaHunt>();

    private void StopDishes()
    {
        vekkaDiskar = false;
        vekkaDiskarTimer = 0f;
        tempRotate = false;
    }

    private void StopPiano()
    {
        vekkaPlayPiano = false;
        pianoTimer = 0f;
        pianoSound?.SetActive(false);
        tempRotate = false;
    }

    private void StopPianoMusic()
    {
        pianoSound?.SetActive(false);
        Clips?.Stop(VekkaClips.Piano);
    }

    /// <summary>Speed, clip and walk pace back to what her errand asks for, once a door lets her go.</summary>
    private void Resume()
    {
        SetAgentSpeed(vekkaIsFollow ? vekkasFollowSpeed : walkSpeed);
        CrossFade(Moving ? VekkaClips.Walk : VekkaClips.Idle);
        SetWalkClipSpeed(vekkaIsFollow ? vekkasAnimFollowSpeed : walkAnimSpeed);
    }
}
