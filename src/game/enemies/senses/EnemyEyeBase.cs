using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// An enemy's eye, once a frame: a free line from the eye to the player inside the sight range and
/// the eye's view switches the enemy's sight on; a blocked line, or the player in range but outside
/// the view, switches it off. Beyond the range with a free line the enemy keeps what it last had.
/// The eye's camera never draws; only its view cone is used.
/// </summary>
public abstract class EnemyEyeBase : Behaviour
{
    /// <summary>Layers the sight line looks through; turned into the cast's mask once at start.</summary>
    public int layerMask = 1 << 10;
    public Transform? myTransform;
    public Transform? target;
    public Camera? cam;
    public float seeRange;
    public GameObject? playerCrouch;

    /// <summary>The behaviour whose sight this eye sets.</summary>
    protected abstract IEnemySenses? Enemy { get; }

    protected override void Start()
    {
        layerMask = ~layerMask;
        cam = GetComponent<Camera>();
    }

    protected override void Update()
    {
        var enemy = Enemy;
        if (enemy is null || target is null || myTransform is null || cam is null) return;
        var onScreen = cam.WorldToViewportPoint(target.Position);
        var distanceSquared = Vector3.DistanceSquared(myTransform.Position, target.Position);
        var crouching = playerCrouch?.GetComponent<ICrouchState>()?.PlayerHukarSig ?? false;
        seeRange = SightRange.Squared(crouching, enemy.playerHiding, Prefs.GetInt(SettingsKeys.DiffData));

        if (!World.Physics.Linecast(myTransform.Position, target.Position, out var hit, layerMask)) return;
        if (hit.GameObject.Name != target.GameObject.Name)
        {
            enemy.seePlayer = false;
            return;
        }
        if (distanceSquared >= seeRange) return;
        if (onScreen is { X: > 0f and < 1f, Y: > 0f and < 1f, Z: > 0f })
        {
            if (!enemy.playerInHole) enemy.seePlayer = true;
        }
        else
        {
            enemy.seePlayer = false;
        }
    }
}
