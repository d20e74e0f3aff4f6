using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// By the prison door: the first time Vekka comes here after a noise, without seeing the player,
/// she gives up on the noise (her search ends 4 s later), the noise makers here go quiet and the
/// camera lamp stops blinking. Once the player has been here himself, it never happens again;
/// his coming also tells her he is no longer hiding.
/// </summary>
public sealed class vekkaClosePrisondoor : Behaviour
{
    public const float SearchLeft = 4f;

    public GameObject? vekka;
    public GameObject? noiceObjects;
    public GameObject? camSound;
    public bool firstTime;
    public bool playerEscaped;

    protected override void OnTriggerEnter(Collider other)
    {
        var ai = vekka?.GetComponent<EnemyAIVekka>();
        if (other.CompareTag(stopVekka.VekkaTag))
        {
            if (playerEscaped || firstTime || ai is null || ai.seePlayer) return;
            firstTime = true;
            ai.vekkaHearObject = false;
            ai.startTimerSearch = true;
            ai.timerSearch = SearchLeft;
            noiceObjects?.SetActive(false);
            camSound?.GetComponent<IBlinkingLamp>()?.soundOff = true;
        }
        else if (other.CompareTag(HouseNames.PlayerTag))
        {
            ai?.playerHiding = false;
            playerEscaped = true;
        }
    }
}
