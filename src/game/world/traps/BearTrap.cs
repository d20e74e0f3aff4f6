using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A bear trap lying open. The player stepping in is held where he stands and Vekka hears the snap
/// and comes; a thrown item or a shot springs it empty, and an empty trap clears itself away ten
/// seconds later. An enemy walking into a trap that has lain open a while is held for a few
/// seconds before it tears free. An open trap nobody touches is gone after <see cref="timer"/>.
/// </summary>
public sealed class BearTrap : NoiseMaker
{
    public const string SnapClip = "Beartrap";
    public const float SprungEmptySeconds = 10f;

    /// <summary>How long an enemy stands held before it tears free.</summary>
    public const float EnemyHoldSeconds = 5f;

    /// <summary>
    /// An enemy walks over a trap this fresh without springing it: Vekka drops hers right behind
    /// her and would otherwise step into it as she turns.
    /// </summary>
    public const float EnemyArmSeconds = 3f;

    /// <summary>Squared sight range an enemy's eye gets while the player is held (the whole house).</summary>
    public const float HeldSightRange = 200f;

    public bool beartrapOn;
    public bool beartrapShot;
    public GameObject? Vekka;
    public Template? spawnObject;
    public AudioClip? ObjectLjud;
    public AudioClip? BeartrapOnFloor;
    public GameObject? footstepScriptHolder;
    public GameObject? player;
    public GameObject? playerHead;
    public GameObject? VekkaEye;
    public GameObject? crawlButtonParent;
    public GameObject? crawlButton;
    public GameObject? allBedButtons;
    public float timer = 120f;
    public bool timerStart;
    public bool playerStuck;
    public GameObject? gameController;

    private NavMeshAgent? _heldEnemy;
    private float _openFor;

    protected override void Start()
    {
        Vekka = Find(HouseNames.Vekka);
        gameController = Find(HouseNames.GameController);
        timerStart = true;
    }

    protected override void Update()
    {
        footstepScriptHolder = Find(FirstPersonController_Egen.FootstepHolderName);
        player = Find(HouseNames.Player);
        playerHead = Find(HouseNames.PlayerHead);
        VekkaEye = Find(HouseNames.VekkaEyes);
        crawlButtonParent = Find(HouseNames.CrouchButtonParent);
        crawlButton = Find(HouseNames.CrouchButton);
        allBedButtons = Find(HouseNames.AllBedButtons);
        _openFor += Time.DeltaTime;
        if (timerStart && !playerStuck)
        {
            timer -= Time.DeltaTime;
            if (timer < 0f) Destroy(GameObject);
        }
        if (beartrapShot)
        {
            beartrapShot = false;
            beartrapDestroyed();
        }
    }

    // Holding means standing still: the enemy's own step sets its speed first, this one last.
    protected override void FixedUpdate()
    {
        if (_heldEnemy is not null) _heldEnemy.Speed = 0f;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var vekka = Vekka?.GetComponent<EnemyAIVekka>();
        if (other.CompareTag(HouseNames.PlayerTag))
        {
            if (beartrapOn || vekka is null) return;
            if (!vekka.playerInHole && timerStart) CatchPlayer(vekka, other);
            else if (vekka.playerInHole)
            {
                Snap();
                beartrapShot = true;
            }
            return;
        }
        if (TrapTags.SpringsBearTrap(other.Tag))
        {
            if (!beartrapOn) SpringEmpty();
            return;
        }
        if (other.CompareTag(TrapTags.Vekka) || other.CompareTag(TrapTags.Granpa))
        {
            if (!beartrapOn && _openFor >= EnemyArmSeconds) HoldEnemy(other);
            return;
        }
        if (other.CompareTag(SurfaceTags.Floor) || other.CompareTag(SurfaceTags.Balcony)) PlayOnce(BeartrapOnFloor);
    }

    /// <summary>A shot or a hand springs the trap; one already shut stays as it is.</summary>
    public void beartrapDestroyed()
    {
        if (!beartrapOn) SpringEmpty();
    }

    private void CatchPlayer(EnemyAIVekka vekka, Collider other)
    {
        beartrapOn = true;
        playerStuck = true;
        Snap();
        vekka.timerSearch = 0f;
        footstepScriptHolder?.GetComponent<Footsteps>()?.stopwalk();
        if (other is CharacterController body) body.Height = playerCrawl.StandingHeight;
        playerHead?.Transform.LocalPosition = playerCrawl.StandingHead;
        if (!vekka.hitByArrow && !vekka.hitByGun && VekkaEye is { ActiveInHierarchy: true })
        {
            VekkaEye.GetComponent<EnemyEye>()?.seeRange = HeldSightRange;
        }
        crawlButton?.GetComponent<playerCrawl>()?.PlayerHukarSig = false;
        player?.GetComponent<FirstPersonController_Egen>()?.m_WalkSpeed = 0f;
        vekka.vekkaHearObject = true;
        vekka.startTimerSearch = false;
        vekka.VekkaSearching = false;
        crawlButtonParent?.SetActive(false);
        allBedButtons?.SetActive(false);
        RefreshMarkerAtOnce(NoiseMarker.Vekka, spawnObject, MarkerRule.Replace);
        if (gameController?.GetComponent<playerInBeartrap>() is { } blood)
        {
            blood.playerStuck();
            blood.playerIsStuck = true;
        }
    }

    private void SpringEmpty()
    {
        beartrapOn = true;
        timer = SprungEmptySeconds;
        Snap();
        Alert(Vekka, clearsSafeTimer: false);
        RefreshMarkerAtOnce(NoiseMarker.Vekka, spawnObject, MarkerRule.ClearStale);
    }

    private void HoldEnemy(Collider other)
    {
        SpringEmpty();
        timer = EnemyHoldSeconds;
        _heldEnemy = other.GameObject.GetComponentInParent<NavMeshAgent>();
    }

    private void Snap()
    {
        GetComponent<Rigidbody>()?.IsKinematic = true;
        GetComponent<Animation>()?.Play(SnapClip);
        PlayOnce(ObjectLjud);
    }
}
