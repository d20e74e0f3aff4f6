using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The edge of a deadly drop: a player who goes over it has his fall timed, and a long enough fall
/// kills him when he lands; the ambience turns to what is out there.
/// </summary>
public sealed class stratFallTimer : Behaviour
{
    public GameObject? player;
    public GameObject? Sound1;
    public GameObject? Sound2;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(HouseNames.PlayerTag)) return;
        player?.GetComponent<FirstPersonController_Egen>()?.fallTimerStarted = true;
        Sound1?.GetComponent<backgroundSound>()?.fadeDown = true;
        Sound2?.GetComponent<backgroundSound>()?.fadeUp = true;
    }
}
