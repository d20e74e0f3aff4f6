/*
 * Fills the privacy screen that MenuBuild has already made and hidden: a centred panel with a
 * title, the text and two buttons. Each button carries its own component, and Back's receives this
 * screen and the main buttons, the two it moves between.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Scenes.Menu;

/// <summary>The privacy screen: what the game keeps and sends (settings on this computer, nothing sent).</summary>
public static class PrivacyScreen
{
    public const string Body =
        "FiveDays keeps your settings (difficulty, options, volume, look sensitivity and graphics) in a " +
        "small file on this computer, with a log file beside it. It collects nothing " +
        "about you and sends nothing anywhere.\n\n" +
        "The menu's links open pages in your web browser; what happens there is the browser's business.";

    /// <summary>
    /// Margins of 32 leave 760 - 64 = 696 for the texts. The body ends at 80 + 230 = 310, above the
    /// buttons, so a longer Body needs a taller panel.
    /// </summary>
    private static readonly Vector2 Size = new(760f, 420f);

    public static void Build(MenuBuild menu)
    {
        var panel = UiFactory.Image(menu.GDPRmenu, "PrivacyPanel", UiColors.Panel, UiAnchor.Center, Vector2.Zero, Size).GameObject;
        UiFactory.Text(panel, "Title", "Privacy", 32f, TextAnchor.MiddleLeft, UiAnchor.TopLeft, new Vector2(32f, 20f), new Vector2(696f, 44f));
        UiFactory.Text(panel, "PrivacyText", Body, 21f, TextAnchor.UpperLeft, UiAnchor.TopLeft, new Vector2(32f, 80f), new Vector2(696f, 230f));

        var info = UiFactory.Button(panel, "PrivacyMoreInfoButton", "More info", UiAnchor.BottomRight, new Vector2(-32f, -28f), new Vector2(200f, 44f));
        info.GameObject.AddComponent<clickMoreInfo>().btn1 = info;

        var back = UiFactory.Button(panel, "PrivacyBackButton", "Back", UiAnchor.BottomLeft, new Vector2(32f, -28f), new Vector2(160f, 44f));
        var close = back.GameObject.AddComponent<ClosePrivacyScreen>();
        close.btn1 = back;
        close.GDPRmenu = menu.GDPRmenu;
        close.menuButtons = menu.AllButtons;
        // Back is given on its own and again in the list, ahead of More info.
        MenuFocusBuilder.Attach(menu.GDPRmenu, back, back, info);
    }
}
