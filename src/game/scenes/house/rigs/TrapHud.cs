using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// The traps' part of the screen: the remove button (hold F) with its bar for a set bear trap, and
/// the overlays over the view: the blood of a trap or a blow and the frost of the freeze trap. The
/// overlays draw above the play controls and below the day screens.
/// </summary>
public sealed class TrapHud
{
    public const string CanvasName = "TrapScreens";
    public const int SortOrder = DayScreens.SortOrder - 1;
    public const string RemoveButtonName = "removeBeartrapButton";
    public const string StuckOverlayName = "bloodScreenTexture";
    public const string HitOverlayName = "bloodScreenHitTexture";
    public const string FrostOverlayName = "FreezeScreenTexture";

    private const float ButtonDiameter = 100f;
    private static readonly Color StuckBlood = new(0.5f, 0f, 0f, 0.55f);
    private static readonly Color HitBlood = new(0.6f, 0.02f, 0.02f, 0.6f);
    private static readonly Color Frost = new(0.78f, 0.9f, 1f, 0.7f);

    private TrapHud() { }

    /// <summary>The always-shown holder of the remove button; it carries the button's hold.</summary>
    public GameObject TrapButton { get; private set; } = null!;
    public OnScreenButton RemoveButton { get; private set; } = null!;
    public GameObject TrapBar { get; private set; } = null!;
    public Image RemoveBar { get; private set; } = null!;
    public Image StuckOverlay { get; private set; } = null!;
    public Image HitOverlay { get; private set; } = null!;
    public Image FrostOverlay { get; private set; } = null!;

    public static TrapHud Build(World world, GameObject hud)
    {
        var ui = new TrapHud();
        // Low in the middle, between the sticks: clear of the trap he looks down at.
        ui.TrapButton = UiFactory.Element(hud, HouseNames.TrapButton, UiAnchor.BottomCenter, new Vector2(0f, -130f),
            new Vector2(ButtonDiameter, ButtonDiameter)).GameObject;
        ui.RemoveButton = UiFactory.ScreenButton(ui.TrapButton, RemoveButtonName, "Free", removeBeartrap.FreeAction, UiAnchor.Center, Vector2.Zero, ButtonDiameter);
        HudLayer.KeyHint(ui.RemoveButton.GameObject, removeBeartrap.FreeAction, "hold " + ActionKeyHint.KeyMark);
        ui.RemoveButton.GameObject.SetActive(false);

        // The bar draws only what is filled, so it shows nothing until the player starts pulling.
        ui.TrapBar = UiFactory.Element(hud, HouseNames.TrapBar, UiAnchor.BottomCenter, new Vector2(0f, -40f), new Vector2(320f, 18f)).GameObject;
        ui.RemoveBar = UiFactory.Image(ui.TrapBar, HouseNames.RemoveBar, UiColors.Mark, UiAnchor.Center, Vector2.Zero, new Vector2(320f, 18f));
        ui.RemoveBar.FillMethod = FillMethod.Horizontal;
        ui.RemoveBar.FillOrigin = FillOrigin.Left;
        ui.RemoveBar.FillAmount = 0f;
        ui.RemoveBar.RaycastTarget = false;

        var screens = UiFactory.Canvas(world, CanvasName, SortOrder).GameObject;
        ui.StuckOverlay = Overlay(screens, StuckOverlayName, StuckBlood);
        ui.HitOverlay = Overlay(screens, HitOverlayName, HitBlood);
        ui.FrostOverlay = Overlay(screens, FrostOverlayName, Frost);
        return ui;
    }

    private static Image Overlay(GameObject canvas, string name, Color color)
    {
        var image = UiFactory.Image(canvas, name, color, UiAnchor.Center, Vector2.Zero, Vector2.Zero);
        image.GameObject.GetComponent<RectTransform>()!.Stretch();
        image.RaycastTarget = false;
        image.GameObject.SetActive(false);
        return image;
    }
}
