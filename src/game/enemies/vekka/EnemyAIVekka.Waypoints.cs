using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

// Where she goes next: the sixteen waypoints and the draw that picks one.
public sealed partial class EnemyAIVekka
{
    public const int WaypointCount = 16;

    /// <summary>After the dishes the draw starts here, so it never picks the sink again.</summary>
    public const int AfterDishesFrom = 3;

    /// <summary>After the piano the draw starts here: "Nav8" to "Nav16".</summary>
    public const int AfterPianoFrom = 15;

    public const float ChoreStoppingDistance = 0.2f;

    /// <summary>She faces the sink at yaw 0 and the piano at yaw 180.</summary>
    public const float SinkYaw = 0f;
    public const float PianoYaw = 180f;

    public const float CleanUpDelay = 15f;

    /// <summary>Waypoint 1 to 16 for a selector of 1 to 32, or 0 for any other selector.</summary>
    public static int WaypointNumber(float selector) => selector is >= 1f and <= DrawTop ? (int)MathF.Ceiling(selector / 2f) : 0;

    public static string WaypointName(int waypoint) => WaypointPrefix + waypoint;

    /// <summary>
    /// Leaves what she was doing for the waypoint her <see cref="number"/> picks: the chores stop,
    /// noise leftovers are cleared when no noise calls her, and a door she gave up on counts again
    /// half a second later. The agent still heads for the old goal until the next step.
    /// </summary>
    public override void newNav()
    {
        if (KnockedOut) return;
        droppingBeartrap = false;
        DestroyIfThere(VekkaNoiseMarker.SharedLiveName);
        DestroyIfThere(VekkaNoiseMarker.SharedStaleName);
        if (!vekkaHearObject)
        {
            NPoints = FindGameObjectsWithTag(VekkaNoiseMarker.Tag);
            foreach (var leftover in NPoints) Destroy(leftover);
            cleaning();
        }
        StopPiano();
        StopDishes();
        vekkaHearObject = false;
        resetLockedDoorSee();
        SetWalkClipSpeed(walkAnimSpeed);
        if (target != null) navComponent?.SetDestination(target.Position);
        SetAgentSpeed(walkSpeed);
        safeTimer = 0f;
        if (WaypointAt(WaypointNumber(number)) is { } next) target = next;
    }

    private Transform? WaypointAt(int waypoint) => waypoint switch
    {
        1 => nav1, 2 => nav2, 3 => nav3, 4 => nav4, 5 => nav5, 6 => nav6, 7 => nav7, 8 => nav8,
        9 => nav9, 10 => nav10, 11 => nav11, 12 => nav12, 13 => nav13, 14 => nav14, 15 => nav15, 16 => nav16,
        _ => null,
    };

    private void FindWaypoints()
    {
        Transform? Named(int waypoint) => Find(WaypointName(waypoint))?.Transform;
        nav1 = Named(1);
        nav2 = Named(2);
        nav3 = Named(3);
        nav4 = Named(4);
        nav5 = Named(5);
        nav6 = Named(6);
        nav7 = Named(7);
        nav8 = Named(8);
        nav9 = Named(9);
        nav10 = Named(10);
        nav11 = Named(11);
        nav12 = Named(12);
        nav13 = Named(13);
        nav14 = Named(14);
        nav15 = Named(15);
        nav16 = Named(16);
    }

    private bool IsChoreWaypoint(Transform waypoint) => waypoint == nav1 || waypoint == nav7;

    /// <summary>Fifteen seconds after she gives up on a noise, the house puts fallen things back.</summary>
    public void cleaning() => StartSequence(Cleaning());

    private IEnumerator Cleaning()
    {
        yield return new WaitForSeconds(CleanUpDelay);
        if (gameController?.GetComponent<furnitureControlls>() is { } furniture) furniture.StartSequence(furniture.cleanUp());
    }
}
