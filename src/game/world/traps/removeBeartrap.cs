using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The remove button's hold: while the player looks at a set trap and holds F (the button raises
/// it too), the look ray fills the bar; letting go, or looking away, lets the bar run empty.
/// </summary>
public sealed class removeBeartrap : Behaviour
{
    // Pulling free is held on the climb key, the key that also holds the boat's start and the tank's fill.
    public const InputAction FreeAction = InputAction.Climb;

    public Image? removeBar;
    public bool PressButton;
    public GameObject? rayHolder;
    public GameObject? player;
    public bool seeTrap;
    public bool playerTaken;

    protected override void Update()
    {
        if (playerTaken) return;
        var look = rayHolder?.GetComponent<seeBearTrap>();
        if (!seeTrap)
        {
            removeBar?.FillAmount = 0f;
            look?.destroyTrap = false;
        }
        else if (player?.GetComponent<FirstPersonController_Egen>() is { menuEnabled: false })
        {
            var input = World.Input;
            if (input.GetAction(FreeAction))
            {
                PressButton = true;
                look?.destroyTrap = true;
            }
            else if (input.GetActionUp(FreeAction))
            {
                PressButton = false;
                look?.destroyTrap = false;
            }
        }
        if (PressButton) return;
        removeBar?.FillAmount -= Time.DeltaTime;
        look?.destroyTrap = false;
    }
}
