using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The Play button: the first click blurs the room behind the menu, swaps the main buttons for the
/// play panel and clicks. Each time the main buttons are shown again (back from the panel) the
/// blur goes and the button takes a click again.
/// </summary>
public sealed class ClickPlayButton : Behaviour
{
    public GameObject? allButtons;
    public GameObject? OptionButtons;
    public RenderSettings? CC;
    public GameObject? ljudHolder;
    public bool buttonPressed;
    public Button? btn1;

    public void TaskOnClick()
    {
        if (buttonPressed) return;
        buttonPressed = true;
        if (CC is not null) CC.DepthOfField = true;
        allButtons?.SetActive(false);
        OptionButtons?.SetActive(true);
        ljudHolder?.GetComponent<ButtonClicks>()?.clickButton();
    }

    protected override void OnEnable()
    {
        if (CC is not null) CC.DepthOfField = false;
        buttonPressed = false;
    }

    protected override void Start() => btn1?.OnClick.Add(TaskOnClick);
}
