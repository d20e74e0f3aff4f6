using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>The volume of the crow's cage: an arrow shot into it makes the crow burst out.</summary>
public sealed class crowArrowShot : Behaviour
{
    public GameObject? crow;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(arrowHit.ArrowTag)) crow?.GetComponent<CrowControl>()?.shootInBur = true;
    }
}
