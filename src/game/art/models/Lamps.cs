using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>Warm lamps of the house at night: a glowing bulb, a shade, and the light itself.</summary>
public static class Lamps
{
    public static readonly Color Warm = new(1f, 0.78f, 0.5f);

    /// <summary>A lamp hanging from the ceiling point <paramref name="ceiling"/> on a cord.</summary>
    public static GameObject Hanging(GameObject parent, string name, Vector3 ceiling, Finishes f, float range = 9f, float intensity = 1.2f)
    {
        var lamp = parent.World.CreateObject(name, parent);
        lamp.Transform.LocalPosition = ceiling;
        Blocks.Box(lamp, "Cord", new Vector3(0f, -0.3f, 0f), new Vector3(0.02f, 0.6f, 0.02f), f[Finish.Rubber], solid: false);
        Blocks.Cylinder(lamp, "Shade", new Vector3(0f, -0.7f, 0f), new Vector3(0.6f, 0.25f, 0.6f), f[Finish.Paper], solid: false);
        Blocks.Box(lamp, "Bulb", new Vector3(0f, -0.88f, 0f), new Vector3(0.12f, 0.12f, 0.12f), f[Finish.Bulb], solid: false);
        Glow(lamp, new Vector3(0f, -1f, 0f), range, intensity);
        return lamp;
    }

    /// <summary>A bare bulb on a short wire (cellar, sewer, attic).</summary>
    public static GameObject Bare(GameObject parent, string name, Vector3 ceiling, Finishes f, float range = 8f, float intensity = 0.9f)
    {
        var lamp = parent.World.CreateObject(name, parent);
        lamp.Transform.LocalPosition = ceiling;
        Blocks.Box(lamp, "Wire", new Vector3(0f, -0.2f, 0f), new Vector3(0.02f, 0.4f, 0.02f), f[Finish.Rubber], solid: false);
        Blocks.Box(lamp, "Bulb", new Vector3(0f, -0.45f, 0f), new Vector3(0.1f, 0.14f, 0.1f), f[Finish.Bulb], solid: false);
        Glow(lamp, new Vector3(0f, -0.55f, 0f), range, intensity);
        return lamp;
    }

    /// <summary>A table or floor lamp standing at <paramref name="position"/>, its shade at <paramref name="height"/>.</summary>
    public static GameObject Standing(GameObject parent, string name, Vector3 position, float height, Finishes f, float range = 6f, float intensity = 0.8f)
    {
        var lamp = parent.World.CreateObject(name, parent);
        lamp.Transform.LocalPosition = position;
        Blocks.Box(lamp, "Stand", new Vector3(0f, height / 2f, 0f), new Vector3(0.06f, height, 0.06f), f[Finish.Iron], solid: false);
        Blocks.Cylinder(lamp, "Shade", new Vector3(0f, height, 0f), new Vector3(0.5f, 0.35f, 0.5f), f[Finish.Paper], solid: false);
        Glow(lamp, new Vector3(0f, height - 0.1f, 0f), range, intensity);
        return lamp;
    }

    /// <summary>The light of a lamp, a child named "Light" that game code switches with its object.</summary>
    public static Light Glow(GameObject lamp, Vector3 at, float range, float intensity)
    {
        var holder = lamp.World.CreateObject("Light", lamp);
        holder.Transform.LocalPosition = at;
        var light = holder.AddComponent<Light>();
        light.Type = LightType.Point;
        light.Color = Warm;
        light.Range = range;
        light.Intensity = intensity;
        return light;
    }
}
