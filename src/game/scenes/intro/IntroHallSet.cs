/*
 * Builds the corridor along z under one root object, adds the bulb, the figure and the camera, and
 * returns the whole set switched off for the caller to show. Nearly all positions derive from
 * HalfWidth, Length and Height, so the walls, bulb and figure move together when the corridor is
 * resized. Only the doors, the picture and parts of the camera move use fixed distances along it.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.Intro;

/// <summary>
/// The second set: inside, a long corridor under one weak bulb, doors shut on either side, and at
/// its far end Vekka, waiting. The camera creeps toward her.
/// </summary>
public static class IntroHallSet
{
    public const float Seconds = 20f;

    private static readonly Vector3 Place = new(100f, 0f, 0f);
    private const float HalfWidth = 1.3f;
    private const float Length = 14f;
    private const float Height = 3f;

    public static GameObject Build(World world, Finishes f)
    {
        var set = world.CreateObject("Scene2");
        set.Transform.LocalPosition = Place;
        // Two units longer than the corridor and centred on it, so it runs from z -1 to 15 and
        // lies under the camera, which starts at z -0.5.
        Blocks.Box(set, "Floor", new Vector3(0f, -0.05f, Length / 2f), new Vector3(HalfWidth * 2f, 0.1f, Length + 2f), f[Finish.FloorBoards]);
        Blocks.Box(set, "Ceiling", new Vector3(0f, Height + 0.05f, Length / 2f), new Vector3(HalfWidth * 2f, 0.1f, Length + 2f), f[Finish.Ceiling]);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Blocks.Box(set, "Wall", new Vector3((HalfWidth + 0.05f) * side, Height / 2f, Length / 2f), new Vector3(0.1f, Height, Length + 2f), f[Finish.WallpaperCream]);
            // The side shifts each door by 0.6, so facing doors are staggered: 2.4 and 7.4 on the
            // left, 3.6 and 8.6 on the right.
            foreach (var z in (ReadOnlySpan<float>)[3f, 8f])
                Blocks.Box(set, "Door", new Vector3(HalfWidth * side, 1.3f, z + side * 0.6f), new Vector3(0.06f, 2.6f, 1.1f), f[Finish.DarkWood], solid: false);
        }
        Blocks.Box(set, "End Wall", new Vector3(0f, Height / 2f, Length + 0.05f), new Vector3(HalfWidth * 2f, Height, 0.1f), f[Finish.WallpaperCream]);
        Blocks.Box(set, "Runner", new Vector3(0f, 0.005f, Length / 2f), new Vector3(1.1f, 0.01f, Length - 1f), f[Finish.Rug], solid: false);
        Furniture.Picture(set, "Picture", new Vector3(-HalfWidth + 0.02f, 1.8f, 5.5f), 90f, new Vector2(0.6f, 0.5f), f);

        var bulb = Lamps.Bare(set, "Bulb", new Vector3(0f, Height, Length - 3f), f, range: 7f, intensity: 0.8f);
        bulb.GetComponentInChildren<Light>()!.Color = new Color(1f, 0.7f, 0.42f);
        MenuFigures.Vekka(set, "Vekka", new Vector3(0.2f, 0f, Length - 1.2f), 180f);

        // The camera ends at z 6, looking at the figure's own x and z, 0.2 and 12.8; move both
        // together.
        IntroCamera.Add(set, Seconds,
            (0f, new Vector3(0f, 1.6f, -0.5f), new Vector3(0f, 1.5f, Length)),
            (Seconds, new Vector3(0.1f, 1.55f, 6f), new Vector3(0.2f, 1.45f, Length - 1.2f)));
        set.SetActive(false);
        return set;
    }
}
