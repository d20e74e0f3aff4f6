using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The option button of the house: opens the option menu and pauses the game, hiding the play
/// controls behind the menu. The player controller hears that the menu is open, so no key acts
/// while the game stands still.
/// </summary>
public sealed class clickOptionButtonIG : Behaviour
{
    public Button? btn1;
    public GameObject? optionMenu;
    public GameObject? optionButton;
    public GameObject? joystick;
    public GameObject? crouchButton;
    public GameObject? bedButtons;
    public GameObject? carControls;
    public GameObject? soundHolder;

    /// <summary>The player, whose controller is told that the menu is open.</summary>
    public GameObject? player;

    public void TaskOnClick()
    {
        GamePause.Pause(World, player?.GetComponent<FirstPersonController_Egen>());
        optionMenu?.SetActive(true);
        PlayControls.Show(false, optionButton, joystick, crouchButton, bedButtons, carControls);
        soundHolder?.GetComponent<backgroundSound>()?.buttonClick();
    }

    protected override void Start() => btn1?.OnClick.Add(TaskOnClick);
}
