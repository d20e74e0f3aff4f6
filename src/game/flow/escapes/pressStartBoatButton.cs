using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// On the boat's start button, so it listens only while the button shows: the button (or key F)
/// going down clears the hint texts and tries the boat, with a click. The fuel button holds the
/// same key at the boat's tank, so while it shows, F fills the tank and leaves the boat alone.
/// </summary>
public sealed class pressStartBoatButton : Behaviour
{
    public const InputAction StartAction = InputAction.Climb;

    public GameObject? gameController;
    public GameObject? soundHolder;
    public GameObject? fillFuelButton;

    protected override void Update()
    {
        if (!World.Input.GetActionDown(StartAction) || fillFuelButton is { ActiveInHierarchy: true }) return;
        gameController?.GetComponent<InventoryController>()?.NoText();
        gameController?.GetComponent<CheckExitDoor>()?.checkTheBoat();
        soundHolder?.GetComponent<soundEffects>()?.clickStartButton();
    }
}
