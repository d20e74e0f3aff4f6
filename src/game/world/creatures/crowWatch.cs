using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A place in the yard that sets the crow off when the player steps into it: by its cage the crow
/// guards what lies inside and attacks; at the yard's edge it flies out to its plate to eat.
/// </summary>
public sealed class crowWatch : Behaviour
{
    public CrowControl? crow;
    public bool flyToEat;

    protected override void OnTriggerEnter(Collider other)
    {
        if (crow is null || !other.CompareTag(HouseNames.PlayerTag)) return;
        if (flyToEat) crow.CrowStartEat = true;
        else crow.playerSteal = true;
    }
}
