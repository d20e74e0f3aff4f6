using FiveDays.Engine;

namespace FiveDays.Game;

// Where he goes next: the nine waypoints and the draws that pick one.
public sealed partial class EnemyAIGrandpa
{
    public const int WaypointCount = 9;
    public const string WaypointSuffix = "Grandpa";
    public const string PlayerSeeName = "PlayerSee";

    /// <summary>Waking, he goes to one of the first four waypoints.</summary>
    public const int AfterSleepTop = 8;

    /// <summary>After guarding, the draw starts at waypoint 4.</summary>
    public const int AfterGuardFrom = 7;

    /// <summary>After the radio, the draw starts at waypoint 3.</summary>
    public const int AfterRadioFrom = 5;

    /// <summary>At the sofa and the monitors he stands on the very spot.</summary>
    public const float PostStoppingDistance = EnemyAIVekka.ChoreStoppingDistance;

    public const float GuardSeconds = 50f;
    public const float CameraStepSeconds = 10f;
    public const float DanceSeconds = 8f;
    public const float ClockRingSeconds = 5f;

    /// <summary>Waypoint 1 to 9 for a selector of 1 to 18, or 0 for any other selector: a draw above 18 leaves his goal unchanged.</summary>
    public static int WaypointNumber(float selector) => selector is >= 1f and <= NearDrawTop ? (int)MathF.Ceiling(selector / 2f) : 0;

    public static string WaypointName(int waypoint) => WaypointPrefix + waypoint + WaypointSuffix;

    /// <summary>
    /// Leaves what he was doing for the waypoint his <see cref="number"/> picks: noise leftovers are
    /// cleared when no noise calls him, the guard round ends, and a door he gave up on counts again
    /// half a second later. Asleep or knocked out he stays where he is. A dance is not stopped.
    /// </summary>
    public override void newNav()
    {
        if (KnockedOut || granpaSleeping) return;
        DestroyIfThere(VekkaNoiseMarker.SharedLiveName);
        DestroyIfThere(VekkaNoiseMarker.SharedStaleName);
        if (!vekkaHearObject)
        {
            NPoints = FindGameObjectsWithTag(NoiseMarker.Granpa.Tag);
            foreach (var leftover in NPoints) Destroy(leftover);
        }
        SetWalkClipSpeed(walkAnimSpeed);
        if (target != null) navComponent?.SetDestination(target.Position);
        SetAgentSpeed(walkSpeed);
        resetLockedDoorSee();
        SleepinggranpaEye?.SetActive(true);
        vekkaHearObject = false;
        granpaGuarding = false;
        Guardingtimer = GuardSeconds;
        safeTimer = 0f;
        granpaSeeSound = false;
        if (WaypointAt(WaypointNumber(number)) is { } next) target = next;
    }

    private Transform? WaypointAt(int waypoint) => waypoint switch
    {
        1 => nav1, 2 => nav2, 3 => nav3, 4 => nav4, 5 => nav5, 6 => nav6, 7 => nav7, 8 => nav8, 9 => nav9,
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
    }
}
