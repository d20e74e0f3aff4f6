using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>Holds the filling while the fill button (key F) is held, except with the in-game menu open.</summary>
public sealed class pressFueltankButton : Behaviour
{
    public const InputAction FillAction = InputAction.Climb;

    public GameObject? player;
    public fillingFuel? filling;

    protected override void Update()
    {
        if (filling is null || player?.GetComponent<FirstPersonController_Egen>() is { menuEnabled: true }) return;
        filling.playerHoldButton = World.Input.GetAction(FillAction);
    }
}
