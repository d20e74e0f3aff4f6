using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Vekka, the old woman who walks the house. Every physics step she runs one pass of a decision
/// procedure driven by her public flags: she patrols sixteen waypoints and waits at each, washes
/// the dishes at "Nav1" and plays the piano at "Nav7", walks to noises and searches, hunts a player
/// she sees, opens or rattles doors in her way, checks the bed he hid under, and catches him.
/// Everything else in the house steers her only by writing these fields; the order of the steps
/// settles conflicts, later steps overriding earlier ones.
/// </summary>
public sealed partial class EnemyAIVekka : Behaviour, IEnemySenses, IFallDeathListener
{
    public const float FloorCatchRange = 4f;
    public const float StairsCatchRange = 4.5f;

    /// <summary>A stored difficulty no menu writes; her speeds and gone texts treat it as Extreme.</summary>
    public const int ExtremeAlias = 5;

    public Transform? vekkaEye;
    public GameObject? vekkaLock;
    public Transform? target;
    public GameObject? granpa;
    public GameObject? baby;
    public bool granpaGetPlayer;
    public bool monsterGetPlayer;
    public Transform? bedtargetTemp1;
    public Transform? bedtargetTemp2;
    public Transform? bedtargetTemp3;
    public Transform? bedtargetTemp4;
    public float walkSpeed;
    public float walkAnimSpeed;
    public float vekkasFollowSpeed;
    public float vekkasAnimFollowSpeed;
    public GameObject? bedCam1;
    public GameObject? bedCam2;
    public GameObject? bedCam3;
    public GameObject? bedCam4;
    public bool hidingUnderBed1;
    public bool hidingUnderBed2;
    public bool hidingUnderBed3;
    public bool hidingUnderBed4;
    public bool playerHiding;
    public bool playerInHole;
    public Transform? player;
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
    public Transform? nav10;
    public Transform? nav11;
    public Transform? nav12;
    public Transform? nav13;
    public Transform? nav14;
    public Transform? nav15;
    public Transform? nav16;
    public bool seePlayer;
    public bool seePlayerTimer;
    public bool waypointStop;
    public bool waypointStart = true;
    public float distanceWaypoint;
    public float distance;
    public float attackDistance = FloorCatchRange;
    public float timer;
    public float timerSee;
    public float timerSearch;
    public float timerBed;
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
    public GameObject? animationHolder;
    public bool startWalk;
    public bool stopWalk;
    public bool vekkaHearObject;
    public bool playerHidingUnderBed;
    public bool vekkaLookUnderBed;
    public GameObject? allBedButtons;
    public bool playerGetCaught;
    public bool playerFallDeath;
    public bool dontHitPlayer;
    public bool babyBitePlayer;
    public GameObject? doorRay;
    public GameObject? checkGround;
    public float seeClosedDoorTimer;
    public bool vekkaSeeDoor;
    public bool vekkaNOTSeeDoor;
    public bool vekkaSeeLockedDoor;
    public bool stopSeeLockedDoor;
    public GameObject? gameController;
    public bool playerCaughtLastTime;
    public GameObject? playerHukaKnapp;
    public GameObject? playerHukaKnappParent;
    public GameObject? optionButton;
    public Template? bearTrap;
    public Transform? bearTrapSP;
    public bool droppingBeartrap;
    public bool soundPlaying;
    public GameObject? soundHolder1;
    public GameObject? soundHolder2;
    public GameObject? soundHolder3;
    public GameObject? soundHolder4;
    public GameObject? playerSounds;
    public GameObject? vekkaSounds;
    public List<GameObject> NPoints = [];
    public bool seeStairs;
    public bool hitByArrow;
    public bool hitByGun;
    public bool hitByIronLady;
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
    public bool babyIsShot;
    public bool vekkaEyeColorTimerOn;
    public float vekkaEyeColorTimer;
    public GameObject? vekkaEyeColor;
    public GameObject? VekkaHuntMusicHolder;
    public bool vekkaDiskar;
    public float vekkaDiskarTimer;
    public GameObject? diskSteam;
    public bool vekkaPlayPiano;
    public float pianoTimer;
    public GameObject? pianoLucka;
    public bool pianoLuckaOpen;
    public GameObject? pianoSound;
    public bool tempRotate;
    public bool vekkaIsWithBaby;

    /// <summary>Any weapon or trap has knocked her out.</summary>
    private bool KnockedOut => hitByArrow || hitByGun || hitByIronLady;

    /// <summary>Another enemy and a hazard both hold the player.</summary>
    private bool BothHavePlayer => granpaGetPlayer && monsterGetPlayer;

    /// <summary>Practice, or Grandpa playing alone: she does no chores, drops no traps and opens no doors.</summary>
    private bool ReducedMode =>
        Prefs.GetInt(SettingsKeys.DiffData) == SettingsKeys.Difficulty.Practice
        || Prefs.GetInt(SettingsKeys.VekkaGrampsBoth) == SettingsKeys.GameMode.GrandpaOnly;

    bool IEnemySenses.seePlayer { get => seePlayer; set => seePlayer = value; }

    bool IEnemySenses.playerHiding => playerHiding;

    bool IEnemySenses.playerInHole => playerInHole;

    /// <summary>A deadly fall is a capture by the fall: she stands still while it plays.</summary>
    public void PlayerFellToDeath()
    {
        playerGetCaught = true;
        playerFallDeath = true;
    }

    protected override void Start()
    {
        hitByArrow = false;
        hitByGun = false;
        hitByIronLady = false;
        vekkaLock?.SetActive(false);
        VekkaGonnaSmack = false;
        waypointStop = true;

        target = nav7;
        if (WaypointNumber(number) is > 0 and var first) target = Find(WaypointName(first))?.Transform;
        navComponent = GetComponent<NavMeshAgent>();
        player = Find(HouseNames.Player)?.Transform;
        playerPos = Find(HouseNames.MainCamera)?.Transform;
        FindWaypoints();

        SetAgentSpeed(walkSpeed);
        (vekkasFollowSpeed, vekkasAnimFollowSpeed) = VekkaHuntSpeeds.For(Prefs, vekkasFollowSpeed, vekkasAnimFollowSpeed);
        // With Grandpa alone in the house there is nobody for her to step around.
        if (Prefs.GetInt(SettingsKeys.VekkaGrampsBoth) == SettingsKeys.GameMode.GrandpaOnly) navComponent?.ObstacleAvoidance = false;
    }

    /// <summary>Her own volume: a player inside it is close enough to turn to and make for.</summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (!other.CompareTag(HouseNames.PlayerTag) || KnockedOut || playerHiding) return;
        playerNearVekka = true;
        VekkaGonnaSmack = true;
        target = player;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(HouseNames.PlayerTag)) VekkaGonnaSmack = false;
    }
}
