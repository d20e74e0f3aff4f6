using FiveDays.Engine;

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

    /// <summary>
    /// Puts the built-in player on the world in front of the tap it had. The menu's rig gives it:
    /// the bot reads the house's plan, and a behaviour builds nothing of a scene.
    /// </summary>
    public Func<IFrameTap?, IFrameTap>? startWatch;

    public void TaskOnClick()
    {
        if (loadingScreen is null || loadingScreen.LoadingScene is not null || startWatch is null) return;
        ljudHolder?.GetComponent<ButtonClicks>()?.clickButton();
        World.FrameTap = startWatch(World.FrameTap);
        loadingScreen.Load(SceneNames.House);
    }

    protected override void Start() => btn1?.OnClick.Add(TaskOnClick);
}
