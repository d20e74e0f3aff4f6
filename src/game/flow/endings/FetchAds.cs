using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>Leaves the house for the main menu once a game has ended.</summary>
public sealed class FetchAds : Behaviour
{

    public GameObject? blackScreen;
    public GameObject? optionMenu;
    public GameObject? vekka;
    public GameObject? granpa;

    /// <summary>Black, nothing left moving, and the menu; a game that was paused runs again there.</summary>
    public void toMainMenu()
    {
        Time.TimeScale = 1f;
        blackScreen?.SetActive(true);
        optionMenu?.SetActive(false);
        vekka?.SetActive(false);
        granpa?.SetActive(false);
        World.LoadScene(SceneNames.Menu);
    }

    public void readyToMainMenu()
    {
        Time.TimeScale = 1f;
        World.LoadScene(SceneNames.Menu);
    }
}
