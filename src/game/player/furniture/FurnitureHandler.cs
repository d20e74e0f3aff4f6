using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A piece of furniture that opens and closes by its own clips, whoever plays them (the player's
/// door ray, an enemy): when a clip starts it sounds, goes "Untagged" and out of reach while it
/// moves, and takes the tag of its new state when its swing is over, which is what every ray reads.
/// </summary>
public abstract class FurnitureHandler : Behaviour
{
    public bool DoorOpen;

    /// <summary>The piece's own solid collider, which the rays and bodies meet.</summary>
    protected Collider? Body { get; private set; }

    protected abstract FurnitureKind Kind { get; }

    protected abstract AudioClip? OpenSound { get; }

    protected abstract AudioClip? CloseSound { get; }

    /// <summary>The obstacle that carves the open piece out of the walkable grid, where it has one.</summary>
    protected virtual NavMeshObstacle? Obstacle => null;

    /// <summary>Whether the piece's own collider goes off while it moves.</summary>
    protected virtual bool SwitchesCollider => true;

    protected override void Start()
    {
        foreach (var collider in GameObject.GetComponents<Collider>())
        {
            if (!collider.IsTrigger) Body = collider;
        }
    }

    protected override void Update()
    {
        if (GetComponent<Animation>() is not { } clips) return;
        if (!DoorOpen && clips.IsPlaying(Kind.OpenClip))
        {
            Play(OpenSound);
            Reachable(false);
            DoorOpen = true;
            GameObject.Tag = GameObject.Untagged;
            Obstacle?.Carving = true;
            Moving(true);
            StartSequence(Opened());
        }
        if (!DoorOpen) return;
        if (clips.IsPlaying(Kind.CloseClip))
        {
            Play(CloseSound);
            Reachable(false);
            DoorOpen = false;
            GameObject.Tag = GameObject.Untagged;
            Moving(true);
            StartSequence(Closed());
        }
    }

    /// <summary>Told when the piece starts and stops moving, for the pieces that keep track of it.</summary>
    protected virtual void Moving(bool moving) { }

    private IEnumerator Opened()
    {
        yield return new WaitForSeconds(Kind.OpenSeconds);
        GameObject.Tag = Kind.OpenTag;
        Reachable(true);
        Moving(false);
    }

    private IEnumerator Closed()
    {
        yield return new WaitForSeconds(Kind.CloseSeconds);
        GameObject.Tag = Kind.ClosedTag;
        Obstacle?.Carving = false;
        Reachable(true);
        Moving(false);
    }

    private void Reachable(bool on)
    {
        if (SwitchesCollider && Body is not null) Body.Enabled = on;
    }

    private void Play(AudioClip? clip)
    {
        if (clip is not null) GetComponent<AudioSource>()?.PlayOneShot(clip);
    }
}
