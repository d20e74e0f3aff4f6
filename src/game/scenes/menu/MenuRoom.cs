/*
 * Builds the menu's backdrop under one "MenuRoom" object and keeps handles to the four objects
 * that other code needs later. Build sets the world's ambient light and fog, then adds walls,
 * furniture, lamp, moonlight, figures and camera, sharing one Finishes set among the builders that
 * take materials. MenuBuild calls it before any screen is filled, because the play panel and the
 * menu controller hand the lights and figures on to their own components. The lamp starts on and
 * the moonlight off.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.Menu;

/// <summary>
/// The dark room behind the menu: a parlour at night with a sofa, a chair, a rug, a picture and a
/// hanging lamp, moonlight at the window, and Vekka and Grandpa standing on the right of the view, where
/// the menu leaves room. The camera drifts a little, like someone holding it.
/// </summary>
public sealed class MenuRoom
{
    /// <summary>
    /// Inner measures in world units: x runs from -3.5 to 3.5 and z from -4 to 3, with the floor's
    /// top at y 0. Wall thickness is added outside these.
    /// </summary>
    private const float HalfWidth = 3.5f;
    private const float Front = -4f;
    private const float Back = 3f;
    private const float Height = 3.2f;
    private const float Wall = 0.15f;

    private MenuRoom(GameObject mainLight, GameObject darkerLight, GameObject vekka, GameObject grandpa)
    {
        MainLight = mainLight;
        DarkerLight = darkerLight;
        Vekka = vekka;
        Grandpa = grandpa;
    }

    /// <summary>The lamp's light and glowing bulb: the room's normal light.</summary>
    public GameObject MainLight { get; }

    /// <summary>Cold moonlight only: the darker house.</summary>
    public GameObject DarkerLight { get; }

    public GameObject Vekka { get; }

    public GameObject Grandpa { get; }

    public static MenuRoom Build(World world)
    {
        // These settings belong to the world's rendering, not to the room object, so removing the
        // room would leave them in place.
        var look = world.Rendering;
        look.AmbientLight = new Color(0.04f, 0.045f, 0.06f);
        look.FogEnabled = true;
        look.FogColor = new Color(0.01f, 0.012f, 0.02f);
        // The camera stands at z -3.1, so the back wall at z 3 is about 6.1 ahead, just inside the
        // fog range, and stays readable.
        look.FogStart = 4f;
        look.FogEnd = 14f;

        var f = new Finishes();
        var room = world.CreateObject("MenuRoom");
        Shell(room, f);
        // Sofa and picture are placed relative to Back and follow the wall if it moves. The
        // picture spans x 0.8 to 1.6, clear of the window, which ends at -0.5.
        Furniture.Sofa(room, "Sofa", new Vector3(-1.6f, 0f, Back - 0.7f), 180f, 2.4f, f);
        Furniture.Rug(room, new Vector3(0.4f, 0f, 0.6f), new Vector2(3.2f, 2.2f), f);
        Furniture.Picture(room, "Picture", new Vector3(1.2f, 1.9f, Back - 0.02f), 180f, new Vector2(0.8f, 0.6f), f);
        Furniture.Chair(room, "Chair", new Vector3(2.9f, 0f, -0.6f), -70f, f);

        var mainLight = Lamp(room, f);
        var darkerLight = Moonlight(room);
        var vekka = MenuFigures.Vekka(room, "Vekka", new Vector3(1.25f, 0f, 0.9f), 200f);
        var grandpa = MenuFigures.Grandpa(room, "Grandpa", new Vector3(2.3f, 0f, 1.55f), 205f);
        Camera(world);
        return new MenuRoom(mainLight, darkerLight, vekka, grandpa);
    }

    private static void Shell(GameObject room, Finishes f)
    {
        // Width is 7 + 0.3 = 7.3, so floor, ceiling, front and back reach over the side walls and
        // close the corners; depth is 7 and the middle lies at z -0.5.
        var width = HalfWidth * 2f + Wall * 2f;
        var depth = Back - Front;
        var middle = (Back + Front) / 2f;
        Blocks.Box(room, "Floor", new Vector3(0f, -Wall / 2f, middle), new Vector3(width, Wall, depth), f[Finish.FloorBoards]);
        Blocks.Box(room, "Ceiling", new Vector3(0f, Height + Wall / 2f, middle), new Vector3(width, Wall, depth), f[Finish.Ceiling]);
        // The back wall leaves a window from x −1.7 to −0.5, 1 m to 2.2 m above the floor.
        var backZ = Back + Wall / 2f;
        // These four pieces use worked-out numbers. The left one covers x -3.65 to -1.7 and the
        // right one -0.5 to 3.65, where 3.65 is HalfWidth + Wall; changing either constant means
        // working them out again.
        Blocks.Box(room, "Wall Back Left", new Vector3(-2.675f, Height / 2f, backZ), new Vector3(1.95f, Height, Wall), f[Finish.WallpaperGreen]);
        Blocks.Box(room, "Wall Back Right", new Vector3(1.575f, Height / 2f, backZ), new Vector3(4.15f, Height, Wall), f[Finish.WallpaperGreen]);
        Blocks.Box(room, "Wall Under Window", new Vector3(-1.1f, 0.5f, backZ), new Vector3(1.2f, 1f, Wall), f[Finish.WallpaperGreen]);
        // Covers y 2.2 to 3.2, so it meets the ceiling only while Height is 3.2.
        Blocks.Box(room, "Wall Over Window", new Vector3(-1.1f, 2.7f, backZ), new Vector3(1.2f, 1f, Wall), f[Finish.WallpaperGreen]);
        // Centred on the wall's outer face, which leaves the opening with a visible depth on the
        // room side.
        Blocks.Box(room, "Window Glass", new Vector3(-1.1f, 1.6f, Back + Wall), new Vector3(1.2f, 1.2f, 0.02f), f[Finish.Glass], solid: false);
        Blocks.Box(room, "Wall Left", new Vector3(-HalfWidth - Wall / 2f, Height / 2f, middle), new Vector3(Wall, Height, depth), f[Finish.WallpaperGreen]);
        Blocks.Box(room, "Wall Right", new Vector3(HalfWidth + Wall / 2f, Height / 2f, middle), new Vector3(Wall, Height, depth), f[Finish.WallpaperGreen]);
        Blocks.Box(room, "Wall Front", new Vector3(0f, Height / 2f, Front - Wall / 2f), new Vector3(width, Height, Wall), f[Finish.WallpaperGreen]);
        Blocks.Box(room, "Skirting", new Vector3(0f, 0.06f, Back - 0.02f), new Vector3(HalfWidth * 2f, 0.12f, 0.04f), f[Finish.DarkWood], solid: false);
    }

    // A shaded lamp hanging over the figures; the light and the bulb go out together.
    private static GameObject Lamp(GameObject room, Finishes f)
    {
        // The lamp's origin is at ceiling height, so its parts hang at negative y: the cord runs
        // from 0 to -0.7, where the shade takes over.
        var lamp = room.World.CreateObject("Lamp", room);
        lamp.Transform.LocalPosition = new Vector3(1.5f, Height, 0.5f);
        Blocks.Box(lamp, "Cord", new Vector3(0f, -0.35f, 0f), new Vector3(0.02f, 0.7f, 0.02f), f[Finish.Rubber], solid: false);
        Blocks.Cylinder(lamp, "Shade", new Vector3(0f, -0.8f, 0f), new Vector3(0.55f, 0.25f, 0.55f), f[Finish.Paper], solid: false);
        var mainLight = room.World.CreateObject("MainLight", lamp);
        Blocks.Box(mainLight, "Bulb", new Vector3(0f, -0.96f, 0f), new Vector3(0.1f, 0.1f, 0.1f), f[Finish.Bulb], solid: false);
        // The bulb's underside is at -1.01, so the light at -1.05 sits just below it, outside the
        // bulb's box.
        var light = Lamps.Glow(mainLight, new Vector3(0f, -1.05f, 0f), range: 7f, intensity: 1.1f);
        light.Color = Lamps.Warm;
        // Returns the child, not the whole lamp: switching it off leaves cord and shade hanging.
        return mainLight;
    }

    private static GameObject Moonlight(GameObject room)
    {
        var moon = room.World.CreateObject("DarkerLight", room);
        // Outside the back wall, level with the window's centre in x. The position must be set
        // before LookAt, which aims from where the object stands.
        moon.Transform.LocalPosition = new Vector3(-1.1f, 2.6f, Back + 0.8f);
        moon.Transform.LookAt(new Vector3(1.6f, 0.4f, 0.8f));
        var light = moon.AddComponent<Light>();
        light.Type = LightType.Spot;
        light.Color = new Color(0.42f, 0.55f, 1f);
        light.Intensity = 2.5f;
        light.Range = 8f;
        light.SpotAngle = 60f;
        // Only the lamp lights the room at first; the components that receive both lights can swap
        // them.
        moon.SetActive(false);
        return moon;
    }

    private static void Camera(World world)
    {
        // Two objects keep the drift apart from the framing: the clip moves the holder around
        // zero, while the child keeps its own offset and aim. Animating the camera itself with
        // these keys would pull it to the origin.
        var holder = world.CreateObject("CameraHolder");
        var camera = world.CreateObject("Main Camera", holder);
        camera.Transform.LocalPosition = new Vector3(-0.4f, 1.55f, -3.1f);
        camera.Transform.LookAt(new Vector3(0.7f, 1.25f, 1.2f));
        camera.AddComponent<Camera>().FieldOfView = 55f;
        // The first and last keys are both zero, so the loop restarts after 20 s without a jump.
        var drift = new AnimationClip("Drift", 20f, WrapMode.Loop)
            .Position("", Interpolation.Smooth, (0f, Vector3.Zero), (7f, new Vector3(0.06f, 0.03f, 0f)), (13f, new Vector3(-0.04f, -0.02f, 0.03f)), (20f, Vector3.Zero));
        holder.AddComponent<Animation>().DefaultClip = drift;
    }
}
