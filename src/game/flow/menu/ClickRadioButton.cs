/*
 * Start hooks TaskOnClick to the button; each click passes the video link to the platform, then
 * calls clickButton on the sound holder.
 */
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>Opens the game's video page in the browser.</summary>
public sealed class ClickRadioButton : Behaviour
{
    public GameObject? ljudHolder;
    public Button? btn1;

    public void TaskOnClick()
    {
        World.Platform.OpenUrl(MenuLinks.Video);
        ljudHolder?.GetComponent<ButtonClicks>()?.clickButton();
    }

    protected override void Start() => btn1?.OnClick.Add(TaskOnClick);
}
