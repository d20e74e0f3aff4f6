/*
 * Hooks btn1 at start so that a click plays ljudHolder's click sound, if there is one, and then
 * asks the platform to quit.
 */
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>Quits the game after this frame.</summary>
public sealed class clickQuitButton : Behaviour
{
    public GameObject? ljudHolder;
    public Button? btn1;

    public void TaskOnClick()
    {
        ljudHolder?.GetComponent<ButtonClicks>()?.clickButton();
        World.Platform.Quit();
    }

    protected override void Start() => btn1?.OnClick.Add(TaskOnClick);
}
