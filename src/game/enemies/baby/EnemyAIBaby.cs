using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The baby in its yard. On its agent it moves between its bed in the cage, the bell clock, the
/// outhouse, the spot outside the cage and its plate; it chases a player who comes close inside its
/// yard and bites him, is calmed by meat in his hand, eats meat put on its plate, keeps by Vekka
/// when she is near, and dies when it is shot. It never leaves its yard: beyond the yard's reach
/// from its centre it goes back to bed. All of this runs in the physics step, in the order below.
/// </summary>
public sealed partial class EnemyAIBaby : Behaviour
{
    /// <summary>How far from its yard's centre it may be before it goes back to bed.</summary>
    public const float AreaReach = 13.2f;
    public const float ChaseRange = 10f;
    public const float BiteRange = 3f;
    public const float VekkaNear = 3f;
    public const float VekkaSeenFrom = 5f;
    public const float VekkaHeardTo = 12f;
    public const float WalkSpeed = 3f;
    public const float ChaseSpeed = 5f;
    public const float ChaseAnimSpeed = 1.8f;
    public const float AttackAnimSpeed = 1.5f;
    public const float TurnToPlayerRate = 2f;
    public const float TurnToVekkaRate = 7f;
    public const float ForcedChangeSeconds = 60f;
    public const float GiveUpSeconds = 7f;

    public NavMeshAgent? navComponent;
    public GameObject? GameController;
    public GameObject? animationHolder;
    public GameObject? Vekka;
    public GameObject? Grandpa;
    public Transform? target;
    public Transform? player;
    public Transform? vekka;
    public Transform? granpa;
    public bool babyDead;
    public bool playerDead;
    public bool pause;
    public bool playerNear;
    public bool playerBiten;
    public bool babyHunting;
    public bool hitByArrow;
    public bool hitByGun;
    public float distance;
    public float distanceNoNest;
    public float distanceVekka;
    public bool playerwithBaby;
    public bool vekkaIsHear;
    public bool granpaIsHere;
    public bool toFar;
    public bool sleeping;
    public bool ringingBell;
    public bool inOutHouse;
    public bool outsideBur;
    public bool eatingMeat;
    public bool meatOnPlate;
    public float Safetimer;
    public float timer;
    public float SleepingAndRingingTimer;
    public float sleepNumber;
    public float WhatToDoNumber;
    public Transform? distancePoint;
    public Transform? bedPoint;
    public Transform? bellPoint;
    public Transform? outHousePoint;
    public Transform? outsideBurPoint;
    public Transform? platePoint;
    public GameObject? clock;
    public GameObject? clockSound;
    public GameObject? biteAlert;
    public GameObject? Meat;
    public GameObject? bloodScreen;
    public GameObject? Collider1;
    public GameObject? Collider2;
    public GameObject? breathSound;
    public GameObject? SeeSound;
    public GameObject? BiteSound;
    public GameObject? DieSound;
    public GameObject? EatSound;
    public GameObject? palloraHead;

    private bool Hit => hitByArrow || hitByGun;

    private bool EnemyInArea => vekkaIsHear || granpaIsHere;

    private bool PlayerHoldsMeat => GameController?.GetComponent<InventoryController>() is { havemeat: true };

    protected override void Start()
    {
        navComponent = GetComponent<NavMeshAgent>();
        target = bedPoint;
        navComponent?.Speed = WalkSpeed;
        CrossFade(BabyClips.Walk, 1f);
    }

    protected override void FixedUpdate()
    {
        // A baby set up without its agent is a scene error; it simply stays where it is.
        if (navComponent is null) return;
        var dt = Time.DeltaTime;
        if (!Hit) ForcedChange(dt);
        if (hitByArrow && !babyDead) Die(BabyClips.DeadElectric);
        if (hitByGun && !babyDead) Die(BabyClips.DeadShot);
        if (!Hit) Live(dt);
        if (playerDead && !pause) BackToBedAfterCatch();
        if (target != null && !Hit) Arrive();
    }

    // 1. Nothing may hold it in one activity for more than a minute, nor outside its yard.
    private void ForcedChange(float dt)
    {
        Safetimer += dt;
        if (Safetimer > ForcedChangeSeconds)
        {
            Safetimer = 0f;
            WhatToDoNumber = Random.RangeInclusive(1, 9);
            target = WhatToDoNumber switch
            {
                1f => bellPoint,
                2f or 3f => bedPoint,
                >= 4f and <= 6f => outHousePoint,
                _ => outsideBurPoint,
            };
        }
        if (distanceNoNest > AreaReach) WalkTo(bedPoint);
    }

    // 3. Alive and unhurt: face what it wants, measure, and unless an enemy has just hit the player,
    // chase, bite, do its activities, keep by Vekka and go for the meat.
    private void Live(float dt)
    {
        ShowAlive();
        if (distance < ChaseRange && babyHunting && !playerBiten && !meatOnPlate) TurnToward(player, TurnToPlayerRate * dt);
        if (distanceVekka < VekkaNear && distance > ChaseRange && !babyHunting && !playerwithBaby && !playerBiten && !meatOnPlate)
            TurnToward(vekka, TurnToVekkaRate * dt);
        Measure();
        if (playerDead) return;
        ShowAlive();
        NearThePlayer();
        Activities(dt);
        if (babyHunting && toFar && !playerwithBaby) CountToGiveUp(dt);
        if (!meatOnPlate)
        {
            KeepByVekka();
            FarFromHome(dt);
        }
        else if (!eatingMeat)
        {
            ClearActivities();
            WalkTo(platePoint);
        }
    }

    // 4. An enemy hit the player: once, it goes back to bed.
    private void BackToBedAfterCatch()
    {
        pause = true;
        target = bedPoint;
        outsideBur = false;
        ringingBell = false;
        inOutHouse = false;
        ClearTimers();
    }

    private void Measure()
    {
        var here = Transform.Position;
        if (player != null) distance = System.Numerics.Vector3.Distance(here, player.Position);
        if (distancePoint != null) distanceNoNest = System.Numerics.Vector3.Distance(here, distancePoint.Position);
        if (vekka != null) distanceVekka = System.Numerics.Vector3.Distance(here, vekka.Position);
    }
}
