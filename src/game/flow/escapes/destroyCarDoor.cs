using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>A broken car door that clears itself away once it has been let go.</summary>
public sealed class destroyCarDoor : Behaviour
{
    public bool destroyBrokenCardorr;
    public float brokenCardoorTimer;

    protected override void Update()
    {
        if (!destroyBrokenCardorr) return;
        brokenCardoorTimer -= Time.DeltaTime;
        if (brokenCardoorTimer <= 0f) Destroy(GameObject);
    }
}
