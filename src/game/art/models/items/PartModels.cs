/*
 * Builds the boat's and car's parts from boxes and rods placed around the item's centre. Each
 * method is independent, keeps no state and only adds parts to the object it receives.
 * Neighbouring parts mostly overlap or touch by a few thousandths, so a changed size usually calls
 * for a shifted neighbour.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// The machine parts and supplies of the boat and the car: a spark plug, a red gas can, a car
/// battery and the car's engine cover.
/// </summary>
public static class PartModels
{
    public static void SparkPlug(GameObject item)
    {
        // The three pieces run back to front along Z: insulator to 0.005, nut from 0.003 to 0.021,
        // thread from 0.02, each sunk slightly into the next.
        ItemParts.RodZ(item, "Insulator", new Vector3(0f, 0f, -0.025f), 0.022f, 0.06f, ItemColors.Porcelain);
        ItemParts.Box(item, "Nut", new Vector3(0f, 0f, 0.012f), new Vector3(0.03f, 0.03f, 0.018f), ItemColors.Steel);
        ItemParts.RodZ(item, "Thread", new Vector3(0f, 0f, 0.035f), 0.016f, 0.03f, ItemColors.DarkSteel);
    }

    public static void GasCan(GameObject item)
    {
        ItemParts.Box(item, "Tank", new Vector3(0f, -0.02f, 0f), new Vector3(0.14f, 0.28f, 0.3f), ItemColors.RedPaint);
        ItemParts.Box(item, "Handle", new Vector3(0f, 0.15f, -0.04f), new Vector3(0.04f, 0.03f, 0.16f), ItemColors.RedPaint);
        var spout = ItemParts.RodZ(item, "Spout", new Vector3(0f, 0.15f, 0.12f), 0.03f, 0.09f, ItemColors.DarkSteel);
        // Replaces the 90 degree turn RodZ has set rather than adding to it, leaving the spout
        // halfway between upright and level. Its lower end then reaches y 0.118, just below the
        // tank's top at 0.12.
        spout.Transform.LocalRotation = Rotation3.Euler(45f, 0f, 0f);
    }

    public static void CarBattery(GameObject item)
    {
        ItemParts.Box(item, "Case", new Vector3(0f, -0.01f, 0f), new Vector3(0.2f, 0.17f, 0.28f), ItemColors.Rubber);
        ItemParts.Box(item, "Lid", new Vector3(0f, 0.08f, 0f), new Vector3(0.2f, 0.02f, 0.28f), ItemColors.BlueGrip);
        // The two terminals differ only in colour and in the sign of Z; their bases at y 0.0875
        // sit a little inside the lid, whose top is 0.09.
        ItemParts.Rod(item, "Plus", new Vector3(0.05f, 0.1f, 0.09f), 0.025f, 0.025f, ItemColors.RedPaint);
        ItemParts.Rod(item, "Minus", new Vector3(0.05f, 0.1f, -0.09f), 0.025f, 0.025f, ItemColors.DarkSteel);
    }

    public static void EngineCover(GameObject item)
    {
        ItemParts.Box(item, "Plate", Vector3.Zero, new Vector3(0.5f, 0.05f, 0.42f), ItemColors.DarkSteel);
        ItemParts.Box(item, "Ridge", new Vector3(0f, 0.035f, 0f), new Vector3(0.3f, 0.03f, 0.3f), ItemColors.Steel);
        foreach (var x in (ReadOnlySpan<float>)[-0.2f, 0f, 0.2f])
        {
            // Three X by two Z positions give six discs. At z 0.17 with radius 0.0125 they start
            // at 0.1575, clear of the ridge's edge at 0.15.
            foreach (var z in (ReadOnlySpan<float>)[-0.17f, 0.17f])
            {
                ItemParts.Rod(item, "ScrewHole", new Vector3(x, 0.027f, z), 0.025f, 0.004f, ItemColors.Rubber);
            }
        }
    }
}
