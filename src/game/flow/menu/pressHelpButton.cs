using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The Help button: the help screen takes the place of Play, Help and Quit. It acts on a click on
/// itself only, so a click anywhere else in the menu never opens the help.
/// </summary>
public sealed class pressHelpButton : Behaviour
{
    public GameObject? HelpMenu;
    public GameObject? playButton;
    public GameObject? quitButton;
    public GameObject? helpButton;
    public GameObject? ljudHolder;
    public Button? btn1;

    public void TaskOnClick()
    {
        ljudHolder?.GetComponent<soundEffectsMenu>()?.buttonClick();
        HelpMenu?.SetActive(true);
        playButton?.SetActive(false);
        quitButton?.SetActive(false);
        helpButton?.SetActive(false);
    }

    protected override void Start() => btn1?.OnClick.Add(TaskOnClick);
}
