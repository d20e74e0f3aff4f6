using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Scenes.Menu;

/// <summary>
/// What the builders of the menu share: the room and its sounds, and the screens of the menu
/// canvas made empty up front (the main buttons, the play panel, the help, the privacy and the options screen),
/// so every builder can point at every screen while it fills its own. The loading screen has a
/// canvas of its own on top.
/// </summary>
public sealed class MenuBuild
{
    public const int LoadingSortOrder = 100;

    public MenuBuild(World world)
    {
        World = world;
        Room = MenuRoom.Build(world);
        Audio = MenuAudio.Build(world);
        var canvas = UiFactory.Canvas(world, "MenuCanvas").GameObject;
        AllButtons = Screen(canvas, "allButtons");
        OptionButtons = Screen(canvas, "OptionButtons");
        HelpMenu = Screen(canvas, "HelpMenu");
        GDPRmenu = Screen(canvas, "GDPRmenu");
        OptionsMenu = Screen(canvas, "OptionsMenu");
        LoadingScreen = LoadingScreenUi.Build(UiFactory.Canvas(world, "LoadingCanvas", LoadingSortOrder).GameObject);
        OptionButtons.SetActive(false);
        HelpMenu.SetActive(false);
        GDPRmenu.SetActive(false);
    }

    public World World { get; }

    public MenuRoom Room { get; }

    public MenuAudio Audio { get; }

    /// <summary>The main screen: Play, Help, Quit, the links, the music toggle, the graphics list, the bear trap.</summary>
    public GameObject AllButtons { get; }

    /// <summary>The play panel, hidden until Play.</summary>
    public GameObject OptionButtons { get; }

    public GameObject HelpMenu { get; }

    /// <summary>Holds the options screen, which shows and hides itself.</summary>
    public GameObject OptionsMenu { get; }

    /// <summary>The privacy screen.</summary>
    public GameObject GDPRmenu { get; }

    public SceneLoadingScreen LoadingScreen { get; }

    private static GameObject Screen(GameObject canvas, string name)
    {
        var screen = UiFactory.Element(canvas, name, UiAnchor.TopLeft, Vector2.Zero, Vector2.Zero);
        screen.Stretch();
        return screen.GameObject;
    }
}
