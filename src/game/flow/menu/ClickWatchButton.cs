using FiveDays.Engine;
using FiveDays.Game.Autoplay;
using FiveDays.Game.Autoplay.Run;

namespace FiveDays.Game;

/// <summary>
/// "Watch a game": the built-in player plays a house game from the wake-up, going out by whichever
/// way it finds the parts of first, with the stored difficulty and mode. A key the watcher presses
/// hands him the game.
/// </summary>
public sealed class ClickWatchButton : Behaviour
{
    public Button? btn1;
    public SceneLoadingScreen? loadingScreen;
    public GameObject? ljudHolder;

    public void TaskOnClick()
    {
        if (loadingScreen is null || loadingScreen.LoadingScene is not null) return;
        ljudHolder?.GetComponent<ButtonClicks>()?.clickButton();
        World.FrameTap = new AutoplayWatch(AutoplayRoute.Any, World.FrameTap, handsBackOnAKey: true);
        loadingScreen.Load(SceneNames.House);
    }

    protected override void Start() => btn1?.OnClick.Add(TaskOnClick);
}
