using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>"Start with intro": the first click loads the intro behind the loading screen.</summary>
public sealed class ClickContinueButton2 : Behaviour
{
    public SceneLoadingScreen? LoadingScreen;
    public GameObject? allButtons;
    public GameObject? ljudHolder;
    public bool buttonPressed;
    public Button? btn1;

    public void TaskOnClick()
    {
        if (buttonPressed) return;
        buttonPressed = true;
        LoadingScreen?.Load(SceneNames.Intro);
        allButtons?.SetActive(false);
        ljudHolder?.GetComponent<ButtonClicks>()?.clickButton();
    }

    protected override void Start() => btn1?.OnClick.Add(TaskOnClick);
}
