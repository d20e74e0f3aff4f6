using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Scenes.EndScene;

/// <summary>
/// The ending's screen layer: the black screens the endings fade out of and back into, and the
/// closing texts. A black screen starts opaque; a text starts hidden.
/// </summary>
public static class EndSceneScreens
{
    public const string CanvasName = "EndSceneUI";
    public const string TheEnd = "THE END";
    public const string NobodyWasHome = "Nobody was home\n\nTHE END";

    private static readonly Vector2 TextSize = new(900f, 240f);

    public static GameObject Canvas(World world) => UiFactory.Canvas(world, CanvasName, sortOrder: 10).GameObject;

    public static Image BlackScreen(GameObject canvas, string name)
    {
        var black = UiFactory.Image(canvas, name, Color.Black, UiAnchor.Center, Vector2.Zero, Vector2.Zero);
        black.GameObject.GetComponent<RectTransform>()!.Stretch();
        black.RaycastTarget = false;
        return black;
    }

    public static GameObject Caption(GameObject canvas, string name, string content)
    {
        var text = UiFactory.Text(canvas, name, content, 72f, TextAnchor.MiddleCenter, UiAnchor.Center, Vector2.Zero, TextSize);
        text.Color = new Color(0.85f, 0.1f, 0.08f);
        text.RaycastTarget = false;
        text.GameObject.SetActive(false);
        return text.GameObject;
    }
}
