using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>Brings a knocked-out Vekka back (see <see cref="EnemyRestart"/>), her eye lock hidden.</summary>
public sealed class vekkaRestart : EnemyRestart
{
    public GameObject? Vekka;
    public GameObject? VekkaEyeLock;

    protected override GameObject? Enemy => Vekka;

    public override void noArrow()
    {
        if (Vekka?.GetComponent<EnemyAIVekka>() is { } ai)
        {
            ClearKnockOut(ai);
            ai.granpaGetPlayer = false;
            ai.vekkaIsWithBaby = false;
        }
        // An arrow left her untagged; without her tag no shot, trap or door would know her again.
        Vekka?.Tag = stopVekka.VekkaTag;
        VekkaEyeLock?.SetActive(false);
    }
}
