using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A point beside a lockable door where the player hangs his door lock: it holds the enemies back
/// for a while (45 s, 20 s on Hard, 10 s on Extreme), then falls off and lies there to be picked up
/// again. Taking the hanging lock back ends the lock at once.
/// </summary>
public sealed class PlaceDoorLock : Behaviour
{
    public const float NormalHold = 45f;
    public const float HardHold = 20f;
    public const float ExtremeHold = 10f;

    public GameObject? gameController;
    public GameObject? door;
    public string tagName = DoorTags.Closed;
    public Template? doorLockInPlace;
    public Template? doorLock;
    public Transform? doorLockSP;
    public bool lockInPlace;
    public float doorLockTimer;
    public float time;
    public GameObject? release;

    protected override void Start()
    {
        time = Prefs.GetInt(SettingsKeys.DiffData) switch
        {
            SettingsKeys.Difficulty.Hard => HardHold,
            SettingsKeys.Difficulty.Extreme => ExtremeHold,
            _ => NormalHold,
        };
        gameController = Find(HouseNames.GameController);
    }

    public void placeLock()
    {
        doorLockTimer = 0f;
        if (doorLockInPlace is not null && doorLockSP != null) Instantiate(doorLockInPlace, doorLockSP.Position, doorLockSP.Rotation);
        door?.Tag = DoorTags.PlayerLocked;
        lockInPlace = true;
    }

    /// <summary>The hanging lock falls off the door as a loose one, and the door is free again.</summary>
    public void releaseLock()
    {
        if (release != null) Destroy(release);
        door?.Tag = tagName;
        if (doorLock is not null && doorLockSP != null) Instantiate(doorLock, doorLockSP.Position, doorLockSP.Rotation);
    }

    protected override void Update()
    {
        if (!lockInPlace) return;
        release = FindWithTag(DoorTags.HangingLock);
        doorLockTimer += Time.DeltaTime;
        if (doorLockTimer >= time)
        {
            lockInPlace = false;
            releaseLock();
        }
        if (gameController?.GetComponent<IDoorKeyHolder>() is not { havedoorlock: true }) return;
        lockInPlace = false;
        door?.Tag = tagName;
    }
}
