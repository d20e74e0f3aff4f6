using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>Vekka's eye: it sets her sight.</summary>
public sealed class EnemyEye : EnemyEyeBase
{
    public GameObject? vekka;

    protected override IEnemySenses? Enemy => vekka?.GetComponent<EnemyAIVekka>();
}
