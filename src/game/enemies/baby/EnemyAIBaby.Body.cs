using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

// Moving, turning, the clips and colliders, and death.
public sealed partial class EnemyAIBaby
{
    private void WalkTo(Transform? place)
    {
        target = place;
        navComponent?.Speed = WalkSpeed;
        CrossFade(BabyClips.Walk, 1f);
    }

    private void Stop()
    {
        navComponent?.Speed = 0f;
        CrossFade(BabyClips.Idle, 1f);
    }

    private void CrossFade(string clip, float speed)
    {
        if (animationHolder?.GetComponent<Animation>() is not { } clips) return;
        clips[clip].Speed = speed;
        clips.CrossFade(clip);
    }

    private void TurnToward(Transform? other, float maxRadians)
    {
        if (other is null) return;
        var toward = (other.Position - Transform.Position).Flattened();
        if (toward == Vector3.Zero) return;
        var forward = Vector3Ext.RotateTowards(Transform.Forward.Flattened(), toward, maxRadians, 0f);
        if (forward != Vector3.Zero) Transform.Rotation = Rotation3.LookRotation(forward);
    }

    // A new day brings a dead baby back: its blood and scream go with the day that saw them.
    private void ShowAlive()
    {
        SetColliders(true);
        breathSound?.SetActive(true);
        DieSound?.SetActive(false);
        palloraHead?.SetActive(false);
    }

    private void SetColliders(bool on)
    {
        Collider1?.SetActive(on);
        Collider2?.SetActive(on);
    }

    // 2. Shot: it lies where it fell, its breath stops, its scream and the blood show.
    private void Die(string clip)
    {
        babyDead = true;
        navComponent?.Speed = 0f;
        CrossFade(clip, 1f);
        SetColliders(false);
        breathSound?.SetActive(false);
        DieSound?.SetActive(true);
        palloraHead?.SetActive(true);
    }
}
