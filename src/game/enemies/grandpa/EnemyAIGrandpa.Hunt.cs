using FiveDays.Engine;

namespace FiveDays.Game;

// Steps 11 to 13 and 16 to 19 that are his: the hunt, the search's end, the catch, the bed he saw
// the player go under and the walk to a noise.
public sealed partial class EnemyAIGrandpa
{
    // 11. Sight, or the baby shot, starts the hunt.
    private void StartHunt()
    {
        if (seePlayer)
        {
            if (KnockedOut) return;
        }
        else if (!babyIsShot || Prefs.GetInt(SettingsKeys.DiffData) == SettingsKeys.Difficulty.Practice || vekkaLookUnderBed || KnockedOut)
        {
            return;
        }
        BeginHunt();
    }

    // 12. A chase ends his dance.
    protected override void WhileHunting() => GrandpaDancing = false;

    // 13. After the search, a new waypoint among the nine.
    protected override void AfterSearch() => NewRandomWaypoint(1, NearDrawTop);

    // 16. Close enough and seen: the catch, which starts again on every step while the baby bites.
    // True when the rest of the step is skipped because the player is already caught.
    private bool Catch()
    {
        if (distance >= attackDistance || !seePlayer || vekkaLookUnderBed || KnockedOut) return false;
        if (playerGetCaught) return true;
        if (BothHavePlayer || granpaSleeping) return false;
        TakeHold();
        return false;
    }

    // He stands at the bed; after three seconds he looks under it and the day ends.
    protected override void CheckBed(float dt)
    {
        if (!StandAtBed(dt)) return;
        playerGetCaught = true;
        if (vekka?.GetComponent<EnemyAIVekka>() is { } her)
        {
            her.granpaGetPlayer = true;
            her.playerGetCaught = true;
        }
        optionButton?.SetActive(false);
        if (Clips is { } clips)
        {
            clips.CrossFade(GranpaClips.UnderBed);
            clips[GranpaClips.UnderBed].Speed = GranpaClips.UnderBedSpeed;
        }
        CatchUnderBed(eyes => eyes.lookAtGranpa = true);
    }

    // He walks to the newest noise mark at his hunting pace; with only a stale one left, to his ninth waypoint.
    protected override void GoToNoise()
    {
        var live = Find(NoiseMarker.Granpa.Live);
        if (Find(NoiseMarker.Granpa.Stale) is not null) target = live != null ? live.Transform : nav9;
        else if (live != null) target = live.Transform;
        if (!DoorHolds) SetAgentSpeed(vekkasFollowSpeed);
        SetWalkClipSpeed(vekkasAnimFollowSpeed);
        granpaGuarding = false;
        if (resetSafeTimer) return;
        resetSafeTimer = true;
        safeTimer = 0f;
    }
}
