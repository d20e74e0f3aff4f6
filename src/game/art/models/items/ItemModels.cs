/*
 * Turns an item's tag into its visible shape by adding coloured parts to the object it is given.
 * Build picks the builder: keys, tools, machine parts and weapons go to their own classes, while
 * the vase, meat and torch are made here. Those builders work through ItemParts, and part
 * positions are offsets from the item's centre. Nothing here clears earlier parts, so Build is
 * meant for an object that has no model yet.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// Every carried thing's look by its tag, built around the item's centre: the same shape lies in
/// the house, falls when dropped and sits in the player's hand. Also the torch, the vase and the
/// piece of meat.
/// </summary>
public static class ItemModels
{
    public static void Build(GameObject item, string tag)
    {
        ArgumentNullException.ThrowIfNull(item);
        switch (tag)
        {
            case "avbitare": ToolModels.CuttingPliers(item); break;
            case "doorLock": ToolModels.DoorLock(item); break;
            case "crowbar": ToolModels.Crowbar(item); break;
            // The length scales the bow, shank and bit, while the optional last colour adds a tag
            // of fixed size. Safe and padlock keys are both brass, so the green tag and the extra
            // 0.02 of length tell them apart.
            case "safekey": KeyModels.Key(item, ItemColors.Brass, 0.1f, ItemColors.GreenPaint); break;
            case "padlockkey": KeyModels.Key(item, ItemColors.Brass, 0.08f); break;
            case "handle": ToolModels.DoorHandle(item); break;
            case "sparkplug": PartModels.SparkPlug(item); break;
            case "boatkey": KeyModels.Key(item, ItemColors.Steel, 0.1f, ItemColors.RedPaint); break;
            case "gascan": PartModels.GasCan(item); break;
            case "shotgun": WeaponModels.Shotgun(item); break;
            case "doorburwheel": ToolModels.HandWheel(item); break;
            case "boatratt": ToolModels.SteeringWheel(item); break;
            case "tasergun": WeaponModels.TaserGun(item); break;
            case "weaponkey": KeyModels.Key(item, ItemColors.Steel, 0.09f, ItemColors.BlueGrip); break;
            case "securitykey": KeyModels.Key(item, ItemColors.DarkSteel, 0.16f); break;
            case "wrench": ToolModels.Wrench(item); break;
            case "specialkey": KeyModels.SpecialKey(item); break;
            case "vas": Vase(item); break;
            case "meat": Meat(item); break;
            case "carbattery": PartModels.CarBattery(item); break;
            case "topplock": PartModels.EngineCover(item); break;
            case "carkey": KeyModels.CarKey(item); break;
            case "ammo": WeaponModels.Cartridge(item); break;
            case "taserarrow": WeaponModels.TaserArrow(item); break;
            case "flashlight": Torch(item); break;
            // Tags match exactly, case included. A null tag also lands here, and a new kind of
            // item needs its own case above or building it throws.
            default: throw new ArgumentException($"No model for the item tag \"{tag}\".", nameof(tag));
        }
    }

    private static void Vase(GameObject item)
    {
        // Belly spans y -0.20 to 0.10 and the neck 0.09 to 0.23, so they overlap by 0.01 and leave
        // no seam.
        ItemParts.Rod(item, "Belly", new Vector3(0f, -0.05f, 0f), 0.24f, 0.3f, ItemColors.Porcelain);
        ItemParts.Rod(item, "Neck", new Vector3(0f, 0.16f, 0f), 0.12f, 0.14f, ItemColors.Porcelain);
        // Slightly wider than the belly (0.245 against 0.24), so the stripe stands just outside
        // it; at equal widths the two surfaces would coincide and flicker.
        ItemParts.Rod(item, "Band", new Vector3(0f, 0.02f, 0f), 0.245f, 0.03f, ItemColors.BlueGrip);
    }

    private static void Meat(GameObject item)
    {
        ItemParts.Ball(item, "Flesh", Vector3.Zero, new Vector3(0.2f, 0.07f, 0.15f), ItemColors.Meat);
        ItemParts.Ball(item, "Fat", new Vector3(0.06f, 0.015f, 0f), new Vector3(0.08f, 0.05f, 0.12f), ItemColors.Fat);
        // Centred on the flesh's -X end, so half of its 0.08 length is buried and half sticks out.
        ItemParts.RodX(item, "Bone", new Vector3(-0.1f, 0f, 0f), 0.025f, 0.08f, ItemColors.Porcelain);
    }

    private static void Torch(GameObject item)
    {
        ItemParts.RodZ(item, "Barrel", new Vector3(0f, 0f, -0.02f), 0.035f, 0.16f, ItemColors.Rubber);
        ItemParts.RodZ(item, "Head", new Vector3(0f, 0f, 0.08f), 0.05f, 0.05f, ItemColors.Steel);
        // Rises to y 0.024, past the barrel's radius of 0.0175, so about 0.0065 of the button
        // shows.
        ItemParts.Rod(item, "Switch", new Vector3(0f, 0.019f, -0.02f), 0.012f, 0.01f, ItemColors.RedPaint);
        // A thin disc from z 0.104 to 0.108 whose front lies beyond the head's end at 0.105;
        // moving or lengthening the head means moving this too, or the lens disappears inside it.
        ItemParts.RodZ(item, "Lens", new Vector3(0f, 0f, 0.106f), 0.042f, 0.004f, ItemColors.Lens);
    }
}
