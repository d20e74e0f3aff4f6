using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Shows the touch controls when the player's setting asks for them, and hides them otherwise (a
/// finger on the screen shows them anyway, see <see cref="UISystem.OnScreenControlsShown"/>): on the desktop the keys do everything they do. Hidden, they
/// stay active, so whatever shows and hides them in play goes on as before.
/// </summary>
public sealed class OnScreenControlsSwitch : Behaviour
{
    protected override void Update() =>
        World.UI.OnScreenControlsShown = ControlSettings.OnScreenControls.IsOn(Prefs, World.Log);
}
