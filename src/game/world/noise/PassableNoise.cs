using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A thing that falls in the player's way (a box, planks): a moment after its noise he can walk
/// through it, so a fallen heap never walls him in; before that he bumps into it as usual.
/// </summary>
public abstract class PassableNoise : FloorNoise
{
    public const float PassableAfter = 2f;

    public bool haveMakedSound;

    public IEnumerator HaveMakedSound()
    {
        yield return new WaitForSeconds(PassableAfter);
        haveMakedSound = true;
    }

    protected override void Landed(Collider other)
    {
        if (other.CompareTag(HouseNames.PlayerTag))
        {
            if (haveMakedSound) LetThrough(other);
            return;
        }
        if (other.CompareTag(SurfaceTags.Floor)) StartSequence(Fell());
    }

    /// <summary>The noise of the fall, ending once the mark is renewed.</summary>
    protected abstract IEnumerator Fell();

    private void LetThrough(Collider player)
    {
        if (ParentObject is null) return;
        foreach (var collider in ParentObject.GetComponentsInChildren<Collider>()) World.Physics.IgnoreCollision(collider, player);
    }
}
