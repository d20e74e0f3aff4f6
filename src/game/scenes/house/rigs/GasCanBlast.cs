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

    private static readonly Color Fire = new(1f, 0.55f, 0.15f);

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

        var fireball = can.World.CreateObject("Fireball", blast);
        fireball.Transform.LocalScale = new Vector3(2.2f, 2.2f, 2.2f);
        var renderer = fireball.AddComponent<MeshRenderer>();
        renderer.Mesh = Mesh.Sphere;
        renderer.Material = new Material(Shader.Unlit) { Color = Fire };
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
}
