using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// On the boat's start button, so it listens only while the button shows: the button (or key F)
/// going down clears the hint texts and tries the boat, with a click.
/// </summary>
public sealed class pressStartBoatButton : Behaviour
{
    public const Key StartKey = Key.F;

    public GameObject? gameController;
    public GameObject? soundHolder;

    protected override void Update()
    {
        if (!World.Input.GetKeyDown(StartKey)) return;
        gameController?.GetComponent<InventoryController>()?.NoText();
        gameController?.GetComponent<CheckExitDoor>()?.checkTheBoat();
        soundHolder?.GetComponent<soundEffects>()?.clickStartButton();
    }
}
