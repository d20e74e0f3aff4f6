using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// What the weapons give off, along +Z like the weapons themselves: the shotgun's muzzle flash, the
/// crackle of a taser arrow's current, the cloud of a pepper puff, and the flying arrow's looks.
/// The glowing parts are unlit, so they shine in a dark room; each effect lights its surroundings.
/// </summary>
public static class WeaponEffects
{
    public const string CrackleClip = "crackle";

    private static readonly Color Fire = new(1f, 0.78f, 0.35f);
    private static readonly Color FireCore = new(1f, 0.95f, 0.8f);
    private static readonly Color Spark = new(0.6f, 0.8f, 1f);
    private static readonly Color Pepper = new(0.9f, 0.55f, 0.25f, 0.3f);

    /// <summary>A star of flame out of both barrels, with the flash of light it throws.</summary>
    public static void MuzzleFlash(GameObject holder)
    {
        Glow(holder, "Core", Mesh.Sphere, new Vector3(0f, 0f, 0.04f), new Vector3(0.07f, 0.07f, 0.12f), FireCore);
        for (var i = 0; i < 4; i++)
        {
            var petal = Glow(holder, "Petal", Mesh.Cube, new Vector3(0f, 0f, 0.08f), new Vector3(0.025f, 0.16f, 0.02f), Fire);
            petal.Transform.LocalRotation = Rotation3.Euler(-20f, 0f, 45f * i);
        }
        Glow(holder, "Tongue", Mesh.Sphere, new Vector3(0f, 0f, 0.2f), new Vector3(0.05f, 0.05f, 0.3f), Fire);
        var light = holder.AddComponent<Light>();
        light.Color = Fire;
        light.Intensity = 3f;
        light.Range = 8f;
    }

    /// <summary>Blue sparks jumping round the arrow's tip, flickering as long as they are shown.</summary>
    public static void Electricity(GameObject holder)
    {
        var crackle = new AnimationClip(CrackleClip, 0.24f, WrapMode.Loop);
        for (var i = 0; i < 5; i++)
        {
            var name = $"Spark{i + 1}";
            var spark = Glow(holder, name, Mesh.Cube, Vector3.Zero, new Vector3(0.008f, 0.008f, 0.16f), Spark);
            var yaw = 72f * i;
            spark.Transform.LocalRotation = Rotation3.Euler(35f, yaw, 0f);
            crackle.Rotation(name, Interpolation.Linear,
                (0f, new Vector3(35f, yaw, 0f)), (0.08f, new Vector3(-40f, yaw + 50f, 20f)), (0.16f, new Vector3(60f, yaw - 30f, -15f)),
                (0.24f, new Vector3(35f, yaw, 0f)));
        }
        var light = holder.AddComponent<Light>();
        light.Color = Spark;
        light.Intensity = 1.5f;
        light.Range = 3f;
        var animation = holder.AddComponent<Animation>();
        animation.AddClip(crackle);
        animation.DefaultClip = crackle;
    }

    /// <summary>A widening cone of reddish mist in front of the can.</summary>
    public static void PepperMist(GameObject holder)
    {
        for (var i = 0; i < 4; i++)
        {
            var size = 0.15f + 0.18f * i;
            var puff = Shapes.Part(holder, "Puff", Mesh.Sphere, new Vector3(0f, 0f, 0.2f + 0.3f * i), new Vector3(size), Pepper);
            puff.GetComponent<MeshRenderer>()!.Material = new Material(Shader.TransparentDiffuse) { Color = Pepper };
        }
    }

    /// <summary>The arrow as it flies: the loose arrow's shape with a glowing tip.</summary>
    public static void FlyingArrow(GameObject holder)
    {
        WeaponModels.TaserArrow(holder);
        Glow(holder, "Charge", Mesh.Sphere, new Vector3(0f, 0f, 0.15f), new Vector3(0.025f), Spark);
    }

    private static GameObject Glow(GameObject holder, string name, Mesh mesh, Vector3 center, Vector3 size, Color color)
    {
        var part = Shapes.Part(holder, name, mesh, center, size, color);
        part.GetComponent<MeshRenderer>()!.Material = new Material(Shader.Unlit) { Color = color };
        return part;
    }
}
