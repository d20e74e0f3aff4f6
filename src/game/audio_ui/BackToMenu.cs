using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>The option menu's "main menu" button: asks whether the player really wants to leave.</summary>
public sealed class BackToMenu : Behaviour
{
    public Button? btn1;
    public GameObject? AreYouSureText;
    public GameObject? OptionMenu;
    public GameObject? soundHolder;

    public void TaskOnClick()
    {
        AreYouSureText?.SetActive(true);
        OptionMenu?.SetActive(false);
        soundHolder?.GetComponent<backgroundSound>()?.buttonClick();
    }

    protected override void Start() => btn1?.OnClick.Add(TaskOnClick);
}
