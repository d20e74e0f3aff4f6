using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>"Start": the first click loads the house behind the loading screen and hides the button.</summary>
public sealed class ClickContinueButton : Behaviour
{
    public SceneLoadingScreen? LoadingScreen;
    public GameObject? ljudHolder;
    public bool buttonPressed;
    public Button? btn1;
    public GameObject? button;

    public void TaskOnClick()
    {
        if (buttonPressed) return;
        buttonPressed = true;
        LoadingScreen?.Load(SceneNames.House);
        ljudHolder?.GetComponent<ButtonClicks>()?.clickButton();
        button?.SetActive(false);
    }

    protected override void Start() => btn1?.OnClick.Add(TaskOnClick);
}
