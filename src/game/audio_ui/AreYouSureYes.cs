using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// "Yes" to leaving: the look sensitivity is stored (its whole part), time runs again and the main
/// menu "Menu" loads at the end of the frame.
/// </summary>
public sealed class AreYouSureYes : Behaviour
{

    public Button? btn1;
    public GameObject? savedValue;
    public GameObject? soundHolder;

    /// <summary>The question, hidden as the menu loads.</summary>
    public GameObject? AreYouSureText;

    public void TaskOnClick()
    {
        savedValue?.GetComponent<saveSensitivityData>()?.StoreSliderValue();
        soundHolder?.GetComponent<backgroundSound>()?.buttonClick();
        World.Time.TimeScale = 1f;
        AreYouSureText?.SetActive(false);
        World.LoadScene(SceneNames.Menu);
    }

    protected override void Start() => btn1?.OnClick.Add(TaskOnClick);
}
