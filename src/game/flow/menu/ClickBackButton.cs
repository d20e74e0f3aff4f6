using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The play panel's Back button: closes the panel and shows the main menu again. It acts on a
/// click on itself, so choosing an option in the panel never closes it.
/// </summary>
public sealed class ClickBackButton : Behaviour
{
    public GameObject? Menu;
    public GameObject? difficultyMenu;
    public GameObject? ljudHolder;
    public Button? btn1;

    public void TaskOnClick()
    {
        ljudHolder?.GetComponent<soundEffectsMenu>()?.buttonClick();
        difficultyMenu?.SetActive(false);
        Menu?.SetActive(true);
    }

    protected override void Start() => btn1?.OnClick.Add(TaskOnClick);
}
