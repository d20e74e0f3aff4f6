using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The jump window's sash. While its clip plays, and a little after, it counts as moving, and the
/// player passes through it then, so the swinging sash never shoves him back into the room.
/// </summary>
public sealed class openCloseWindow : Behaviour
{
    public const string Clip = "windowOpenClose";
    public const float MovingAfterClip = 1.7f;

    public bool WindowMoving;

    private Collider? _sash;
    private int _lastSeen;

    protected override void Start()
    {
        foreach (var collider in GameObject.GetComponents<Collider>())
        {
            if (!collider.IsTrigger) _sash = collider;
        }
    }

    protected override void Update()
    {
        if (GetComponent<Animation>()?.IsPlaying(Clip) != true) return;
        WindowMoving = true;
        StartSequence(StillAfter(++_lastSeen));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (_sash is null) return;
        if (!WindowMoving) World.Physics.IgnoreCollision(_sash, other, false);
        else if (other.CompareTag(HouseNames.PlayerTag)) World.Physics.IgnoreCollision(_sash, other);
    }

    // Only the timer of the last frame the clip was seen clears the flag.
    private IEnumerator StillAfter(int seen)
    {
        yield return new WaitForSeconds(MovingAfterClip);
        if (seen == _lastSeen) WindowMoving = false;
    }
}
