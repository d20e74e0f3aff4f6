using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// What makes a gas can explosive: its blast, switched off until a shot sets it off, with the
/// reach that knocks down whoever stands in it, a short fireball with its light, and the bang.
/// </summary>
public static class GasCanBlast
{
    public const string ExplosionName = "explosion";
    public const float Reach = 4f;

    private static readonly Color Fire = new(1f, 0.5f, 0.12f);
    private static readonly Color Core = new(1f, 0.9f, 0.45f);

    /// <summary>The copy a drop of the gas can throws: explosive like the one it was.</summary>
    public static Template Drop(GameSounds sounds) =>
        new(ItemKinds.GasCan.Name, root =>
        {
            ItemTemplates.Furnish(root, ItemKinds.GasCan);
            Equip(root, sounds);
        });

    public static void Equip(GameObject can, GameSounds sounds)
    {
        var blast = can.World.CreateObject(ExplosionName, can);
        blast.Layer = LayerMask.IgnoreCastsLayer;
        var reach = blast.AddComponent<SphereCollider>();
        reach.Radius = Reach;
        reach.IsTrigger = true;
        blast.AddComponent<explodeTrigger>();
        var bang = blast.AddComponent<AudioSource>();
        bang.Clip = sounds.Get("crash");
        bang.SpatialBlend = 1f;

        // A bright core inside a ragged glowing cloud, lighting the room for a moment.
        var fireball = can.World.CreateObject("Fireball", blast);
        Ball(fireball, "Core", Vector3.Zero, 1.3f, new Material(Shader.Unlit) { Color = Core });
        var cloud = new Material(Shader.TransparentDiffuse) { Color = Fire with { A = 0.55f } };
        foreach (var (offset, size) in new[] { (Vector3.Zero, 2.6f), (new Vector3(0.7f, 0.5f, 0.2f), 1.7f), (new Vector3(-0.6f, 0.7f, -0.4f), 1.5f), (new Vector3(0.1f, 1.1f, 0.5f), 1.4f) })
        {
            Ball(fireball, "Cloud", offset, size, cloud);
        }
        var light = fireball.AddComponent<Light>();
        light.Color = Fire;
        light.Intensity = 3f;
        light.Range = 12f;
        fireball.AddComponent<disableScript>();
        blast.SetActive(false);

        var charge = can.AddComponent<explode>();
        charge.explosion = blast;
        charge.parent = can;
    }

    private static void Ball(GameObject parent, string name, Vector3 offset, float size, Material material)
    {
        var ball = parent.World.CreateObject(name, parent);
        ball.Transform.LocalPosition = offset;
        ball.Transform.LocalScale = new Vector3(size);
        var renderer = ball.AddComponent<MeshRenderer>();
        renderer.Mesh = Mesh.Sphere;
        renderer.Material = material;
    }
}
