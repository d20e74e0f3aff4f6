using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The weapon room behind the security corridor: the weapon locker, whose door hides five cartridges
/// (shown by the game when it opens), a gun rack, and the safe in the corner.
/// </summary>
public static class WeaponRoom
{
    public static void Build(HouseBuild house)
    {
        var f = house.Finishes;
        var room = house.Plan.Ground.Room('w');
        var area = house.Group("WeaponRoom");

        var locker = Furniture.Carcass(area, "WeaponLocker", room.FromNorthEast(1.2f, 0.4f), 180f, new Vector3(1.6f, 2.6f, 0.7f), f[Finish.Iron]);
        Openables.Hinged(locker, "WeaponLockerDoor", "weaponlockerdoor", new Vector3(-0.8f, 0.1f, 0.37f), 0f, new Vector3(1.6f, 2.45f, 0.05f),
            f[Finish.Rust], "WeaponLockerDoorOpen", null, -110f);
        for (var i = 0; i < 5; i++)
        {
            var ammo = Props.Target(locker, $"extraAmmo{i + 1}", "ammo", new Vector3(-0.5f + 0.25f * i, 1.3f, 0f), new Vector3(0.08f, 0.18f, 0.08f), f[Finish.Blood]);
            ammo.SetActive(false);
        }
        var rack = Furniture.Carcass(area, "GunRack", room.FromSouthWest(0.3f, 3f), 90f, new Vector3(2.4f, 2f, 0.4f), f[Finish.DarkWood]);
        // A spare taser arrow left lying on top of the rack.
        var arrow = Blocks.Box(rack, "TaserArrow", new Vector3(0.5f, 2.03f, 0f), new Vector3(0.6f, 0.04f, 0.04f), f[Finish.Iron], isStatic: false);
        arrow.Tag = ItemTags.TaserArrow;
        arrow.Layer = Props.ItemLayer;
        for (var i = 0; i < 4; i++)
        {
            Blocks.Box(rack, "Rifle", new Vector3(-0.8f + 0.55f * i, 1.1f, 0.05f), new Vector3(0.08f, 1.5f, 0.08f), f[Finish.Iron], solid: false);
        }

        var safe = Shapes.Root(area, "Safe", room.FromSouthEast(0.6f, 0.6f), -135f);
        Blocks.Box(safe, "Body", new Vector3(0f, 0.6f, 0f), new Vector3(1f, 1.2f, 0.9f), f[Finish.Iron]);
        Openables.Hinged(safe, "SafeDoor", "safedoor", new Vector3(-0.45f, 0.15f, 0.47f), 0f, new Vector3(0.9f, 0.9f, 0.06f),
            f[Finish.Chrome], "SafeDoorOpen", null, -100f);
        Props.Marker(safe, "SafeContents", new Vector3(0f, 0.6f, 0f));
        Lamps.Bare(area, "WeaponRoomBulb", room.Center with { Y = room.FloorY + HouseLevels.CeilingHeight }, f, 7f, 0.6f);
    }
}
