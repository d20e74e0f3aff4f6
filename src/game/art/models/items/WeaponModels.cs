/*
 * Models the shotgun, the taser gun and their ammunition with +Z as the firing direction.
 * TaserArrow is shared: it builds the loose arrow, the one loaded on the taser gun and the body of
 * the flying arrow in WeaponEffects, so a change to it shows in all three.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// The weapons and what they fire, pointing along +Z: an old double-barrelled shotgun, the taser
/// gun with the arrow it shoots, a loose shotgun cartridge and a loose taser arrow.
/// </summary>
public static class WeaponModels
{
    /// <summary>
    /// Names the loaded arrow's own object under the taser gun; code that looks it up by name
    /// depends on this value.
    /// </summary>
    public const string ArrowName = "taserGunArrow";

    public static void Shotgun(GameObject item)
    {
        ItemParts.Box(item, "Stock", new Vector3(0f, -0.03f, -0.3f), new Vector3(0.05f, 0.1f, 0.34f), ItemColors.Wood);
        ItemParts.Box(item, "Action", new Vector3(0f, 0f, -0.1f), new Vector3(0.055f, 0.06f, 0.1f), ItemColors.DarkSteel);
        // Barrel centres are 0.026 apart and each is 0.024 thick, so a 0.002 gap keeps them
        // readable as two.
        foreach (var x in (ReadOnlySpan<float>)[-0.013f, 0.013f])
        {
            ItemParts.RodZ(item, "Barrel", new Vector3(x, 0.01f, 0.2f), 0.024f, 0.52f, ItemColors.DarkSteel);
        }
        ItemParts.Box(item, "Forend", new Vector3(0f, -0.015f, 0.05f), new Vector3(0.045f, 0.03f, 0.16f), ItemColors.Wood);
    }

    public static void TaserGun(GameObject item)
    {
        ItemParts.Box(item, "Body", new Vector3(0f, 0.02f, 0.02f), new Vector3(0.045f, 0.06f, 0.2f), ItemColors.YellowPaint);
        var grip = ItemParts.Box(item, "Grip", new Vector3(0f, -0.05f, -0.06f), new Vector3(0.04f, 0.1f, 0.05f), ItemColors.Rubber);
        grip.Transform.LocalRotation = Rotation3.Euler(-15f, 0f, 0f);
        // The arrow gets its own object, so its parts hang together and can be moved or hidden
        // apart from the gun. TaserArrow builds around that object's centre, and one local
        // position sets it above the body.
        var arrow = item.World.CreateObject(ArrowName, item);
        arrow.Transform.LocalPosition = new Vector3(0f, 0.065f, 0.04f);
        TaserArrow(arrow);
    }

    public static void TaserArrow(GameObject item)
    {
        ItemParts.RodZ(item, "Shaft", Vector3.Zero, 0.012f, 0.24f, ItemColors.Steel);
        // The tip ends at z 0.145. FlyingArrow puts its glow at 0.15, so a longer or shorter arrow
        // needs that moved as well.
        ItemParts.Box(item, "Tip", new Vector3(0f, 0f, 0.13f), new Vector3(0.02f, 0.02f, 0.03f), ItemColors.DarkSteel);
        ItemParts.Box(item, "Fletching", new Vector3(0f, 0f, -0.11f), new Vector3(0.04f, 0.004f, 0.04f), ItemColors.RedPaint);
    }

    public static void Cartridge(GameObject item)
    {
        ItemParts.RodZ(item, "Hull", new Vector3(0f, 0f, 0.005f), 0.022f, 0.055f, ItemColors.Cartridge);
        // Slightly wider than the hull, 0.024 against 0.022, which gives the cartridge its rim at
        // the rear.
        ItemParts.RodZ(item, "Head", new Vector3(0f, 0f, -0.03f), 0.024f, 0.014f, ItemColors.Brass);
    }
}
