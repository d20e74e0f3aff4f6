using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>A part knocked off the car: it leaves the car, falls under its own weight, and is cleared away after a while.</summary>
public static class LooseParts
{
    public static void FallOff(Behaviour by, GameObject part, float lifetime)
    {
        part.Transform.SetParent(null);
        part.GetComponent<Rigidbody>()?.IsKinematic = false;
        part.Tag = GameObject.Untagged;
        by.Destroy(part, lifetime);
    }
}
