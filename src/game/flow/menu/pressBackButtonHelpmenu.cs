using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>The help screen's Back button: Play, Help and Quit come back. It acts on a click on itself only.</summary>
public sealed class pressBackButtonHelpmenu : Behaviour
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
        HelpMenu?.SetActive(false);
        playButton?.SetActive(true);
        quitButton?.SetActive(true);
        helpButton?.SetActive(true);
    }

    protected override void Start() => btn1?.OnClick.Add(TaskOnClick);
}
