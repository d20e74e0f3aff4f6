/*
 * Assembles the whole intro when the scene manager calls the builder that Register hands it. Build
 * sets the light and fog that all sets share, builds each set and sound switched off, and stores
 * them in the fields of one StartIntroScenes component, which runs the sequence from there. Screen
 * then adds the black cover, the skip hint and the loading text to the same component. A new set
 * or sound must be both built here and given to that component.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.Intro;

/// <summary>
/// The intro, "IntroScene": three cinematic sets under a black screen that fades them in and out,
/// the old woman's tune, and the sounds of each set, then the house. Escape skips it.
/// </summary>
public static class IntroScene
{
    public const string Name = SceneNames.Intro;
    public const string SkipHint = "Escape: skip";

    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Scenes.Register(Name, Build);
    }

    public static void Build(World world)
    {
        var look = world.Rendering;
        look.AmbientLight = new Color(0.035f, 0.04f, 0.055f);
        look.FogEnabled = true;
        look.FogColor = new Color(0.012f, 0.016f, 0.03f);
        // Fog is complete at 45 units. The first set's camera starts 39 from the house front, so
        // the house is faint at first and clears as the camera nears.
        look.FogStart = 6f;
        look.FogEnd = 45f;
        world.CreateObject("GraphicsQuality").AddComponent<setGameQuality>();

        // The sets' own cameras are inside switched-off objects at the start, so this one gives
        // the scene a picture, plain black, until a set is shown.
        var startCamera = world.CreateObject("StartCamera");
        startCamera.AddComponent<Camera>().BackgroundColor = Color.Black;

        var f = new Finishes();
        var intro = world.CreateObject("IntroController").AddComponent<StartIntroScenes>();
        intro.StartCamera = startCamera;
        intro.Scene1 = IntroHouseSet.Build(world, f);
        intro.Scene1Soundeffects = Sound(world, "Scene1Soundeffects", "crickets", loop: true, volume: 0.3f);
        intro.Scene2 = IntroHallSet.Build(world, f);
        intro.Scene2Soundeffects = Sound(world, "Scene2Soundeffects", "vekkaMurmur1", loop: false, volume: 0.8f);
        intro.Scene3_1 = IntroBedroomSet.Room(world, f);
        intro.Scene3_2 = IntroBedroomSet.VekkaAtTheBed(world);
        intro.Scene3_3 = IntroBedroomSet.GrandpaInTheDoorway(world);
        intro.Scene3Soundeffects = Sound(world, "Scene3Soundeffects", "doorOpen", loop: false, volume: 1f);
        // The heartbeat is a child of the switched-off door sound and is itself left on, so
        // switching the parent on starts both, the door once and the heartbeat looping.
        Play(world.CreateObject("Heartbeat", intro.Scene3Soundeffects), "heartbeat", loop: true, volume: 0.5f);
        intro.music = Sound(world, "music", "pianoElegy", loop: true, volume: 0.5f);
        Screen(world, intro);
    }

    private static void Screen(World world, StartIntroScenes intro)
    {
        var canvas = UiFactory.Canvas(world, "IntroCanvas").GameObject;
        var black = UiFactory.Image(canvas, "blackScreenTexture", Color.Black, UiAnchor.TopLeft, Vector2.Zero, Vector2.Zero);
        // The image is created with zero size, so without the stretch it would cover nothing.
        black.GameObject.GetComponent<RectTransform>()!.Stretch();
        // Keeps the cover from catching the mouse while it lies over the screen.
        black.RaycastTarget = false;
        intro.blackScreenTexture = black;
        intro.SkipText = UiFactory.Text(canvas, "SkipText", SkipHint, 22f, TextAnchor.MiddleRight, UiAnchor.BottomRight,
            new Vector2(-40f, -30f), new Vector2(300f, 40f)).GameObject;
        var loading = UiFactory.Text(canvas, "loadingText", "Loading…", 30f, TextAnchor.MiddleRight, UiAnchor.BottomRight,
            new Vector2(-60f, -50f), new Vector2(300f, 50f)).GameObject;
        intro.loadingText = loading.AddComponent<SceneLoadingScreen>();
        loading.SetActive(false);
    }

    // A hidden holder that plays its clip once it is switched on.
    private static GameObject Sound(World world, string name, string clip, bool loop, float volume)
    {
        var holder = world.CreateObject(name);
        Play(holder, clip, loop, volume);
        holder.SetActive(false);
        return holder;
    }

    private static void Play(GameObject holder, string clip, bool loop, float volume)
    {
        var source = holder.AddComponent<AudioSource>();
        source.Clip = SoundCatalog.Create(clip);
        source.Loop = loop;
        source.Volume = volume;
    }
}
