using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// What Vekka and Grandpa share: the flag-driven pass they each run per physics step reads and
/// writes these fields, and the doors, the hunt, the search, the bed check and the knock-outs work
/// the same for both. Each keeps its own order of steps, its chores and its catch; the few places
/// where they differ inside a shared move are the hooks below. Many names are Vekka's, as the
/// designers gave them; on Grandpa they are his own state.
/// </summary>
public abstract partial class EnemyAIBase : Behaviour, IEnemySenses
{
    /// <summary>A stored difficulty no menu writes; the speeds and gone texts treat it as Extreme.</summary>
    public const int ExtremeAlias = 5;

    public const float RedEyesAfterglow = 4f;
    public const float LongWalkReroute = 80f;
    public const float StandingReroute = 40f;
    public const float StandStillLimit = 40f;
    public const float WaypointWait = 10f;

    public GameObject? animationHolder;
    public float walkSpeed;
    public float walkAnimSpeed;
    public float vekkasFollowSpeed;
    public float vekkasAnimFollowSpeed;
    public GameObject? baby;
    public Transform? target;
    public bool monsterGetPlayer;
    public Transform? bedtargetTemp1;
    public Transform? bedtargetTemp2;
    public Transform? bedtargetTemp3;
    public Transform? bedtargetTemp4;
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
    public Transform? playerPos;
    public NavMeshAgent? navComponent;
    public float number;
    public float speed;
    public bool seePlayer;
    public bool seePlayerTimer;
    public bool waypointStop;
    public bool waypointStart = true;
    public float distanceWaypoint;
    public float distance;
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
    public bool startWalk;
    public bool stopWalk;
    public bool vekkaHearObject;
    public bool playerHidingUnderBed;
    public bool vekkaLookUnderBed;
    public GameObject? allBedButtons;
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
    public GameObject? VekkaHuntMusicHolder;

    /// <summary>Any weapon or trap has knocked the enemy out.</summary>
    protected bool KnockedOut => hitByArrow || hitByGun || hitByIronLady;

    /// <summary>The other enemy and a hazard both hold the player.</summary>
    protected bool BothHavePlayer => OtherHasPlayer && monsterGetPlayer;

    /// <summary>
    /// Practice, or the other enemy playing alone: this one does no chores and opens no doors.
    /// </summary>
    protected bool ReducedMode =>
        Prefs.GetInt(SettingsKeys.DiffData) == SettingsKeys.Difficulty.Practice
        || Prefs.GetInt(SettingsKeys.VekkaGrampsBoth) == OtherAloneMode;

    /// <summary>The game mode in which only the other enemy walks the house.</summary>
    protected abstract int OtherAloneMode { get; }

    /// <summary>The other enemy has caught the player (and told this one so).</summary>
    protected abstract bool OtherHasPlayer { get; }

    /// <summary>The other enemy, whose catch this one's catch makes its own.</summary>
    protected abstract EnemyAIBase? Partner { get; }

    /// <summary>The eye the distance to the player's head is measured from.</summary>
    protected abstract Transform? Eye { get; }

    /// <summary>What the chase and a close player make the goal.</summary>
    protected abstract Transform? ChaseTarget { get; }

    /// <summary>Asleep, the enemy neither searches, chases, turns nor notices a player beside it.</summary>
    protected virtual bool Sleeping => false;

    bool IEnemySenses.seePlayer { get => seePlayer; set => seePlayer = value; }

    bool IEnemySenses.playerHiding => playerHiding;

    bool IEnemySenses.playerInHole => playerInHole;

    /// <summary>Its own volume: a player inside it, awake and in the open, is close enough to go for.</summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (!other.CompareTag(HouseNames.PlayerTag) || KnockedOut || Sleeping || playerHiding) return;
        playerNearVekka = true;
        VekkaGonnaSmack = true;
        target = ChaseTarget;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(HouseNames.PlayerTag) && !Sleeping) VekkaGonnaSmack = false;
    }
}
