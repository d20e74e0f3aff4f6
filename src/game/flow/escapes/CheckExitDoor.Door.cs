using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

// The main door: it opens only once every lock in front of it is gone, and leads to "EndScene".
public sealed partial class CheckExitDoor
{
    public const float DoorFadeSeconds = 0.1f;
    public const float DoorToEndSceneSeconds = 5f;

    public GameObject? InventoryController;
    public GameObject? player;
    public GameObject? footstepScriptHolder;
    public GameObject? crouchButton;
    public Image? removeBar;
    public GameObject? trapButton;
    public GameObject? trapBar;
    public GameObject? Buttons;
    public GameObject? HandHoldItems;
    public GameObject? DropButton;
    public GameObject? OptionButton;
    public GameObject? dooropener;
    public GameObject? seeHolder;
    public GameObject? soundHolder;
    public Image? blackScreenTexture;
    public GameObject? CantopenDoorYetText;

    public bool DoorReady => plankorBort && hangLockBort && electricityBort && burBort && handtagOK;

    public IEnumerator openExitdoor()
    {
        if (!DoorReady)
        {
            CantopenDoorYetText?.SetActive(true);
            StartHintTimer();
            yield break;
        }
        Vekka?.GetComponent<EnemyAIVekka>()?.Enabled = false;
        Granpa?.GetComponent<EnemyAIGrandpa>()?.Enabled = false;
        footstepScriptHolder?.GetComponent<Footsteps>()?.stopwalk();
        if (player?.GetComponent<FirstPersonController_Egen>() is { } walker)
        {
            walker.m_WalkSpeed = 0f;
            walker.playerInhole = true;
        }
        HidePlayControls();
        soundHolder?.GetComponent<soundEffects>()?.openExitDoor();
        blackScreenTexture?.CrossFadeAlpha(1f, DoorFadeSeconds);
        yield return new WaitForSeconds(DoorToEndSceneSeconds);
        World.LoadScene(SceneNames.End);
    }

    /// <summary>The player leaves the house for good: no play controls, and nothing he can still pick up or open.</summary>
    private void HidePlayControls()
    {
        PlayControls.Show(false, crouchButton, trapButton, trapBar, Buttons, HandHoldItems, DropButton, OptionButton);
        removeBar?.FillAmount = 0f;
        dooropener?.GetComponent<openDoors>()?.playerTaken = true;
        seeHolder?.GetComponent<PickUp>()?.playerTaken = true;
    }

    // The refusal shown goes away with the pick-up's hint texts.
    private void StartHintTimer()
    {
        if (seeHolder?.GetComponent<PickUp>() is not { } pickUp) return;
        pickUp.textTimer = 0f;
        pickUp.textTimerOnOff = true;
    }
}
