using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// What a house door does when one of its clips plays, whoever played it (the player's ray, an
/// enemy, the day's reset): it sounds, goes "Untagged" while it swings, carves its way out of the
/// walkable grid while it stands open, and takes its open or closed tag when the swing is over.
/// Its lock points can take the player's lock only while it stands closed. While it swings the
/// player passes through it, so it never shoves him.
/// </summary>
public abstract class HouseDoorHandler : Behaviour
{
    public const float LockedSoundPause = 1f;

    public bool DoorOpen;
    public bool DoorMoving;
    public bool doorLocked;
    public NavMeshObstacle? Innerdoor;
    public NavMeshObstacle? obs;
    public AudioClip? doorOpen;
    public AudioClip? doorClose;
    public AudioClip? doorLockedLjud;
    public AudioClip? doorUnLockedLjud;
    public GameObject? doorlockCollider1;
    public GameObject? doorlockCollider2;

    private Collider? _leaf;

    /// <summary>Seconds the door is "Untagged" after its open or close clip starts.</summary>
    protected abstract float SwingSeconds { get; }

    /// <summary>The tag the door takes when it has closed.</summary>
    protected abstract string ClosedTag { get; }

    protected override void Start()
    {
        // With no Vekka in the house nobody needs to walk round the door.
        if (Prefs.GetInt(SettingsKeys.DiffData) == SettingsKeys.Difficulty.Practice) obs?.Enabled = false;
        foreach (var collider in GameObject.GetComponents<Collider>())
        {
            if (!collider.IsTrigger) _leaf = collider;
        }
    }

    protected override void Update()
    {
        if (GetComponent<Animation>() is not { } clips) return;
        if (!DoorOpen && clips.IsPlaying(DoorClips.Open))
        {
            Play(Tag == DoorTags.Locked ? doorUnLockedLjud : doorOpen);
            DoorOpen = true;
            DoorMoving = true;
            GameObject.Tag = GameObject.Untagged;
            Innerdoor?.Carving = true;
            StartSequence(Opened());
            TagLockPoints(GameObject.Untagged);
        }
        if (DoorOpen && clips.IsPlaying(DoorClips.Close))
        {
            Play(doorClose);
            DoorOpen = false;
            DoorMoving = true;
            GameObject.Tag = GameObject.Untagged;
            StartSequence(Closed());
            TagLockPoints(GameObject.Untagged);
        }
        if (!DoorOpen && clips.IsPlaying(DoorClips.Locked) && !doorLocked)
        {
            doorLocked = true;
            Play(doorLockedLjud);
            StartSequence(LockedRattleDone());
        }
    }

    protected override void OnTriggerEnter(Collider other) => LetThrough(other);

    protected override void OnTriggerStay(Collider other) => LetThrough(other);

    private void LetThrough(Collider other)
    {
        if (_leaf is null) return;
        if (!DoorMoving) World.Physics.IgnoreCollision(_leaf, other, false);
        else if (other.CompareTag(HouseNames.PlayerTag)) World.Physics.IgnoreCollision(_leaf, other);
    }

    private IEnumerator Opened()
    {
        yield return new WaitForSeconds(SwingSeconds);
        GameObject.Tag = DoorTags.Open;
        DoorMoving = false;
    }

    private IEnumerator Closed()
    {
        yield return new WaitForSeconds(SwingSeconds);
        GameObject.Tag = ClosedTag;
        Innerdoor?.Carving = false;
        doorLocked = false;
        DoorMoving = false;
        TagLockPoints(DoorTags.LockPoint);
    }

    private IEnumerator LockedRattleDone()
    {
        yield return new WaitForSeconds(LockedSoundPause);
        doorLocked = false;
    }

    private void TagLockPoints(string tag)
    {
        doorlockCollider1?.Tag = tag;
        doorlockCollider2?.Tag = tag;
    }

    private void Play(AudioClip? clip)
    {
        if (clip is not null) GetComponent<AudioSource>()?.PlayOneShot(clip);
    }
}
