using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A stand-in for the main menu "Menu" until the real one exists: a dark screen that says so, with
/// a button back into the house. It registers only where no "Menu" scene is registered yet.
/// </summary>
public static class PlaceholderMenuScene
{
    public const string Name = AreYouSureYes.MenuScene;
    public const string HouseScene = "Scene";

    public static void RegisterIfMissing(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (!world.Scenes.Contains(Name)) world.Scenes.Register(Name, Build);
    }

    private static void Build(World world)
    {
        world.Time.TimeScale = 1f;
        world.Audio.Volume = 1f;
        world.Input.CursorVisible = true;
        world.Input.CursorLock = CursorLock.None;

        var canvas = UiFactory.Canvas(world, "MenuCanvas").GameObject;
        var background = UiFactory.Image(canvas, "Background", Color.Black, UiAnchor.TopLeft, Vector2.Zero, Vector2.Zero);
        background.GameObject.GetComponent<RectTransform>()!.Stretch();
        UiFactory.Text(canvas, "Title", "Five Days", 56f, TextAnchor.MiddleCenter, UiAnchor.Center, new Vector2(0f, -120f), new Vector2(800f, 80f));
        UiFactory.Text(canvas, "Note", "The main menu is still being built.", 22f, TextAnchor.MiddleCenter, UiAnchor.Center,
            new Vector2(0f, -40f), new Vector2(800f, 40f));
        var play = UiFactory.Button(canvas, "BackToHouseButton", "Back to the house", UiAnchor.Center, new Vector2(0f, 60f), new Vector2(280f, 50f));
        play.OnClick.Add(() => world.LoadScene(HouseScene));
    }
}
