/*
 * Fills the play panel and wires its controls to the components that act on them. Build runs after
 * MenuBuild has made and hidden the OptionButtons screen, and needs the room, sounds, main buttons
 * and loading screen that MenuBuild holds. It lays the controls out from top to bottom, gives each
 * its component, and hands many of the same objects to one DiffEasyTextCheck, so several
 * components share the lights, figures and toggles. StartButtons adds the bottom buttons, and the
 * difficulty list goes back to MenuScene for its controller.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Scenes.Menu;

/// <summary>
/// The play panel: the difficulty and what it means, the darker-house, extra-locks and nightmare
/// toggles, who is at home, and the buttons to start, start with the intro, or go back.
/// </summary>
public static class PlayPanel
{
    public const string EasyText = "Easy: Vekka and Grandpa are slow to notice you and quick to give up.";
    public const string NormalText = "Normal: the house as it is meant to be played.";
    public const string HardText = "Hard: they hear more, search longer and keep the doors locked longer. Both are at home.";
    public const string ExtremeText = "Extreme: they are fast and sharp-eared, the house is dark and has extra locks. Both are at home.";
    public const string PractiseText = "Practice: nobody can hurt you. Learn the house and its ways out.";
    public const string NightmareWarning = "Nightmare mode changes the house and the people in it. It is very frightening.";

    /// <summary>
    /// Children keep a margin of 24, leaving 600 - 48 = 552 for full-width texts. Lists start at x
    /// 240 and end at 240 + 336 = 576, on the same right margin.
    /// </summary>
    private static readonly Vector2 Size = new(600f, 660f);
    private static readonly Vector2 ListSize = new(336f, 40f);
    private static readonly Vector2 ToggleSize = new(400f, 36f);

    /// <summary>Builds the panel; returns the difficulty list, which the menu's controller looks after.</summary>
    public static Dropdown Build(MenuBuild menu)
    {
        // Anchored to the left edge of the screen, since the figures stand on the right of the
        // view.
        var panel = UiFactory.Image(menu.OptionButtons, "PlayPanel", UiColors.Panel, UiAnchor.MiddleLeft, new Vector2(40f, 0f), Size).GameObject;
        UiFactory.Text(panel, "Title", "New game", 32f, TextAnchor.MiddleLeft, UiAnchor.TopLeft, new Vector2(24f, 16f), new Vector2(552f, 44f));

        Label(panel, "DifficultyCaption", "Difficulty", new Vector2(24f, 76f));
        var difficulty = UiFactory.Dropdown(panel, "DifficultyList", DifficultyList.Labels, UiAnchor.TopLeft, new Vector2(240f, 76f), ListSize);

        // Created here but completed further down, once the toggles and the enemy list exist. A
        // new control that depends on difficulty has to be handed over there too.
        var check = panel.AddComponent<DiffEasyTextCheck>();
        // All five descriptions occupy the same rectangle, so they overprint each other unless
        // just one is active.
        check.diffEasyText = Description(panel, "diffEasyText", EasyText);
        check.diffNormalText = Description(panel, "diffNormalText", NormalText);
        check.diffHardText = Description(panel, "diffHardText", HardText);
        check.diffExtremeText = Description(panel, "diffExtremeText", ExtremeText);
        check.diffPractiseText = Description(panel, "diffPractiseText", PractiseText);

        var room = menu.Room;
        // Toggles are 46 apart: 212, 258 and 304. The first clears the descriptions, which end at
        // 128 + 72 = 200.
        var darker = UiFactory.Toggle(panel, "DarkerToggle", "Darker house", UiAnchor.TopLeft, new Vector2(24f, 212f), ToggleSize);
        // In spite of its name, this component is given the room's two lights, the same pair that
        // the difficulty check receives.
        var fog = darker.GameObject.AddComponent<FogOnOff>();
        fog.toggle = darker;
        fog.MainLight = room.MainLight;
        fog.DarkerLight = room.DarkerLight;

        var locks = UiFactory.Toggle(panel, "ExtraLocksToggle", "Extra locks", UiAnchor.TopLeft, new Vector2(24f, 258f), ToggleSize);
        locks.GameObject.AddComponent<LocksOnOff>().toggle = locks;

        var nightmare = UiFactory.Toggle(panel, "NightmareToggle", "Nightmare mode", UiAnchor.TopLeft, new Vector2(24f, 304f), ToggleSize);
        var warning = UiFactory.Text(panel, "extraScaryText", NightmareWarning, 18f, TextAnchor.UpperLeft, UiAnchor.TopLeft,
            new Vector2(24f, 346f), new Vector2(552f, 48f));
        warning.Color = new Color(0.8f, 0.32f, 0.26f);
        var scary = nightmare.GameObject.AddComponent<nightmareOnOff>();
        scary.toggle = nightmare;
        // Takes the warning's object rather than its text component, so the whole line can be
        // shown or hidden.
        scary.extraScaryText = warning.GameObject;

        // The caption and the list hide together: in Practice there is nobody to choose.
        var chooseEnemy = UiFactory.Element(panel, "ChooseEnemy", UiAnchor.TopLeft, new Vector2(24f, 404f), new Vector2(552f, 40f)).GameObject;
        Label(chooseEnemy, "ChooseEnemyCaption", "Who is at home", Vector2.Zero);
        // Positions here are relative to the container: 24 + 216 = 240 lines this list up with the
        // difficulty list above.
        var enemies = UiFactory.Dropdown(chooseEnemy, "EnemyList", PlayWithVekkaGrampsOrBoth.Labels, UiAnchor.TopLeft, new Vector2(216f, 0f), ListSize);
        var play = enemies.GameObject.AddComponent<PlayWithVekkaGrampsOrBoth>();
        play.dropdownOptions = enemies;
        play.Vekka = room.Vekka;
        play.Grandpa = room.Grandpa;

        check.darkerToggle = darker;
        check.extraLockToggle = locks;
        // Holds a dropdown, not a toggle, whatever the field's name suggests.
        check.VekkaGrampsBothToggle = enemies;
        check.ChooseEnemy = chooseEnemy;
        check.MainLight = room.MainLight;
        check.DarkLight = room.DarkerLight;
        check.Vekka = room.Vekka;
        check.Grandpa = room.Grandpa;

        var (start, withIntro, back) = StartButtons(menu, panel);
        // Controls are listed in the order they appear down the panel, so a new one belongs at its
        // visual place. Back is passed twice: once on its own and once as the last of the list.
        MenuFocusBuilder.Attach(menu.OptionButtons, back, difficulty, darker, locks, nightmare, enemies, start, withIntro, back);
        return difficulty;
    }

    /// <summary>
    /// Must run after the panel exists; it returns the buttons so that Build can include them in
    /// the focus list.
    /// </summary>
    private static (Button Start, Button WithIntro, Button Back) StartButtons(MenuBuild menu, GameObject panel)
    {
        // The two start buttons share a row: 24 + 264 = 288, a gap of 24, then 312 + 264 = 576.
        var start = UiFactory.Button(panel, "StartButton", "Start", UiAnchor.TopLeft, new Vector2(24f, 470f), new Vector2(264f, 52f));
        var house = start.GameObject.AddComponent<ClickContinueButton>();
        house.btn1 = start;
        house.button = start.GameObject;
        house.LoadingScreen = menu.LoadingScreen;
        house.ljudHolder = menu.Audio.LjudHolder;

        var withIntro = UiFactory.Button(panel, "StartWithIntroButton", "Start with intro", UiAnchor.TopLeft, new Vector2(312f, 470f), new Vector2(264f, 52f));
        // Uses a different component from the plain start button and also receives the main
        // buttons; the loading screen and click sounds are the same objects for both.
        var intro = withIntro.GameObject.AddComponent<ClickContinueButton2>();
        intro.btn1 = withIntro;
        intro.allButtons = menu.AllButtons;
        intro.LoadingScreen = menu.LoadingScreen;
        intro.ljudHolder = menu.Audio.LjudHolder;

        // Anchored to the bottom, where y still grows downwards, so the negative offset lifts the
        // button into the panel.
        var back = UiFactory.Button(panel, "BackButton", "Back", UiAnchor.BottomLeft, new Vector2(24f, -24f), new Vector2(160f, 44f));
        var close = back.GameObject.AddComponent<ClickBackButton>();
        close.btn1 = back;
        // Back gets both screens it moves between: the main buttons and this panel's parent, not
        // the panel itself.
        close.Menu = menu.AllButtons;
        close.difficultyMenu = menu.OptionButtons;
        close.ljudHolder = menu.Audio.LjudHolder;
        return (start, withIntro, back);
    }

    /// <summary>
    /// 210 wide, so a caption at x 24 ends at 234, just short of the list at 240.
    /// </summary>
    private static void Label(GameObject parent, string name, string content, Vector2 position) =>
        UiFactory.Text(parent, name, content, 24f, TextAnchor.MiddleLeft, UiAnchor.TopLeft, position, new Vector2(210f, 40f));

    private static GameObject Description(GameObject panel, string name, string content) =>
        UiFactory.Text(panel, name, content, 20f, TextAnchor.UpperLeft, UiAnchor.TopLeft, new Vector2(24f, 128f), new Vector2(552f, 72f)).GameObject;
}
