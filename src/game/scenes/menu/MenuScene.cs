using FiveDays.Engine;
using FiveDays.Game.Options;

namespace FiveDays.Game.Scenes.Menu;

/// <summary>
/// The main menu, "Menu": the dark room with Vekka and Grandpa, the menu music, the main buttons,
/// the play panel, the help and privacy screens, the options, the loading screen, and on the very
/// first start the brightness screen over all of it. The controller sets up
/// time, pointer, music, lights, figures, the difficulty and the player's bindings from the stored settings.
/// </summary>
public static class MenuScene
{
    public const string Name = SceneNames.Menu;

    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Scenes.Register(Name, Build);
    }

    public static void Build(World world)
    {
        SoundCategories.Apply(world);
        var menu = new MenuBuild(world);
        MainButtons.Build(menu);
        var difficulty = PlayPanel.Build(menu);
        BrightnessScreenBuilder.Build(menu.OptionsMenu, returnTo: null, BrightnessScreenBuilder.FirstStartName).OpenOnFirstStart();

        var controller = world.CreateObject("MenuController");
        // The player's keys before anything reads them, and before the Controls page shows them.
        controller.AddComponent<ControlSettingsLoader>();
        controller.AddComponent<backToMenu>();
        controller.AddComponent<setGameQuality>();
        controller.AddComponent<dropDownOptions>().dropdownOptions = difficulty;
        var music = controller.AddComponent<musicControll>();
        music.musicHolder = menu.Audio.MusicHolder;
        music.MainLight = menu.Room.MainLight;
        music.DarkerLight = menu.Room.DarkerLight;
        music.Vekka = menu.Room.Vekka;
        music.Grandpa = menu.Room.Grandpa;
    }
}
