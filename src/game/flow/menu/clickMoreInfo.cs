using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>Opens the maker's page about the game in the browser.</summary>
public sealed class clickMoreInfo : Behaviour
{
    public Button? btn1;

    public void TaskOnClick() => World.Platform.OpenUrl(MenuLinks.MoreInfo);

    protected override void Start() => btn1?.OnClick.Add(TaskOnClick);
}
