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

    public override void noArrow()
    {
        if (Granpa?.GetComponent<EnemyAIGrandpa>() is { } ai)
        {
            ClearKnockOut(ai);
            ai.granpaElectric = false;
            ai.granpaSleeping = false;
            ai.vekkaGetPlayer = false;
        }
        // An arrow left him untagged; without his tag no shot, trap or door would know him again.
        Granpa?.Tag = closeSecDoor.GranpaTag;
        GranpaEyes?.SetActive(true);
    }
}
