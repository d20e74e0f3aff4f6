using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Opens the option menu, as the pause key does, when the window loses the focus during play (a
/// switch to another program should not leave the player to Vekka), unless the player turned it
/// off. Coming back leaves the menu open: the player resumes when ready.
/// </summary>
public sealed class PauseOnFocusLoss : Behaviour
{
    public FirstPersonController_Egen? controller;

    protected override void Update()
    {
        if (World.Input.WindowFocused || controller is not { menuEnabled: false, playerGetCaught: false } player) return;
        if (!player.IsActiveAndEnabled || !ControlSettings.PauseOnFocusLoss.IsOn(Prefs, World.Log)) return;
        player.OpenOptionMenu();
    }
}
