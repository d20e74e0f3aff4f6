using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The bars across the tunnel: they grind up out of the player's way when he comes near, let him
/// through, and are gone twenty seconds later.
/// </summary>
public sealed class moveTunnellock : Behaviour
{
    public const string LiftClip = "TunnelLock";
    public const float GoneAfter = 20f;

    public bool LockMoved;
    public AudioClip? ObjectLjud;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(HouseNames.PlayerTag) || LockMoved) return;
        LockMoved = true;
        StartSequence(Lift(other));
    }

    private IEnumerator Lift(Collider player)
    {
        GetComponent<Animation>()?.Play(LiftClip);
        if (ObjectLjud is not null) GetComponent<AudioSource>()?.PlayOneShot(ObjectLjud);
        foreach (var bars in GameObject.GetComponents<Collider>())
        {
            if (!bars.IsTrigger) World.Physics.IgnoreCollision(bars, player);
        }
        yield return new WaitForSeconds(GoneAfter);
        Destroy(GameObject);
    }
}
