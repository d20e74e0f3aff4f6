/*
 * Builds a black image stretched over the canvas, with the text as its child so that both show and
 * hide together. The returned component sits on the image itself, which is already switched off
 * when the caller receives it.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Scenes.Menu;

/// <summary>Black over everything with a quiet "Loading…", hidden until a start button shows it.</summary>
public static class LoadingScreenUi
{
    public static SceneLoadingScreen Build(GameObject canvas)
    {
        var screen = UiFactory.Image(canvas, "LoadingScreen", Color.Black, UiAnchor.TopLeft, Vector2.Zero, Vector2.Zero);
        screen.GameObject.GetComponent<RectTransform>()!.Stretch();
        UiFactory.Text(screen.GameObject, "LoadingText", "Loading…", 30f, TextAnchor.MiddleCenter, UiAnchor.BottomRight,
            new Vector2(-60f, -50f), new Vector2(300f, 50f));
        var loading = screen.GameObject.AddComponent<SceneLoadingScreen>();
        screen.GameObject.SetActive(false);
        return loading;
    }
}
