using FiveDays.Engine;

namespace FiveDays.Game;

// The freeze every capture shares: the player stops, the on-screen controls and the house's busy
// sounds go, his hands are taken off doors and items, and a knocked-out enemy is told to come back.
public sealed partial class playerCaught
{
    private void StopPlayer()
    {
        footstepScriptHolder?.GetComponent<Footsteps>()?.stopwalk();
        var controller = Controller();
        controller?.m_WalkSpeed = 0f;
        controller?.playerGetCaught = true;
    }

    /// <summary>
    /// Hides the controls and stops the piano and the dishes. Grandpa's snoring stops too, except,
    /// where <paramref name="alwaysStopSnoring"/> is false, while he lies electrocuted.
    /// </summary>
    private void HideControls(bool hideBoatButton, bool alwaysStopSnoring)
    {
        duckaKnapp?.SetActive(false);
        trapButton?.SetActive(false);
        removeBar?.FillAmount = 0f;
        trapBar?.SetActive(false);
        bedButton1?.SetActive(false);
        bedButton2?.SetActive(false);
        bedButton3?.SetActive(false);
        bedButton4?.SetActive(false);
        if (hideBoatButton) startBoatButton?.SetActive(false);
        pianoSound?.SetActive(false);
        diskSound?.SetActive(false);
        if (alwaysStopSnoring || granpa is not { granpaElectric: true }) snarkSound?.SetActive(false);
    }

    private void TakeHandsOff()
    {
        dooropener?.GetComponent<openDoors>()?.playerTaken = true;
        seeHolder?.GetComponent<PickUp>()?.playerTaken = true;
        gameController?.GetComponent<InventoryController>()?.CheckInventory();
    }

    // An enemy lying knocked out as a ragdoll is told the player was caught, so it returns for the next day.
    private void BringBackVekka()
    {
        if (vekka is { ragdollSpawn: true }) gameController?.GetComponent<vekkaRestart>()?.playerDead = true;
    }

    private void BringBackGranpa()
    {
        if (granpa is { ragdollSpawn: true }) gameController?.GetComponent<granpaRestart>()?.playerDead = true;
    }

    private FirstPersonController_Egen? Controller() => player?.GetComponent<FirstPersonController_Egen>();

    private playerInBeartrap? Blood() => gameController?.GetComponent<playerInBeartrap>();

    private PlayerclimbLadder? Ladder() => stegeController?.GetComponent<PlayerclimbLadder>();
}
