/*
 * Swaps the leave question for the option menu when btn1 is clicked, a handler that Start
 * attaches.
 */
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>"No" to leaving: back to the option menu.</summary>
public sealed class AreYouSureNo : Behaviour
{
    public Button? btn1;
    public GameObject? OptionMenu;
    public GameObject? AreYouSureText;
    public GameObject? soundHolder;

    /// <summary>
    /// PauseMenuKeys also calls this directly, so it must not depend on a real click.
    /// </summary>
    public void TaskOnClick()
    {
        OptionMenu?.SetActive(true);
        AreYouSureText?.SetActive(false);
        soundHolder?.GetComponent<backgroundSound>()?.buttonClick();
    }

    protected override void Start() => btn1?.OnClick.Add(TaskOnClick);
}
