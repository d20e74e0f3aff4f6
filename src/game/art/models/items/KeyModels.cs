using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// The keys, lying flat along +Z: a bow, a shank and a bit. Each kind has its own metal and size so
/// that a player tells them apart at a glance: small brass keys for the padlock, the safe and the
/// weapon locker, a steel one on a red tag for the boat, a big iron key for the security door, an
/// ornate black key for the grille, and a car key with a rubber head.
/// </summary>
public static class KeyModels
{
    public static void Key(GameObject item, Color metal, float length, Color? tag = null)
    {
        ItemParts.Rod(item, "Bow", new Vector3(0f, 0f, -length * 0.35f), length * 0.35f, 0.012f, metal);
        ItemParts.Box(item, "Shank", new Vector3(0f, 0f, length * 0.1f), new Vector3(length * 0.07f, 0.012f, length * 0.6f), metal);
        ItemParts.Box(item, "Bit", new Vector3(length * 0.07f, 0f, length * 0.33f), new Vector3(length * 0.12f, 0.012f, length * 0.12f), metal);
        if (tag is { } colour) ItemParts.Box(item, "Tag", new Vector3(0f, 0f, -length * 0.75f), new Vector3(0.05f, 0.008f, 0.07f), colour);
    }

    public static void SpecialKey(GameObject item)
    {
        Key(item, ItemColors.DarkSteel, 0.2f);
        foreach (var x in (ReadOnlySpan<float>)[-0.025f, 0.025f])
        {
            ItemParts.Ball(item, "Ornament", new Vector3(x, 0f, -0.085f), new Vector3(0.025f), ItemColors.Brass);
        }
    }

    public static void CarKey(GameObject item)
    {
        ItemParts.Box(item, "Head", new Vector3(0f, 0f, -0.03f), new Vector3(0.035f, 0.015f, 0.045f), ItemColors.Rubber);
        ItemParts.Box(item, "Blade", new Vector3(0f, 0f, 0.025f), new Vector3(0.014f, 0.006f, 0.06f), ItemColors.Steel);
        ItemParts.Rod(item, "Ring", new Vector3(0f, 0f, -0.07f), 0.035f, 0.006f, ItemColors.Steel);
    }
}
