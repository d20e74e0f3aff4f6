using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The rat's walker. It stands still for a while after choosing where to go, runs there, and on
/// arrival chooses again at once and pauses before the next run; a run that takes too long is cut
/// short the same way. Standing, its body blocks like a small box; running, it slips past. A bite
/// sets <see cref="Waittimer"/> high, which ends the pause at once.
/// </summary>
public sealed class ratController : Behaviour
{
    public const float RunSpeed = 4.5f;
    public const string IdleState = "Idle";
    public const string RunState = "Run";

    /// <summary>Above any drawn <see cref="wanderTimer"/>, so a stop draws the next run at once.</summary>
    public const float StoppedTimer = 50f;

    public float wanderRadius;
    public float wanderTimer;
    public float waitingTimer;
    public Animator? ratAnim;
    public NavMeshAgent? agent;
    public float timer;
    public float Waittimer;
    public bool wait;
    public bool ratS;
    public bool ratR;
    public AudioClip? ratNoise;
    public BoxCollider? boxCol;

    protected override void OnEnable()
    {
        agent = GetComponent<NavMeshAgent>();
        timer = wanderTimer;
    }

    protected override void Start()
    {
        ratAnim?.Play(IdleState);
        agent?.Speed = RunSpeed;
        wanderTimer = Random.RangeInclusive(10, 29);
        ratS = false;
        ratR = false;
    }

    protected override void Update()
    {
        if (!wait)
        {
            timer += Time.DeltaTime;
        }
        else
        {
            Waittimer += Time.DeltaTime;
            agent?.Speed = 0f;
            if (Waittimer >= waitingTimer)
            {
                wait = false;
                Waittimer = 0f;
                agent?.Speed = RunSpeed;
            }
        }
        if (timer >= wanderTimer)
        {
            // Its own run is the only ground it knows: a point beyond would send it out of the door.
            if (agent is not null && RandomNavSphere(Transform.Position, wanderRadius, agent.AreaMask) is { } next) agent.SetDestination(next);
            timer = 0f;
            wait = true;
            wanderTimer = Random.RangeInclusive(10, 29);
        }
        if (agent is not null && agent.Velocity != Vector3.Zero)
        {
            if (ratR) return;
            ratS = false;
            ratR = true;
            ratRunning();
        }
        else if (!ratS)
        {
            ratS = true;
            ratR = false;
            ratStopped();
        }
    }

    public void ratStopped()
    {
        agent?.Speed = 0f;
        ratAnim?.Play(IdleState);
        timer = StoppedTimer;
        boxCol?.Enabled = true;
    }

    public void ratRunning()
    {
        agent?.Speed = RunSpeed;
        ratAnim?.Play(RunState);
        boxCol?.Enabled = false;
    }

    public void getShoot()
    {
        if (ratNoise is not null) GetComponent<AudioSource>()?.PlayOneShot(ratNoise);
    }

    /// <summary>
    /// A walkable point near a random point within <paramref name="dist"/> of
    /// <paramref name="origin"/>, in the given areas; none when nothing walkable lies that close.
    /// </summary>
    public Vector3? RandomNavSphere(Vector3 origin, float dist, int layermask)
    {
        var point = origin + Random.InsideUnitSphere() * dist;
        return World.Navigation.SamplePosition(point, dist, layermask, out var hit) ? hit.Position : null;
    }
}
