using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Grandpa, the old man of the house. He runs the same flag-driven pass per physics step as Vekka
/// and shares her hunt, search, doors and catch, but between hunts he sleeps on his sofa until the
/// alarm clock rings, guards the security monitors and dances to the radio. He walks nine
/// waypoints, wears the security key, is electrocuted by a taser arrow and strikes with "attack".
/// Many of his fields keep Vekka's names; they are his own state.
/// </summary>
public sealed partial class EnemyAIGrandpa : EnemyAIBase
{
    public Transform? granpaEye;
    public GameObject? SleepinggranpaEye;
    public GameObject? granpa;
    public GameObject? vekka;
    public GameObject? SleepingGranpa;
    public bool granpaSleeping;
    public bool granpaGuarding;
    public bool vekkaGetPlayer;
    public GameObject? camButton;
    public Transform? playerSeePoint;
    public GameObject? Player;
    public Transform? nav1;
    public Transform? nav2;
    public Transform? nav3;
    public Transform? nav4;
    public Transform? nav5;
    public Transform? nav6;
    public Transform? nav7;
    public Transform? nav8;
    public Transform? nav9;
    public GameObject? KlockSignal;
    public float attackDistance;
    public float Sleepingtimer;
    public float Sleepingtime;
    public float Guardingtimer = GuardSeconds;
    public GameObject? redEyes;
    public bool granpaSeeSound;
    public bool granpaElectric;
    public GameObject? SecurityKey;
    public bool haveSecurityKey = true;
    public GameObject? radioSound;
    public bool GrandpaDancing;

    /// <summary>He had spotted the player from the camera monitors while guarding.</summary>
    public bool granpaGuardingSeePlayer;

    protected override int OtherAloneMode => SettingsKeys.GameMode.VekkaOnly;

    protected override bool OtherHasPlayer => vekkaGetPlayer;

    protected override EnemyAIBase? Partner => vekka?.GetComponent<EnemyAIVekka>();

    protected override Transform? Eye => granpaEye;

    protected override Transform? ChaseTarget => playerSeePoint;

    protected override bool Sleeping => granpaSleeping;

    protected override void Start()
    {
        VekkaGonnaSmack = false;
        Sleepingtimer = Sleepingtime;
        hitByGun = false;
        hitByArrow = false;
        granpaElectric = false;
        hitByIronLady = false;
        waypointStop = true;

        target = nav4;
        if (WaypointNumber(number) is > 0 and var first) target = Find(WaypointName(first))?.Transform;
        navComponent = GetComponent<NavMeshAgent>();
        playerSeePoint = Find(PlayerSeeName)?.Transform;
        playerPos = Find(HouseNames.MainCamera)?.Transform;
        FindWaypoints();
        SetAgentSpeed(walkSpeed);

        (vekkasFollowSpeed, vekkasAnimFollowSpeed) = GranpaHuntSpeeds.For(Prefs, vekkasFollowSpeed, vekkasAnimFollowSpeed);
        // With Vekka alone in the house there is nobody for him to step around.
        if (Prefs.GetInt(SettingsKeys.VekkaGrampsBoth) == SettingsKeys.GameMode.VekkaOnly) navComponent?.ObstacleAvoidance = false;
    }

    /// <summary>A key the player took stays taken when he comes back from a knock-out.</summary>
    protected override void OnEnable()
    {
        if (gameController?.GetComponent<granpaRestart>() is { SecurityKeyGone: true }) haveSecurityKey = false;
    }
}
