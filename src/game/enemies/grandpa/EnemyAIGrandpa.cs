using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Grandpa, the old man of the house. He runs the same flag-driven pass per physics step as Vekka
/// and shares her hunt, search, doors and catch, but between hunts he sleeps on his sofa until the
/// alarm clock rings, guards the security monitors and dances to the radio. He walks nine
/// waypoints, wears the security key, is electrocuted by a taser arrow and strikes with "attack".
/// Many of his fields keep Vekka's names; they are his own state.
/// </summary>
public sealed partial class EnemyAIGrandpa : Behaviour, IEnemySenses
{
    /// <summary>A stored difficulty no menu writes; his speeds and gone texts treat it as Extreme.</summary>
    public const int ExtremeAlias = EnemyAIVekka.ExtremeAlias;

    public GameObject? animationHolder;
    public float walkSpeed;
    public float walkAnimSpeed;
    public float vekkasFollowSpeed;
    public float vekkasAnimFollowSpeed;
    public Transform? granpaEye;
    public GameObject? SleepinggranpaEye;
    public GameObject? granpa;
    public GameObject? vekka;
    public GameObject? SleepingGranpa;
    public GameObject? baby;
    public bool granpaSleeping;
    public bool granpaGuarding;
    public Transform? target;
    public bool vekkaGetPlayer;
    public bool monsterGetPlayer;
    public Transform? bedtargetTemp1;
    public Transform? bedtargetTemp2;
    public Transform? bedtargetTemp3;
    public Transform? bedtargetTemp4;
    public GameObject? camButton;
    public bool playerInHole;
    public bool playerHiding;
    public bool hidingUnderBed1;
    public bool hidingUnderBed2;
    public bool hidingUnderBed3;
    public bool hidingUnderBed4;
    public GameObject? bedCam1;
    public GameObject? bedCam2;
    public GameObject? bedCam3;
    public GameObject? bedCam4;
    public Transform? playerSeePoint;
    public GameObject? Player;
    public Transform? playerPos;
    public NavMeshAgent? navComponent;
    public float number;
    public float speed;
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
    public bool seePlayer;
    public bool seePlayerTimer;
    public bool waypointStop;
    public bool waypointStart = true;
    public float distanceWaypoint;
    public float distance;
    public float attackDistance;
    public float timer;
    public float timerSee;
    public float timerSearch;
    public float timerBed;
    public float Sleepingtimer;
    public float Sleepingtime;
    public float Guardingtimer = GuardSeconds;
    public float safeTimer;
    public float safeTimerStandStill;
    public bool resetSafeTimer;
    public bool startTimerSearch;
    public bool VekkaSearching;
    public bool VekkaSearch;
    public bool VekkaMoving;
    public bool attackingPlayer;
    public bool huntPlayer;
    public bool vekkaIsFollow;
    public bool startWalk;
    public bool stopWalk;
    public bool vekkaHearObject;
    public bool playerHidingUnderBed;
    public GameObject? allBedButtons;
    public bool vekkaLookUnderBed;
    public bool playerGetCaught;
    public bool dontHitPlayer;
    public bool babyBitePlayer;
    public GameObject? doorRay;
    public float seeClosedDoorTimer;
    public bool vekkaSeeDoor;
    public bool vekkaNOTSeeDoor;
    public bool vekkaSeeLockedDoor;
    public bool stopSeeLockedDoor;
    public GameObject? gameController;
    public GameObject? optionButton;
    public GameObject? playerHukaKnapp;
    public GameObject? playerHukaKnappParent;
    public bool soundPlaying;
    public GameObject? soundHolder1;
    public GameObject? soundHolder2;
    public GameObject? soundHolder3;
    public GameObject? soundHolder4;
    public GameObject? playerSounds;
    public GameObject? vekkaSounds;
    public List<GameObject> NPoints = [];
    public bool ragdollSpawn;
    public Template? vekkaRagdoll;
    public Template? vekkaForceRagdoll;
    public GameObject? vekkaDisaper;
    public GameObject? vekkaGoneNormalText1;
    public GameObject? vekkaGoneEasyText1;
    public GameObject? vekkaGoneHardText1;
    public GameObject? vekkaGoneExtremeText1;
    public GameObject? vekkaGoneEasyShotText;
    public GameObject? vekkaGoneNormalShotText;
    public GameObject? vekkaGoneHardShotText;
    public GameObject? vekkaGoneExtremeShotText;
    public bool playerNearVekka;
    public bool VekkaGonnaSmack;
    public GameObject? VekkaHuntMusicHolder;
    public bool babyIsShot;
    public bool vekkaEyeColorTimerOn;
    public float vekkaEyeColorTimer;
    public GameObject? redEyes;
    public bool granpaSeeSound;
    public bool hitByGun;
    public bool hitByArrow;
    public bool granpaElectric;
    public bool hitByIronLady;
    public GameObject? SecurityKey;
    public bool haveSecurityKey = true;
    public GameObject? radioSound;
    public bool GrandpaDancing;

    /// <summary>He had spotted the player from the camera monitors while guarding.</summary>
    public bool granpaGuardingSeePlayer;

    /// <summary>A shot, the spikes or a taser arrow has him.</summary>
    private bool KnockedOut => hitByGun || hitByIronLady || hitByArrow;

    /// <summary>Vekka and a hazard both hold the player.</summary>
    private bool BothHavePlayer => vekkaGetPlayer && monsterGetPlayer;

    /// <summary>Practice, or Vekka playing alone: he never sleeps, guards, dances or opens doors.</summary>
    private bool ReducedMode =>
        Prefs.GetInt(SettingsKeys.DiffData) == SettingsKeys.Difficulty.Practice
        || Prefs.GetInt(SettingsKeys.VekkaGrampsBoth) == SettingsKeys.GameMode.VekkaOnly;

    bool IEnemySenses.seePlayer { get => seePlayer; set => seePlayer = value; }

    bool IEnemySenses.playerHiding => playerHiding;

    bool IEnemySenses.playerInHole => playerInHole;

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

    /// <summary>His own volume: a player inside it, awake and in the open, is close enough to go for.</summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (!other.CompareTag(HouseNames.PlayerTag) || KnockedOut || granpaSleeping || playerHiding) return;
        playerNearVekka = true;
        VekkaGonnaSmack = true;
        target = playerSeePoint;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(HouseNames.PlayerTag) && !granpaSleeping) VekkaGonnaSmack = false;
    }
}
