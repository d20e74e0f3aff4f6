using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Enemies.Senses;

/// <summary>Trigger volumes and moving bodies for the sensor tests.</summary>
internal static class Volumes
{
    public static GameObject Box(World world, string name, Vector3 at, Vector3 size)
    {
        var volume = world.CreateObject(name);
        volume.Transform.Position = at;
        volume.Layer = LayerMask.IgnoreCastsLayer;
        var box = volume.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = size;
        return volume;
    }

    /// <summary>A small kinematic body with a tag, standing in for an enemy walking about.</summary>
    public static GameObject Walker(World world, string tag, Vector3 at)
    {
        var walker = world.CreateObject(tag + "Walker");
        walker.Tag = tag;
        walker.Transform.Position = at;
        walker.AddComponent<BoxCollider>().Size = new Vector3(0.6f, 1.6f, 0.6f);
        walker.AddComponent<Rigidbody>().IsKinematic = true;
        return walker;
    }
}
