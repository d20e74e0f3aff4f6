using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>Brings a knocked-out Vekka back (see <see cref="EnemyRestart"/>), her eye lock hidden.</summary>
public sealed class vekkaRestart : EnemyRestart
{
    public GameObject? Vekka;
    public GameObject? VekkaEyeLock;

    protected override GameObject? Enemy => Vekka;

    protected override bool EnemyCatching => Vekka?.GetComponent<EnemyAIVekka>() is { playerGetCaught: true };

    protected override bool EnemyKnockedOut => Vekka?.GetComponent<EnemyAIVekka>() is { ragdollSpawn: true };

    public override void noArrow()
    {
        if (Vekka?.GetComponent<EnemyAIVekka>() is { } ai)
        {
            ai.hitByArrow = false;
            ai.hitByGun = false;
            ai.hitByIronLady = false;
            ai.ragdollSpawn = false;
            ai.huntPlayer = false;
            ai.vekkaIsFollow = false;
            ai.seePlayer = false;
            ai.waypointStop = true;
            ai.granpaGetPlayer = false;
            ai.vekkaHearObject = false;
            ai.vekkaIsWithBaby = false;
            ai.babyIsShot = false;
        }
        // An arrow left her untagged; without her tag no shot, trap or door would know her again.
        Vekka?.Tag = stopVekka.VekkaTag;
        VekkaEyeLock?.SetActive(false);
    }
}
