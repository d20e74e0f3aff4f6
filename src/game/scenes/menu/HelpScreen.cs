/*
 * Builds the help panel inside the menu's existing HelpMenu object, with a title, the body text
 * and a Back button. The main screen creates its buttons first and passes three of them in,
 * because the Back component holds them along with the menu it closes.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Scenes.Menu;

/// <summary>The help screen: what the game is about, its keys and pad buttons (the defaults), with a way back.</summary>
public static class HelpScreen
{
    /// <summary>
    /// Fixed text: it names the default keys and does not follow rebinding, so a changed default
    /// must be changed here too.
    /// </summary>
    public const string Body =
        "You wake in a locked house. You have five days to get out: through the front door, by boat " +
        "through the sewer, or by car through the garage wall.\n\n" +
        "Vekka and Grandpa live here. If one of them catches you, the day ends and you wake in bed " +
        "again. The fifth time, it is over. Move quietly: they hear whatever falls.\n\n" +
        "Move: W A S D    Run: Shift    Look: mouse    Fire: left button\n" +
        "Pick up, use, open: E    Drop: Space    Hide under a bed: R\n" +
        "Crouch: C    Climb, start: F    Pause and options: Escape\n" +
        "Pad: sticks move and look, A use, B drop, X hide, Y climb,\n" +
        "bumpers run and crouch, right trigger fire, Start pause.\n" +
        "Options, Controls: change any key or button.";

    private static readonly Vector2 Size = new(760f, 520f);

    public static void Build(MenuBuild menu, GameObject playButton, GameObject quitButton, GameObject helpButton)
    {
        var panel = UiFactory.Image(menu.HelpMenu, "HelpPanel", UiColors.Panel, UiAnchor.TopLeft, new Vector2(40f, 170f), Size).GameObject;
        UiFactory.Text(panel, "Title", "How to play", 32f, TextAnchor.MiddleLeft, UiAnchor.TopLeft, new Vector2(28f, 16f), new Vector2(Size.X - 56f, 44f));
        // The text box ends at 72 + 370 = 442, and the Back button starts at 520 - 24 - 44 = 452.
        // Only 10 units lie between them, so longer text needs a taller panel.
        UiFactory.Text(panel, "HelpText", Body, 20f, TextAnchor.UpperLeft, UiAnchor.TopLeft, new Vector2(28f, 72f), new Vector2(Size.X - 56f, 370f));

        var back = UiFactory.Button(panel, "HelpBackButton", "Back", UiAnchor.BottomLeft, new Vector2(28f, -24f), new Vector2(160f, 44f));
        var click = back.GameObject.AddComponent<pressBackButtonHelpmenu>();
        click.btn1 = back;
        click.HelpMenu = menu.HelpMenu;
        click.playButton = playButton;
        click.quitButton = quitButton;
        click.helpButton = helpButton;
        click.ljudHolder = menu.Audio.LjudHolder;
        MenuFocusBuilder.Attach(menu.HelpMenu, back, back);
    }
}
