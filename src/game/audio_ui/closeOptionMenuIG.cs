using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The option menu's close button: play resumes, the play controls come back and the look
/// sensitivity is stored (its whole part, 123.9 as 123).
/// </summary>
public sealed class closeOptionMenuIG : Behaviour
{
    public Button? btn1;
    public GameObject? optionMenu;
    public GameObject? optionButton;
    public GameObject? joystick;
    public GameObject? crouchButton;
    public GameObject? bedButtons;
    public GameObject? carControls;
    public GameObject? soundHolder;
    public GameObject? savedValue;

    /// <summary>The player, whose controller is told that the menu is closed.</summary>
    public GameObject? player;

    public void TaskOnClick()
    {
        GamePause.Resume(World, player?.GetComponent<FirstPersonController_Egen>());
        optionMenu?.SetActive(false);
        PlayControls.Show(true, optionButton, joystick, crouchButton, bedButtons, carControls);
        savedValue?.GetComponent<saveSensitivityData>()?.StoreSliderValue();
        soundHolder?.GetComponent<backgroundSound>()?.buttonClick();
    }

    protected override void Start() => btn1?.OnClick.Add(TaskOnClick);
}
