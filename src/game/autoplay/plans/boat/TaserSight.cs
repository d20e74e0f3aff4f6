using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Autoplay.Eyes;

namespace FiveDays.Game.Autoplay.Plans.Boat;

/// <summary>What the held taser gun shows: an arrow sits on it while it is loaded.</summary>
public static class TaserSight
{
    public static bool Loaded(World world, BotEyes eyes)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(eyes);
        if (!eyes.Holds(ItemKinds.TaserGun)) return false;
        var gun = world.Find(HouseNames.GameController)?.GetComponent<InventoryController>()?.HeldModel(InventoryItem.TaserGun);
        return gun?.Transform.Find(WeaponModels.ArrowName)?.GameObject is { ActiveInHierarchy: true };
    }
}
