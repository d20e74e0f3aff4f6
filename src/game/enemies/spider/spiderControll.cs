/*
 * Drives the spider from flags that its trigger volumes, plate and hatch button set from outside.
 * Update reads them each frame and chooses between hunting, running to food, retreating and going
 * home, then advances the timers for decay, eating and waiting. Movement is a step along the
 * current facing plus a turn towards the target. Arrival is not measured here: the volumes it runs
 * into change the flags.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The spider in its nest in the cellar. A player who comes into its zone is hunted: it runs at him
/// and turns after him, and bites him when it reaches him. A player who gets out of the zone sends
/// it back to a retreat point, where it waits before running home. It can be fed on its plate and
/// it can die; its death enrages Vekka. The trigger volumes around it steer it through its fields
/// and operations; its sounds come from its board.
/// </summary>
public sealed partial class spiderControll : Behaviour
{
    public const float FoodRunSpeed = 10f;
    public const float EatSeconds = 10f;
    public const float BackoffSeconds = 7f;

    public GameObject? gameController;
    /// <summary>
    /// Holds off Hunt even while huntPlayer is set; vekkaCaughtPlayerReset clears it.
    /// </summary>
    public bool playerCaught;
    public bool spiderDead;
    public GameObject? spiderParent;
    public Transform? spiderStartPosition;
    public Transform? spiderPlayerPosition;
    public bool huntPlayer;
    public bool foodTime;
    public float spiderDeadTimer = 8f;
    public float spiderEatTimer;
    public float beforeBackToNestTimer;
    public bool spiderStartEat;
    public bool SpiderBitePlayer;
    public Transform? PlayerPos;
    public GameObject? Player;
    public GameObject? Vekka;
    public Transform? FoodPlate;
    public float spiderSpeed;
    public Animator? spider2AnimHolder;
    public GameObject? foodCollider;
    public GameObject? playerCollider;
    public float damping;
    public bool soundSeePlayed;
    public bool soundAttackPlayed;
    public bool spiderResetNow;
    public bool spiderRunToNest;
    public bool spiderBackoff;
    /// <summary>
    /// Hunt and RunToFood clear this, and while it is true spiderTrigger.SendToRetreat leaves the
    /// spider alone.
    /// </summary>
    public bool spiderInNest = true;
    public GameObject? soundEffectHolder;
    public GameObject? playerHukaKnapp;
    public GameObject? playerHukaKnappParent;
    public GameObject? inactivateSpider;
    public GameObject? inactivateSpiderTrigger;
    public GameObject? spiderTrigger2;
    public GameObject? meatOnPlate;
    public GameObject? leavetrigger;
    public Transform? spiderNestPosition;
    public Transform? spiderNotHuntPosition;

    protected override void Start() => spider2AnimHolder?.Play(SpiderClips.Idle);

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (!spiderDead)
        {
            // A pending retreat comes before both the hunt and the food run.
            if (!spiderResetNow)
            {
                if (huntPlayer && !playerCaught) Hunt(dt);
                if (foodTime) RunToFood(dt);
            }
            // A meal or a new hunt holds back both this run and the one home, without clearing
            // their flags.
            if (spiderResetNow && !spiderStartEat && !huntPlayer) RunTo(spiderNotHuntPosition, dt);
            if (spiderRunToNest && !spiderStartEat && !huntPlayer) RunTo(spiderNestPosition, dt);
        }
        if (spiderDead) Decay(dt);
        if (spiderStartEat) Eat(dt);
        if (spiderBackoff) WaitAtRetreat(dt);
    }

    /// <summary>
    /// Does nothing once dead, so the walk clip cannot replace the dying one.
    /// </summary>
    public void running()
    {
        if (!spiderDead) spider2AnimHolder?.Play(SpiderClips.Walk);
    }

    public void idle()
    {
        if (!spiderDead) spider2AnimHolder?.Play(SpiderClips.Idle);
    }

    public void attack()
    {
        if (spiderDead) return;
        spider2AnimHolder?.Play(SpiderClips.Attack);
        playerDead();
    }

    private void Hunt(float dt)
    {
        spiderInNest = false;
        Step(spiderSpeed * dt);
        TurnAfter(PlayerPos, dt);
        UseHuntBody(true);
        running();
        // The sighting sound plays once, then stays silent until ClearBite resets the flag.
        if (soundSeePlayed) return;
        soundSeePlayed = true;
        Board()?.spiderSeePlayer();
    }

    private void RunToFood(float dt)
    {
        spiderInNest = false;
        // Runs at its own fixed speed, not spiderSpeed, and faces the plate at once instead of
        // easing round.
        Step(FoodRunSpeed * dt);
        if (FoodPlate != null)
        {
            // Dropping the height keeps the spider level; a zero vector gives no direction to
            // face, so the turn is skipped.
            var toward = (FoodPlate.Position - Transform.Position) with { Y = 0f };
            if (toward != Vector3.Zero) Transform.Rotation = Rotation3.LookRotation(toward);
        }
        UseHuntBody(false);
        running();
    }

    private void RunTo(Transform? place, float dt)
    {
        Step(spiderSpeed * dt);
        TurnAfter(place, dt);
        UseHuntBody(false);
        running();
    }

    private void Step(float distance) => Transform.Position += Transform.Forward * distance;

    private void TurnAfter(Transform? other, float dt)
    {
        if (other is null) return;
        var toward = (other.Position - Transform.Position) with { Y = 0f };
        if (toward == Vector3.Zero) return;
        // Turns by a share of the remaining angle: with damping 5 and a frame of 0.02 s, a tenth
        // of it.
        Transform.Rotation = Rotation3.Slerp(Transform.Rotation, Rotation3.LookRotation(toward), dt * damping);
    }

    /// <summary>
    /// Swaps the two colliders so that one is on while the other is off: the player's in a hunt,
    /// the food one otherwise.
    /// </summary>
    private void UseHuntBody(bool hunting)
    {
        foodCollider?.SetActive(!hunting);
        playerCollider?.SetActive(hunting);
    }

    /// <summary>
    /// Counts spiderDeadTimer down from its starting 8 seconds, then switches the spider's objects
    /// off.
    /// </summary>
    private void Decay(float dt)
    {
        spiderDeadTimer -= dt;
        if (spiderDeadTimer > 0f) return;
        inactivateSpider?.SetActive(false);
        inactivateSpiderTrigger?.SetActive(false);
    }

    private void Eat(float dt)
    {
        spiderEatTimer += dt;
        if (spiderEatTimer < EatSeconds) return;
        spiderStartEat = false;
        spiderTrigger2?.SetActive(true);
        // Hiding the meat lets spiderMeatDrop accept another piece, as it refuses any while this
        // is active.
        meatOnPlate?.SetActive(false);
        // Update has already passed its movement checks, so the run home begins next frame.
        spiderRunToNest = true;
    }

    private void WaitAtRetreat(float dt)
    {
        beforeBackToNestTimer += dt;
        if (beforeBackToNestTimer < BackoffSeconds) return;
        // Zeroed so that the next wait lasts the full seven seconds again.
        beforeBackToNestTimer = 0f;
        spiderRunToNest = true;
        spiderBackoff = false;
    }

    private spiderSoundEffects? Board() => soundEffectHolder?.GetComponent<spiderSoundEffects>();
}
