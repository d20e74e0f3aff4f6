using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>Grandpa's eye: the same eye, setting his sight.</summary>
public sealed class EnemyEyeGranpa : EnemyEyeBase
{
    public GameObject? granpa;

    protected override IEnemySenses? Enemy => granpa?.GetComponent<IEnemySenses>();
}
