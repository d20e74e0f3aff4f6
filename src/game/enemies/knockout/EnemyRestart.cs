using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Brings a knocked-out enemy back. Its ragdoll, once faded, sets the time away and starts one of
/// the two timers (an arrow, spike or break knock-out, or a shot); when it runs out, or at once
/// while the player is being caught, the enemy is put at one of four start positions away from the
/// player's floor, shown again and cleared of its knock-out. Vekka's and Grandpa's controllers differ
/// only in the few flags of their own they clear besides.
/// </summary>
public abstract class EnemyRestart : Behaviour
{
    public GameObject? VekkaBody;
    public Transform? VekkaStartPos1;
    public Transform? VekkaStartPos2;
    public Transform? VekkaStartPos3;
    public Transform? VekkaStartPos4;
    public float timerCount;
    public bool startTimer;
    public bool startTimer2;
    public float RandomNR;
    public bool playerDead;
    public bool playerOnFirstFloor;
    public bool playerOnSecondFloor;

    /// <summary>The enemy's root object.</summary>
    protected abstract GameObject? Enemy { get; }

    /// <summary>Whether the enemy is catching the player right now.</summary>
    private bool EnemyCatching => Enemy?.GetComponent<EnemyAIBase>() is { playerGetCaught: true };

    /// <summary>Whether the enemy lies knocked out (its ragdoll made).</summary>
    private bool EnemyKnockedOut => Enemy?.GetComponent<EnemyAIBase>() is { ragdollSpawn: true };

    /// <summary>The time away after an arrow, spike or break knock-out.</summary>
    public void setTime()
    {
        if (KnockOutTimes.Arrow(Prefs.GetInt(SettingsKeys.DiffData)) is { } seconds) timerCount = seconds;
    }

    /// <summary>The time away after a shot.</summary>
    public void setTime2()
    {
        if (KnockOutTimes.Gun(Prefs.GetInt(SettingsKeys.DiffData)) is { } seconds) timerCount = seconds;
    }

    /// <summary>Clears the enemy's knock-out and what it was doing, so it sets off afresh.</summary>
    public abstract void noArrow();

    /// <summary>What both enemies clear on coming back: the hits, the ragdoll, the hunt and what called them.</summary>
    protected static void ClearKnockOut(EnemyAIBase ai)
    {
        ai.hitByArrow = false;
        ai.hitByGun = false;
        ai.hitByIronLady = false;
        ai.ragdollSpawn = false;
        ai.huntPlayer = false;
        ai.vekkaIsFollow = false;
        ai.seePlayer = false;
        ai.waypointStop = true;
        ai.vekkaHearObject = false;
        ai.babyIsShot = false;
    }

    protected override void Update()
    {
        // A capture by the other enemy, told by the capture itself, holds for as long as this one is
        // knocked out: otherwise this frame's copy would forget it before the ragdoll reads it.
        if (Enemy is not null) playerDead = EnemyCatching || (playerDead && EnemyKnockedOut);
        if (startTimer && CountDown())
        {
            startTimer = false;
            Return();
        }
        if (startTimer2 && CountDown())
        {
            startTimer2 = false;
            Return();
        }
    }

    private bool CountDown()
    {
        timerCount -= Time.DeltaTime;
        return timerCount < 0f || playerDead;
    }

    private void Return()
    {
        var enemy = Enemy;
        if (enemy is not null)
        {
            enemy.SetActive(false);
            var n = Random.RangeInclusive(1, 4);
            RandomNR = n;
            if (StartPosition(n) is { } start) enemy.Transform.Position = start.Position;
            enemy.SetActive(true);
        }
        VekkaBody?.SetActive(true);
        playerDead = false;
        noArrow();
    }

    // Positions 1 and 2 are upstairs, 3 and 4 below: she comes back on a floor the player is not on.
    private Transform? StartPosition(int n) => n switch
    {
        1 => playerOnSecondFloor ? VekkaStartPos3 : VekkaStartPos1,
        2 => playerOnSecondFloor ? VekkaStartPos4 : VekkaStartPos2,
        3 => playerOnFirstFloor ? VekkaStartPos1 : VekkaStartPos3,
        _ => playerOnFirstFloor ? VekkaStartPos2 : VekkaStartPos4,
    };
}
