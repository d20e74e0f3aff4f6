using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>Shows the privacy screen in place of the main buttons.</summary>
public sealed class clickPrivacyOption : Behaviour
{
    public GameObject? GDPRmenu;
    public GameObject? menuButtons;
    public Button? btn1;

    public void TaskOnClick()
    {
        GDPRmenu?.SetActive(true);
        menuButtons?.SetActive(false);
    }

    protected override void Start() => btn1?.OnClick.Add(TaskOnClick);
}
