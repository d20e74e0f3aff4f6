/*
 * Sets the world's fog and ambient light, then gathers a directional moon, flat ground slabs and a
 * ring of trees under one "Night" group. The fog and ambient values are written to the world's
 * rendering settings, not to that group. A single Build call does all of it, and the trees come
 * from a fixed seed, so their layout repeats.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The night around the house: low ambient light, cold moonlight, blue-black fog, dark ground round
/// the grounds, and a ring of forest beyond the fence that the fog swallows.
/// </summary>
public static class Night
{
    public static readonly Color Fog = new(0.02f, 0.03f, 0.05f);
    public static readonly Color Ambient = new(0.07f, 0.07f, 0.09f);
    public static readonly Color Moon = new(0.45f, 0.55f, 0.8f);

    public static void Build(HouseBuild house)
    {
        var f = house.Finishes;
        var rendering = house.World.Rendering;
        rendering.FogEnabled = true;
        rendering.FogColor = Fog;
        rendering.FogStart = 12f;
        rendering.FogEnd = 55f;
        rendering.AmbientLight = Ambient;

        var area = house.Group("Night");
        var moon = Props.Marker(area, "Moon", new Vector3(20f, 60f, 80f));
        moon.Transform.LocalRotation = Rotation3.Euler(40f, 200f, 0f);
        var light = moon.AddComponent<Light>();
        light.Type = LightType.Directional;
        light.Color = Moon;
        light.Intensity = 0.25f;

        // Ground outside the fences and round the front, just under the floors so it never shows through them.
        var y = HouseLevels.Ground - 0.05f;
        var grass = f[Finish.Grass];
        // The seven slabs meet edge to edge without overlapping and leave the middle open; moving
        // one edge means moving its neighbour's too, or a gap or overlap appears.
        Ground(area, grass, new Vector3(-30f, y, -30f), new Vector3(-4f, y, 90f));
        Ground(area, grass, new Vector3(58.5f, y, -30f), new Vector3(90f, y, 90f));
        Ground(area, grass, new Vector3(-4f, y, 62.5f), new Vector3(58.5f, y, 90f));
        Ground(area, grass, new Vector3(-4f, y, -30f), new Vector3(58.5f, y, 0f));
        Ground(area, grass, new Vector3(40.5f, y, 0f), new Vector3(58.5f, y, 4f));
        Ground(area, grass, new Vector3(40.5f, y, 24.5f), new Vector3(44.5f, y, 28.5f));
        Ground(area, grass, new Vector3(44.5f, y, 24.5f), new Vector3(58.5f, y, 62.5f));

        var bark = f[Finish.DarkWood];
        var leaves = f[Finish.Grass];
        // Each tree takes three draws, in the order angle, reach, height; an extra or reordered
        // draw changes the trees after it.
        var random = new Random(7);
        for (var i = 0; i < 70; i++)
        {
            // The step is about 0.09 radians and the jitter stays below 0.05, so neighbours keep
            // their order round the ring.
            var angle = i * MathF.Tau / 70f + (float)random.NextDouble() * 0.05f;
            var reach = 48f + (float)random.NextDouble() * 14f;
            var at = new Vector3(20f + MathF.Cos(angle) * reach * 1.1f, HouseLevels.Ground, 30f + MathF.Sin(angle) * reach);
            var height = 9f + (float)random.NextDouble() * 6f;
            Blocks.Cylinder(area, "Trunk", at + new Vector3(0f, height / 2f, 0f), new Vector3(0.6f, height, 0.6f), bark, solid: false);
            Blocks.Cylinder(area, "Crown", at + new Vector3(0f, height + 1f, 0f), new Vector3(4f, 5f, 4f), leaves, solid: false);
        }
    }

    /// <summary>
    /// The top face lies at min.Y, because the 0.1 thick box is centred 0.05 lower; max.Y is not
    /// read. The first slab gets centre x -17, z 30 and size 26 by 120.
    /// </summary>
    private static void Ground(GameObject area, Material material, Vector3 min, Vector3 max) =>
        Blocks.Box(area, "OutsideGround", new Vector3((min.X + max.X) / 2f, min.Y - 0.05f, (min.Z + max.Z) / 2f),
            new Vector3(max.X - min.X, 0.1f, max.Z - min.Z), material);
}
