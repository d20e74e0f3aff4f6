using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Grandpa lying down on the sofa: each time his sleeping body is shown he snores and the "Z"s
/// rise over him, and the key no longer hangs on him once the player has taken it.
/// </summary>
public sealed class StartSnarkning : Behaviour
{
    public GameObject? SecurityKey;
    public GameObject? snarkLjud;
    public GameObject? zzzzzzz;

    protected override void OnEnable()
    {
        if (Find(HouseNames.GameController)?.GetComponent<granpaRestart>() is { SecurityKeyGone: true }) SecurityKey?.SetActive(false);
        snarkLjud?.SetActive(true);
        zzzzzzz?.SetActive(true);
    }
}
