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
public sealed partial class EnemyAIVekka : EnemyAIBase, IFallDeathListener
{
    public const float FloorCatchRange = 4f;
    public const float StairsCatchRange = 4.5f;

    public Transform? vekkaEye;
    public GameObject? vekkaLock;
    public GameObject? granpa;
    public bool granpaGetPlayer;
    public Transform? player;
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
    public float attackDistance = FloorCatchRange;
    public bool playerFallDeath;
    public GameObject? checkGround;
    public bool playerCaughtLastTime;
    public Template? bearTrap;
    public Transform? bearTrapSP;
    public bool droppingBeartrap;
    public bool seeStairs;
    public GameObject? vekkaEyeColor;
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

    protected override int OtherAloneMode => SettingsKeys.GameMode.GrandpaOnly;

    protected override bool OtherHasPlayer => granpaGetPlayer;

    protected override EnemyAIBase? Partner => granpa?.GetComponent<EnemyAIGrandpa>();

    protected override Transform? Eye => vekkaEye;

    protected override Transform? ChaseTarget => player;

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
}
