using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.GameOver;

namespace FiveDays.Game.Scenes.EndScene;

/// <summary>
/// "EndScene", the ending after the escape through the main door: the house seen from the road at
/// night, in fog, with the figures each ending shows. Its two ending controllers would both start
/// and both leave for the menu, so the scene carries one: the teddy ending when the teddy lies in
/// the cradle, else who is at home; for a game mode that has no who-is-home ending, the plain ending
/// of the teddy controller, so the game always gets back to the menu.
/// </summary>
public static class EndSceneBuilder
{
    public const float StartFogEnd = 90f;

    public static void Register(World world) => world.Scenes.Register(SceneNames.End, Build);

    /// <summary>Whether the scene built now carries <see cref="EndSceneControll"/> rather than <see cref="startEndScene"/>.</summary>
    public static bool CarriesWhoIsHome(PrefsStore prefs) =>
        prefs.GetInt(SettingsKeys.TeddyInPlace) != 1 && EndSceneControll.HasEnding(prefs);

    public static void Build(World world)
    {
        var rendering = world.Rendering;
        rendering.FogEnabled = true;
        rendering.FogColor = new Color(0.04f, 0.05f, 0.07f);
        rendering.FogStart = 4f;
        rendering.FogEnd = StartFogEnd;
        rendering.AmbientLight = new Color(0.08f, 0.09f, 0.12f);

        var root = world.CreateObject("EndSceneSet");
        EndSceneStage.Build(root);
        var controller = world.CreateObject("EndSceneController");
        var canvas = EndSceneScreens.Canvas(world);
        if (CarriesWhoIsHome(world.Prefs)) WhoIsHome(root, controller, canvas);
        else Farewell(root, controller, canvas, new GameSounds());
    }

    private static void WhoIsHome(GameObject root, GameObject controller, GameObject canvas)
    {
        var ending = controller.AddComponent<EndSceneControll>();
        ending.Camera = EndSceneStage.RoadCamera(root);
        ending.GMGPhome = Hidden(EndSceneStage.Couple(root, "GMGPhome"));
        ending.GMGPNothome = Hidden(EndSceneStage.EmptyPorch(root, "GMGPNothome"));
        ending.OldCar = Hidden(EndSceneStage.OldCar(root));
        ending.Vekka = Hidden(CinematicFigures.OldWoman(root, "Vekka", EndSceneStage.Porch, 180f));
        ending.Granpa = Hidden(CinematicFigures.OldMan(root, "Granpa", EndSceneStage.Porch, 180f));
        ending.blackScreenTexture = EndSceneScreens.BlackScreen(canvas, "blackScreenTexture");
        ending.BlackScreenTheEnd = EndSceneScreens.BlackScreen(canvas, "BlackScreenTheEnd").GameObject;
        ending.BlackScreenTheEnd.SetActive(false);
        ending.TheEndText = EndSceneScreens.Caption(canvas, "TheEndText", EndSceneScreens.TheEnd);
    }

    private static void Farewell(GameObject root, GameObject controller, GameObject canvas, GameSounds sounds)
    {
        var ending = controller.AddComponent<startEndScene>();
        ending.cam1 = Hidden(EndSceneStage.WindowCamera(root, "cam1", out var approach));
        ending.vekka1Anim = approach;
        ending.cam2 = Hidden(EndSceneStage.PorchCamera(root, "cam2"));
        var vekka1 = CinematicFigures.OldWoman(root, "vekka1", EndSceneStage.Window, 180f);
        ending.vekka1 = Hidden(vekka1);
        ending.vekkaAnim = EndSceneStage.Breathing(vekka1);
        ending.vekka2 = Hidden(EndSceneStage.Apparition(root, "vekka2", out var pallora));
        ending.palloraTexture = pallora;
        ending.vekka2Gone = CinematicFigures.OldWoman(ending.vekka2, "vekka2Gone", new Vector3(2.5f, 0f, 1f), 90f);
        ending.VekkaGoneTeddy = Hidden(CinematicFigures.Teddy(ending.vekka2, "VekkaGoneTeddy", new Vector3(-1f, 0.1f, 0f)));
        ending.teddy = Hidden(CinematicFigures.Teddy(ending.vekka2, "teddy", new Vector3(0f, 1.2f, -0.6f)));
        ending.vekka3Home = Hidden(EndSceneStage.EmptyPorch(root, "vekka3Home"));
        ending.soundEffects = Hidden(EndSceneStage.LastSound(root, sounds));
        ending.blackScreen = EndSceneScreens.BlackScreen(canvas, "blackScreen");
        ending.theEndText1 = EndSceneScreens.Caption(canvas, "theEndText1", EndSceneScreens.TheEnd);
        ending.theEndText2 = EndSceneScreens.Caption(canvas, "theEndText2", EndSceneScreens.NobodyWasHome);
    }

    private static GameObject Hidden(GameObject go)
    {
        go.SetActive(false);
        return go;
    }
}
