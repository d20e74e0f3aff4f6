using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A hanging picture that comes down when an arrow hits it or the player brushes against it: its
/// body stops being held and it falls (the noise it makes landing is its own).
/// </summary>
public sealed class rivNerTavla : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(arrowHit.ArrowTag) && !other.CompareTag(HouseNames.PlayerTag)) return;
        GetComponent<Rigidbody>()?.IsKinematic = false;
    }
}
