using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>The privacy screen's Back button: the main buttons come back.</summary>
public sealed class ClosePrivacyScreen : Behaviour
{
    public GameObject? GDPRmenu;
    public GameObject? menuButtons;
    public Button? btn1;

    public void TaskOnClick()
    {
        GDPRmenu?.SetActive(false);
        menuButtons?.SetActive(true);
    }

    protected override void Start() => btn1?.OnClick.Add(TaskOnClick);
}
