using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Brings a knocked-out Grandpa back (see <see cref="EnemyRestart"/>), his eyes shown. It also
/// keeps whether the player has taken his security key, so his ragdolls come without it.
/// </summary>
public sealed class granpaRestart : EnemyRestart
{
    public GameObject? Granpa;
    public GameObject? GranpaEyes;
    public bool SecurityKeyGone;

    protected override GameObject? Enemy => Granpa;

    protected override bool EnemyCatching => Granpa?.GetComponent<EnemyAIGrandpa>() is { playerGetCaught: true };

    protected override bool EnemyKnockedOut => Granpa?.GetComponent<EnemyAIGrandpa>() is { ragdollSpawn: true };

    public override void noArrow()
    {
        if (Granpa?.GetComponent<EnemyAIGrandpa>() is { } ai)
        {
            ai.hitByArrow = false;
            ai.granpaElectric = false;
            ai.hitByGun = false;
            ai.hitByIronLady = false;
            ai.ragdollSpawn = false;
            ai.huntPlayer = false;
            ai.vekkaIsFollow = false;
            ai.seePlayer = false;
            ai.waypointStop = true;
            ai.granpaSleeping = false;
            ai.vekkaGetPlayer = false;
            ai.vekkaHearObject = false;
            ai.babyIsShot = false;
        }
        // An arrow left him untagged; without his tag no shot, trap or door would know him again.
        Granpa?.Tag = closeSecDoor.GranpaTag;
        GranpaEyes?.SetActive(true);
    }
}
