/*
 * Runs the baby's round as a state machine on flags and timers shared with the rest of the class.
 * Live calls Activities, which times the current stay and then has GoOn choose the next target.
 * Later in the same physics step Arrive steers to that target and, on arrival, sets the new
 * activity's flag through TakeUp. GoOn leaves the old flag set, so during the walk it still picks
 * the row and duration, except after a meal, which clears its own.
 */
using FiveDays.Engine;

namespace FiveDays.Game;

// What it does at each of its places, how long, and where it goes next.
public sealed partial class EnemyAIBaby
{
    public const float BellSeconds = 4f;
    public const float EatSeconds = 6f;
    public const float WalkingSeconds = 6f;

    /// <summary>The bell clock's ringing, played on it when the baby comes to ring it.</summary>
    public const string ClockClip = "backyardClock";

    private enum Place { None, Bell, Bed, OutHouse, Outside }

    // The next place by the draw of 1 to 9, one row per current activity.
    private static readonly Dictionary<string, Place[]> NextPlaces = new(StringComparer.Ordinal)
    {
        //                      n:  1           2, 3        4..6            7..9
        ["sleeping"] = [Place.Bell, Place.OutHouse, Place.OutHouse, Place.Outside],
        ["bell"] = [Place.Bed, Place.Bed, Place.OutHouse, Place.Outside],
        ["outhouse"] = [Place.Bell, Place.Bed, Place.Outside, Place.Outside],
        ["outside"] = [Place.Bell, Place.Bed, Place.OutHouse, Place.Bed],
        ["other"] = [Place.Bell, Place.Bed, Place.OutHouse, Place.Bed],
    };

    private void Activities(float dt)
    {
        SleepingAndRingingTimer += dt;
        // The timer has already advanced, so a stay that runs out while she is here ends on the
        // first step after she leaves.
        if (vekkaIsHear)
        {
            // With Vekka in the yard it stays where it is, except that a meal still ends.
            if (eatingMeat && SleepingAndRingingTimer >= EatSeconds) FinishMeal();
            return;
        }
        var (row, seconds) = sleeping ? ("sleeping", sleepNumber)
            : ringingBell ? ("bell", BellSeconds)
            : inOutHouse ? ("outhouse", sleepNumber)
            : outsideBur ? ("outside", sleepNumber)
            : eatingMeat ? ("other", EatSeconds)
            : ("other", WalkingSeconds);
        if (SleepingAndRingingTimer < seconds) return;
        if (eatingMeat) FinishMeal();
        else GoOn(row);
    }

    private void FinishMeal()
    {
        eatingMeat = false;
        // Live sends the baby to the plate while this is set and it is not eating, so leaving it
        // true would start the meal over.
        meatOnPlate = false;
        Meat?.SetActive(false);
        EatSound?.SetActive(false);
        GoOn("other");
    }

    private void GoOn(string row)
    {
        // Uses the number drawn on the last arrival or forced change: from the bell, a 5 gives
        // column 2, the outhouse. Before any draw it is 0, which gives -1 and keeps the present
        // target.
        var column = WhatToDoNumber switch
        {
            1f => 0,
            2f or 3f => 1,
            >= 4f and <= 6f => 2,
            >= 7f and <= 9f => 3,
            _ => -1,
        };
        if (column >= 0) target = PointOf(NextPlaces[row][column]);
        SleepingAndRingingTimer = 0f;
        Safetimer = 0f;
        timer = 0f;
        toFar = false;
        WalkTo(target);
    }

    private Transform? PointOf(Place place) => place switch
    {
        Place.Bell => bellPoint,
        Place.Bed => bedPoint,
        Place.OutHouse => outHousePoint,
        Place.Outside => outsideBurPoint,
        _ => null,
    };

    // 5. Walking to its target; on arriving at one of its places it takes up what it does there.
    private void Arrive()
    {
        SetColliders(true);
        if (navComponent is not { } agent || target is null) return;
        agent.SetDestination(target.Position);
        // Arrival counts only while the agent still moves along a path, so one standing still near
        // its target does not take up the activity.
        var arrived = agent.RemainingDistance <= agent.StoppingDistance && agent.HasPath && agent.Velocity != System.Numerics.Vector3.Zero;
        if (!arrived) return;
        babyHunting = false;
        if (target == bedPoint && !sleeping) TakeUp(ref sleeping, BabyClips.Sleep);
        else if (target == bellPoint && !ringingBell)
        {
            TakeUp(ref ringingBell, BabyClips.Idle);
            clock?.GetComponent<Animation>()?.Play(ClockClip);
            clockSound?.SetActive(true);
        }
        else if (target == outHousePoint && !inOutHouse) TakeUp(ref inOutHouse, BabyClips.Idle);
        else if (target == outsideBurPoint && !outsideBur) TakeUp(ref outsideBur, BabyClips.Idle);
        else if (target == platePoint && !eatingMeat)
        {
            // Only a meal restarts the clock on arrival and so lasts its full time; elsewhere the
            // seconds since GoOn, walk included, count towards the stay.
            timer = 0f;
            SleepingAndRingingTimer = 0f;
            TakeUp(ref eatingMeat, BabyClips.Eat);
            EatSound?.SetActive(true);
        }
        else return;
        agent.Speed = 0f;
        sleepNumber = Random.RangeInclusive(10, 34);
        // Drawn now but spent only when this stay ends.
        WhatToDoNumber = Random.RangeInclusive(1, 9);
        Safetimer = 0f;
    }

    private void TakeUp(ref bool activity, string clip)
    {
        // Must come before the flag is set, since activity refers to one of the fields cleared
        // here.
        ClearActivities();
        toFar = false;
        activity = true;
        CrossFade(clip, 1f);
    }

    private void ClearActivities()
    {
        sleeping = false;
        ringingBell = false;
        inOutHouse = false;
        outsideBur = false;
        eatingMeat = false;
    }

    private void ClearTimers()
    {
        Safetimer = 0f;
        timer = 0f;
        SleepingAndRingingTimer = 0f;
    }
}
