using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>Opens the maker's page of other games in the browser.</summary>
public sealed class ClickMoregamesButton : Behaviour
{
    public GameObject? ljudHolder;
    public Button? btn1;

    public void TaskOnClick()
    {
        World.Platform.OpenUrl(MenuLinks.MoreGames);
        ljudHolder?.GetComponent<ButtonClicks>()?.clickButton();
    }

    protected override void Start() => btn1?.OnClick.Add(TaskOnClick);
}
