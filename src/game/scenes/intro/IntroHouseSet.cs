/*
 * Builds the outdoor set under one root object: ground and path, the house as a child with its own
 * origin, trees, moonlight, the looping night sound and the camera move. The root stays at the
 * world origin, while the other sets stand 100 and 200 units along x, clear of this ground, which
 * reaches only 40. The set is returned switched off, so the caller decides when it is seen and
 * heard.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.Intro;

/// <summary>
/// The first set: the house at night seen from the gravel path, two windows lit, trees either side;
/// the camera walks slowly up the path. Its night air fades in and out through its fader.
/// </summary>
public static class IntroHouseSet
{
    public const float Seconds = 27f;

    public static GameObject Build(World world, Finishes f)
    {
        var set = world.CreateObject("Scene1");
        Blocks.Box(set, "Ground", new Vector3(0f, -0.1f, 0f), new Vector3(80f, 0.2f, 80f), f[Finish.Grass]);
        Blocks.Box(set, "Path", new Vector3(0f, 0.01f, -12f), new Vector3(2.6f, 0.02f, 40f), f[Finish.Gravel], solid: false);

        var house = world.CreateObject("House", set);
        // House parts are placed relative to this point. The walls are 10 deep, so their front
        // face is at local z -5, which is 9 in the set; the door and windows sit at -5.02 to stand
        // slightly proud of it.
        house.Transform.LocalPosition = new Vector3(0f, 0f, 14f);
        Blocks.Box(house, "Walls", new Vector3(0f, 3.6f, 0f), new Vector3(14f, 7.2f, 10f), f[Finish.Siding]);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var roof = Blocks.Box(house, "Roof", new Vector3(0f, 9.1f, 2.6f * side), new Vector3(15f, 0.3f, 6.8f), f[Finish.DarkWood]);
            roof.Transform.LocalRotation = Rotation3.Euler(-33f * side, 0f, 0f);
        }
        Blocks.Box(house, "Door", new Vector3(0f, 1.3f, -5.02f), new Vector3(1.4f, 2.6f, 0.05f), f[Finish.DarkWood], solid: false);
        // Unlit materials show their colour whatever light falls on them, so a bright pane lights
        // nothing by itself; the glow added to each glowing window does that.
        var lit = new Material(Shader.Unlit) { Color = new Color(0.95f, 0.68f, 0.36f) };
        var dark = new Material(Shader.Unlit) { Color = new Color(0.03f, 0.04f, 0.06f) };
        foreach (var (x, y, glowing) in (ReadOnlySpan<(float, float, bool)>)[(-4.5f, 2.2f, false), (4.5f, 2.2f, true), (-4.5f, 5.4f, true), (0f, 5.4f, false), (4.5f, 5.4f, false)])
        {
            var window = Blocks.Box(house, "Window", new Vector3(x, y, -5.02f), new Vector3(1.3f, 1.5f, 0.04f), glowing ? lit : dark, solid: false);
            if (glowing) Lamps.Glow(window, new Vector3(0f, 0f, -1.5f), range: 5f, intensity: 0.6f);
        }

        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-6f, -20f), (6.5f, -14f), (-7f, -6f), (6f, 0f), (-9f, 6f), (10f, 4f)])
        {
            Blocks.Cylinder(set, "Trunk", new Vector3(x, 2f, z), new Vector3(0.4f, 4f, 0.4f), f[Finish.DarkWood]);
            Crown(set, new Vector3(x, 5.2f, z), f[Finish.Grass]);
        }

        var moon = world.CreateObject("Moonlight", set);
        // A directional light shines the same way everywhere, so only its rotation matters and no
        // position is set.
        moon.Transform.LocalRotation = Rotation3.Euler(35f, 20f, 0f);
        var light = moon.AddComponent<Light>();
        light.Type = LightType.Directional;
        light.Color = new Color(0.35f, 0.45f, 0.8f);
        light.Intensity = 0.35f;

        var air = set.AddComponent<AudioSource>();
        air.Clip = SoundCatalog.Create("nightAmbience");
        air.Loop = true;
        // The loop starts silent, and is heard only once its volume is raised.
        air.Volume = 0f;
        set.AddComponent<backgroundSound>();

        // The camera covers 21 units in 27 seconds, about 0.8 a second, and stops 18 units short
        // of the house front at z 9.
        IntroCamera.Add(set, Seconds,
            (0f, new Vector3(0.4f, 1.7f, -30f), new Vector3(0f, 4f, 14f)),
            (Seconds, new Vector3(0f, 1.75f, -9f), new Vector3(0f, 5f, 14f)));
        set.SetActive(false);
        return set;
    }

    /// <summary>
    /// Builds the renderer by hand and adds no collider, so the crown is only something to see.
    /// </summary>
    private static void Crown(GameObject set, Vector3 at, Material leaves)
    {
        var crown = set.World.CreateObject("Crown", set);
        crown.Transform.LocalPosition = at;
        crown.Transform.LocalScale = new Vector3(3.4f, 3.8f, 3.4f);
        var renderer = crown.AddComponent<MeshRenderer>();
        renderer.Mesh = Mesh.Sphere;
        renderer.Material = leaves;
        renderer.Static = true;
    }
}
