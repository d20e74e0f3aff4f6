using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Grandpa's ragdolls (see <see cref="RagdollFadeBase"/>): they carry his security key, which is
/// not there once the player has taken it.
/// </summary>
public abstract class GranpaRagdollFadeBase : RagdollFadeBase
{
    public GameObject? SecurityKey;

    protected override EnemyRestart? Restart => gameController?.GetComponent<granpaRestart>();

    protected override void OnEnable()
    {
        if (Find(HouseNames.GameController)?.GetComponent<granpaRestart>() is { SecurityKeyGone: true }) SecurityKey?.SetActive(false);
    }
}
