/*
 * Builds three separate root objects: the room with its light and camera, and two that hold one
 * figure each. All come from Part, which puts them at the same Place and leaves them switched off,
 * so a coordinate in one means the same spot in the others. The figure parts bring no camera or
 * light of their own and rely on the room being shown with them.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.Intro;

/// <summary>
/// The third set, in three parts shown together: the bedroom seen from the pillow, the view
/// turning from the ceiling to the open door ("Scene3_1"); Vekka beside the bed ("Scene3_2");
/// Grandpa in the doorway against the corridor's light ("Scene3_3").
/// </summary>
public static class IntroBedroomSet
{
    /// <summary>
    /// Serves as both the clip length and the time of the last camera key, so it has to stay above
    /// 8, the time of the middle key.
    /// </summary>
    public const float Seconds = 24f;

    private static readonly Vector3 Place = new(200f, 0f, 0f);
    private const float Height = 3f;

    public static GameObject Room(World world, Finishes f)
    {
        var set = Part(world, "Scene3_1");
        Blocks.Box(set, "Floor", new Vector3(0f, -0.05f, 0f), new Vector3(6f, 0.1f, 6f), f[Finish.FloorBoards]);
        Blocks.Box(set, "Ceiling", new Vector3(0f, Height + 0.05f, 0f), new Vector3(6f, 0.1f, 6f), f[Finish.Ceiling]);
        Blocks.Box(set, "Wall Back", new Vector3(0f, Height / 2f, -3.05f), new Vector3(6f, Height, 0.1f), f[Finish.WallpaperRose]);
        Blocks.Box(set, "Wall Left", new Vector3(-3.05f, Height / 2f, 0f), new Vector3(0.1f, Height, 6f), f[Finish.WallpaperRose]);
        Blocks.Box(set, "Wall Right", new Vector3(3.05f, Height / 2f, 0f), new Vector3(0.1f, Height, 6f), f[Finish.WallpaperRose]);
        // The front wall has the doorway at x 0.6 to 1.8.
        Blocks.Box(set, "Wall Front Left", new Vector3(-1.2f, Height / 2f, 3.05f), new Vector3(3.6f, Height, 0.1f), f[Finish.WallpaperRose]);
        Blocks.Box(set, "Wall Front Right", new Vector3(2.4f, Height / 2f, 3.05f), new Vector3(1.2f, Height, 0.1f), f[Finish.WallpaperRose]);
        Blocks.Box(set, "Over Door", new Vector3(1.2f, 2.75f, 3.05f), new Vector3(1.2f, 0.5f, 0.1f), f[Finish.WallpaperRose]);
        var door = Blocks.Box(set, "Door", new Vector3(1.85f, 1.25f, 3.6f), new Vector3(0.05f, 2.5f, 1.1f), f[Finish.DarkWood], solid: false);
        door.Transform.LocalRotation = Rotation3.Euler(0f, 15f, 0f);
        Blocks.Box(set, "Corridor Floor", new Vector3(1.2f, -0.05f, 4.5f), new Vector3(3f, 0.1f, 3f), f[Finish.FloorBoards]);
        Blocks.Box(set, "Corridor Wall", new Vector3(1.2f, Height / 2f, 6f), new Vector3(3f, Height, 0.1f), f[Finish.WallpaperCream]);
        Lamps.Glow(set, new Vector3(1.2f, 2.5f, 5f), range: 5f, intensity: 1f);

        Furniture.Bed(set, "Bed", new Vector3(-1.2f, 0f, -1.4f), 0f, f);
        var moon = set.World.CreateObject("Moonlight", set);
        moon.Transform.LocalPosition = new Vector3(-2.6f, 2.6f, 1.5f);
        // LookAt takes a world point, so Place is added to the bed's local position; without it
        // the beam would aim some 200 units off in x.
        moon.Transform.LookAt(Place + new Vector3(-1.2f, 0.6f, -1.4f));
        var light = moon.AddComponent<Light>();
        light.Type = LightType.Spot;
        light.Color = new Color(0.4f, 0.52f, 1f);
        light.Intensity = 1.6f;
        light.Range = 6f;
        light.SpotAngle = 70f;

        // From the pillow: up at the ceiling, then slowly across to the doorway.
        var eye = new Vector3(-1.2f, 0.95f, -2.3f);
        // Keys are local to the set. The first two look almost straight up, and their small x and
        // z parts keep the direction off the vertical, where a look rotation has no definite
        // heading. The turn to the doorway takes the last 16 seconds.
        IntroCamera.Add(set, Seconds,
            (0f, eye, eye + new Vector3(0.05f, 1f, 0.15f)),
            (8f, eye, eye + new Vector3(0.1f, 1f, 0.6f)),
            (Seconds, eye + new Vector3(0.05f, 0.1f, 0.05f), new Vector3(1.2f, 1.4f, 3.2f)));
        return set;
    }

    public static GameObject VekkaAtTheBed(World world)
    {
        var set = Part(world, "Scene3_2");
        MenuFigures.Vekka(set, "Vekka", new Vector3(0.1f, 0f, -0.6f), -120f);
        return set;
    }

    /// <summary>
    /// At z 3.4 he stands just past the front wall, whose outer face is at 3.1, and in the middle
    /// of the opening, with the corridor glow at z 5 behind him.
    /// </summary>
    public static GameObject GrandpaInTheDoorway(World world)
    {
        var set = Part(world, "Scene3_3");
        MenuFigures.Grandpa(set, "Grandpa", new Vector3(1.2f, 0f, 3.4f), 190f);
        return set;
    }

    private static GameObject Part(World world, string name)
    {
        var part = world.CreateObject(name);
        part.Transform.LocalPosition = Place;
        part.SetActive(false);
        return part;
    }
}
