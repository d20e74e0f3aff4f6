using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Where the player lands after jumping from the balcony: the landing thuds once through the
/// main sound board and the trigger hides itself until the balcony arms it again.
/// </summary>
public sealed class playerLandBR : Behaviour
{
    public GameObject? soundHolder;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!PlayerBody.Is(other)) return;
        soundHolder?.GetComponent<soundEffects>()?.playerLandBRSound();
        GameObject.SetActive(false);
    }
}
