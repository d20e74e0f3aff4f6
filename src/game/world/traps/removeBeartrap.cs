using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The remove button's hold: while the player looks at a set trap and holds F (the button raises
/// it too), the look ray fills the bar; letting go, or looking away, lets the bar run empty.
/// </summary>
public sealed class removeBeartrap : Behaviour
{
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
            if (input.GetKey(Key.F))
            {
                PressButton = true;
                look?.destroyTrap = true;
            }
            else if (input.GetKeyUp(Key.F))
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
