/*
 * Gives the item models one shared palette of fixed RGB colours, passed as the last argument to
 * the part builders. One entry often serves several models, so changing it here recolours them
 * together.
 */
using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>The few colours of the carried things: worn metal, old paint, wood and rubber.</summary>
public static class ItemColors
{
    public static readonly Color Steel = new(0.62f, 0.64f, 0.66f);
    public static readonly Color DarkSteel = new(0.28f, 0.29f, 0.31f);
    public static readonly Color Brass = new(0.78f, 0.62f, 0.28f);
    public static readonly Color Rust = new(0.48f, 0.26f, 0.14f);
    public static readonly Color RedPaint = new(0.62f, 0.12f, 0.10f);
    public static readonly Color YellowPaint = new(0.82f, 0.66f, 0.16f);
    public static readonly Color GreenPaint = new(0.20f, 0.36f, 0.22f);
    public static readonly Color BlueGrip = new(0.16f, 0.28f, 0.55f);
    /// <summary>
    /// Near black, so it also stands in for depth: the lock's keyhole and the engine cover's screw
    /// holes are raised discs in this colour, not cuts.
    /// </summary>
    public static readonly Color Rubber = new(0.08f, 0.08f, 0.08f);
    public static readonly Color Porcelain = new(0.90f, 0.88f, 0.82f);
    public static readonly Color Wood = new(0.45f, 0.30f, 0.18f);
    public static readonly Color Meat = new(0.62f, 0.16f, 0.16f);
    public static readonly Color Fat = new(0.90f, 0.80f, 0.72f);
    public static readonly Color Lens = new(1f, 0.95f, 0.75f);
    public static readonly Color Cartridge = new(0.70f, 0.10f, 0.08f);
}
