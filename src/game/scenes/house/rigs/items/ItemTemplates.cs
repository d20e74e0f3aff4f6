using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// The things that lie in the house and the copies a drop throws: a rigid body with one box
/// collider on the item layer, tagged with its kind's tag so the aim ray can pick it up again.
/// A drop template is named after its kind, so its copies are "Name(Clone)".
/// </summary>
public static class ItemTemplates
{
    public const int ItemLayer = 8;
    public const float Mass = 1f;

    /// <summary>The template of the kitchen's meat; its copies, "NewSpawnMeat(Clone)", keep the kitchen at one piece.</summary>
    public const string KitchenMeatName = "NewSpawnMeat";

    /// <summary>The taser gun dropped with its arrow in it.</summary>
    public const string LoadedTaserGunName = "TaserGunLoaded";

    public static Template Drop(ItemKind kind)
    {
        ArgumentNullException.ThrowIfNull(kind);
        return new Template(kind.Name, root => Furnish(root, kind));
    }

    public static Template LoadedTaserGun() => new(LoadedTaserGunName, root => Furnish(root, ItemKinds.TaserGun, loaded: true));

    public static Template KitchenMeat() => new(KitchenMeatName, root => Furnish(root, ItemKinds.Meat));

    /// <summary>An item lying in the house at <paramref name="position"/> (its centre), turned <paramref name="yaw"/> degrees.</summary>
    public static GameObject Place(GameObject parent, ItemKind kind, Vector3 position, float yaw)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(kind);
        var item = Shapes.Root(parent, kind.Name, position, yaw);
        Furnish(item, kind);
        return item;
    }

    /// <summary>Gives an empty object the looks and the body of an item.</summary>
    public static void Furnish(GameObject item, ItemKind kind, bool loaded = false)
    {
        ArgumentNullException.ThrowIfNull(item);
        ArgumentNullException.ThrowIfNull(kind);
        item.Tag = kind.Tag;
        item.Layer = ItemLayer;
        item.AddComponent<BoxCollider>().Size = kind.ColliderSize;
        item.AddComponent<Rigidbody>().Mass = Mass;
        ItemModels.Build(item, kind.Tag);
        if (kind == ItemKinds.TaserGun) item.Transform.Find(WeaponModels.ArrowName)!.GameObject.SetActive(loaded);
    }
}
