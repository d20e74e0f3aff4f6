/*
 * Shapes the hand tools, door fittings and wheels as parts of the given item. Most are a handful
 * of boxes and rods, with a rotation set afterwards where a piece must slant. Both wheels go
 * through Wheel, which gathers rim and spokes into one mesh and differs only by diameter, colour
 * and spoke count.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// The tools and fittings, pointing along +Z: cutting pliers, a crowbar, a wrench, the door's
/// missing handle, a door lock to fit, the cage's hand wheel and the boat's steering wheel.
/// </summary>
public static class ToolModels
{
    public static void CuttingPliers(GameObject item)
    {
        // The sign mirrors both the sideways offset and the 6 degree turn, so the grips slant in
        // opposite directions.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var grip = ItemParts.Box(item, "Grip", new Vector3(side * 0.025f, 0f, -0.05f), new Vector3(0.022f, 0.02f, 0.16f), ItemColors.RedPaint);
            grip.Transform.LocalRotation = Rotation3.Euler(0f, side * 6f, 0f);
        }
        ItemParts.Box(item, "Jaws", new Vector3(0f, 0f, 0.075f), new Vector3(0.05f, 0.025f, 0.07f), ItemColors.DarkSteel);
        ItemParts.Rod(item, "Pivot", new Vector3(0f, 0.015f, 0.04f), 0.02f, 0.012f, ItemColors.Steel);
    }

    public static void Crowbar(GameObject item)
    {
        ItemParts.RodZ(item, "Bar", Vector3.Zero, 0.028f, 0.7f, ItemColors.RedPaint);
        var claw = ItemParts.Box(item, "Claw", new Vector3(0f, 0.03f, 0.36f), new Vector3(0.04f, 0.09f, 0.03f), ItemColors.DarkSteel);
        // Box leaves its part unturned, so the claw's slant is set on the returned object. The bar
        // ends at z 0.35 and the claw is centred at 0.36, which keeps them joined.
        claw.Transform.LocalRotation = Rotation3.Euler(-30f, 0f, 0f);
        ItemParts.Box(item, "Chisel", new Vector3(0f, -0.005f, -0.36f), new Vector3(0.035f, 0.012f, 0.04f), ItemColors.DarkSteel);
    }

    public static void Wrench(GameObject item)
    {
        ItemParts.Box(item, "Handle", new Vector3(0f, 0f, -0.03f), new Vector3(0.035f, 0.014f, 0.22f), ItemColors.Steel);
        ItemParts.Box(item, "Jaw", new Vector3(0f, 0f, 0.1f), new Vector3(0.075f, 0.016f, 0.04f), ItemColors.Steel);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The inner faces lie at x 0.019 on either side (0.028 less half of 0.018), leaving an
            // opening 0.038 wide for a nut.
            ItemParts.Box(item, "Tooth", new Vector3(side * 0.028f, 0f, 0.135f), new Vector3(0.018f, 0.016f, 0.035f), ItemColors.Steel);
        }
    }

    public static void DoorHandle(GameObject item)
    {
        ItemParts.Box(item, "Rose", new Vector3(0f, 0f, -0.05f), new Vector3(0.05f, 0.012f, 0.12f), ItemColors.Brass);
        ItemParts.Box(item, "Lever", new Vector3(0.05f, 0.02f, -0.03f), new Vector3(0.12f, 0.02f, 0.025f), ItemColors.Brass);
        // Reaches down to y -0.03, below the plate, so the side that goes into the door faces -Y
        // as the handle lies flat.
        ItemParts.Box(item, "Spindle", new Vector3(0f, -0.015f, -0.03f), new Vector3(0.012f, 0.03f, 0.012f), ItemColors.DarkSteel);
    }

    public static void DoorLock(GameObject item)
    {
        ItemParts.Box(item, "Case", Vector3.Zero, new Vector3(0.1f, 0.05f, 0.14f), ItemColors.Brass);
        ItemParts.Box(item, "Bolt", new Vector3(0f, 0f, 0.09f), new Vector3(0.03f, 0.025f, 0.05f), ItemColors.Steel);
        ItemParts.Rod(item, "Keyhole", new Vector3(0f, 0.026f, -0.02f), 0.018f, 0.004f, ItemColors.Rubber);
    }

    /// <summary>The cage's hand wheel, lying flat: a rim, four spokes and a hub.</summary>
    public static void HandWheel(GameObject item) => Wheel(item, 0.36f, ItemColors.Rust, 4);

    public static void SteeringWheel(GameObject item) => Wheel(item, 0.4f, ItemColors.Rubber, 3);

    /// <summary>
    /// Lays the wheel flat in the XZ plane, turning about Y. The first spoke points along Z and the
    /// rest follow evenly: every 90 degrees for four, 120 for three.
    /// </summary>
    private static void Wheel(GameObject item, float diameter, Color color, int spokes)
    {
        const int rimPieces = 12;
        var radius = diameter / 2f;
        // The rim and spokes are one mesh: a wheel lying about is one draw, not sixteen.
        var wheel = new BoxSet();
        for (var i = 0; i < rimPieces; i++)
        {
            var at = Rotation3.Euler(0f, i * 360f / rimPieces, 0f);
            // The same turn places the piece on the circle and lays its long X side along the rim.
            // For diameter 0.36 an equal share of the circumference is 0.094, but straight pieces
            // need about 0.097 to meet at the centreline; the added 0.01 closes that gap.
            wheel.Add(Mesh.Cube, Vector3.Transform(new Vector3(0f, 0f, radius), at),
                new Vector3(2f * MathF.PI * radius / rimPieces + 0.01f, 0.03f, 0.03f), at);
        }
        for (var i = 0; i < spokes; i++)
        {
            var at = Rotation3.Euler(0f, i * 360f / spokes, 0f);
            // Centred at half the radius and one radius long, so it runs from the wheel's centre
            // to the middle of the rim.
            wheel.Add(Mesh.Cube, Vector3.Transform(new Vector3(0f, 0f, radius / 2f), at), new Vector3(0.02f, 0.02f, radius), at);
        }
        wheel.Build(item, "Rim", new Material(Shader.Standard) { Color = color });
        // A part of its own because its colour differs; it also covers the spot where the spokes
        // meet.
        ItemParts.Rod(item, "Hub", Vector3.Zero, 0.07f, 0.05f, ItemColors.DarkSteel);
    }
}
