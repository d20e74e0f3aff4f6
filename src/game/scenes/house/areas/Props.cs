using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The small named objects areas place for the game's components: markers (points and poses),
/// trigger volumes (on the layer casts look through), sound holders (switched on to play, so they
/// start switched off), and usable targets (on the item layer, with a collider the aim ray hits).
/// </summary>
public static class Props
{
    public const int ItemLayer = 8;
    public const int EnemyEyeIgnoredLayer = 10;

    public static GameObject Marker(GameObject parent, string name, Vector3 position, float yaw = 0f)
    {
        var marker = parent.World.CreateObject(name, parent);
        marker.Transform.LocalPosition = position;
        marker.Transform.LocalRotation = Rotation3.Euler(0f, yaw, 0f);
        return marker;
    }

    public static GameObject Volume(GameObject parent, string name, Vector3 center, Vector3 size, string tag = GameObject.Untagged)
    {
        var volume = Marker(parent, name, center);
        volume.Tag = tag;
        volume.Layer = LayerMask.IgnoreCastsLayer;
        var collider = volume.AddComponent<BoxCollider>();
        collider.Size = size;
        collider.IsTrigger = true;
        return volume;
    }

    /// <summary>A solid box collider on an object whose visible parts are its children.</summary>
    public static BoxCollider Solid(GameObject holder, Vector3 center, Vector3 size)
    {
        var collider = holder.AddComponent<BoxCollider>();
        collider.Center = center;
        collider.Size = size;
        return collider;
    }

    public static GameObject SoundHolder(GameObject parent, string name, Vector3 position)
    {
        var holder = Marker(parent, name, position);
        holder.SetActive(false);
        return holder;
    }

    /// <summary>
    /// A visible part the player uses (a lever, a plate, a keyhole) on the item layer. Its collider is a
    /// trigger: the aim ray still finds it, but it stops no one and leaves the walkable grid alone.
    /// </summary>
    public static GameObject Target(GameObject parent, string name, string tag, Vector3 center, Vector3 size, Material material)
    {
        var target = Blocks.Box(parent, name, center, size, material, isStatic: false);
        target.Tag = tag;
        target.Layer = ItemLayer;
        target.GetComponent<BoxCollider>()!.IsTrigger = true;
        return target;
    }
}
