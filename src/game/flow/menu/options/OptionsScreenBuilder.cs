using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Options;

/// <summary>
/// Builds the options screen under an interface element (the main menu's canvas, the pause menu's):
/// a panel with the title, a row of tabs, the pages of <see cref="OptionsPages.All"/> and Back. It
/// is laid out in the interface's reference units, so it reads the same at 1280×720 and at 4K.
/// The screen starts hidden; <see cref="OptionsScreen.Open"/> shows it.
/// </summary>
public static class OptionsScreenBuilder
{
    public const string Name = "OptionsScreen";

    public static readonly Vector2 PanelSize = new(1040f, 640f);
    private static readonly Vector2 TabSize = new(230f, 44f);
    private static readonly Vector2 PagePosition = new(40f, 140f);
    private const float TabGap = 12f;

    /// <summary>The screen under <paramref name="parent"/>; Back returns to <paramref name="returnTo"/>.</summary>
    public static OptionsScreen Build(GameObject parent, GameObject returnTo)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var world = parent.World;
        var panel = UiFactory.Image(parent, Name, UiColors.Panel, UiAnchor.Center, Vector2.Zero, PanelSize).GameObject;
        UiFactory.Text(panel, "Title", "Options", 32f, TextAnchor.MiddleLeft, UiAnchor.TopLeft, new Vector2(40f, 20f),
            new Vector2(PanelSize.X - 80f, 44f));
        var screen = panel.AddComponent<OptionsScreen>();
        screen.returnTo = returnTo;

        var groups = OptionsPages.All();
        for (var i = 0; i < groups.Count; i++)
        {
            var tab = UiFactory.Button(panel, groups[i].Group + "Tab", groups[i].Group, UiAnchor.TopLeft,
                new Vector2(40f + i * (TabSize.X + TabGap), 76f), TabSize);
            var root = UiFactory.Element(panel, groups[i].Group + "Page", UiAnchor.TopLeft, PagePosition,
                new Vector2(OptionsPage.Width, OptionsPage.Height)).GameObject;
            var page = new OptionsPage(world, root, panel);
            groups[i].Build(page);
            screen.AddGroup(tab, page);
        }

        screen.backButton = UiFactory.Button(panel, "OptionsBackButton", "Back", UiAnchor.BottomLeft, new Vector2(40f, -20f),
            new Vector2(200f, 44f));
        // An underline across the focused control, whatever its width.
        screen.focusMark = UiFactory.Image(panel, "FocusMark", UiColors.Mark, UiAnchor.BottomLeft, Vector2.Zero, Vector2.Zero);
        screen.focusMark.RaycastTarget = false;
        var underline = screen.focusMark.GameObject.GetComponent<RectTransform>()!;
        underline.AnchorMax = UiAnchor.BottomRight;
        underline.Pivot = UiAnchor.TopCenter;
        underline.SizeDelta = new Vector2(0f, 4f);
        underline.AnchoredPosition = new Vector2(0f, 3f);
        panel.SetActive(false);
        return screen;
    }
}
