using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.House.Plan;

/// <summary>
/// Finishes the gaps in a storey's walls: the wall above a doorway or window (and below a window),
/// a wooden casing round every gap, and glass in the plain windows. Doors, the jump window's sash and
/// the gate leaves belong to the areas that use them.
/// </summary>
public static class OpeningBuilder
{
    private const float Casing = 0.12f;
    private const float CasingProud = 0.04f;
    private const float GlassThickness = 0.03f;

    public static void Build(HouseBuild house, StoreyPlan plan, GameObject root)
    {
        foreach (var opening in plan.Openings)
        {
            var wallMaterial = house.Finishes[WallFinishAt(plan, opening)];
            var wallTop = plan.FloorY + plan.WallHeight;
            var top = opening.Center.Y + opening.Height;
            if (wallTop > top + 0.01f) Fill(root, "Lintel", opening, top, wallTop, wallMaterial);
            if (opening.Sill > 0f) Fill(root, "Sill", opening, plan.SlabBottom, opening.Center.Y + opening.Sill, wallMaterial);
            Frame(root, house.Finishes[Finish.DarkWood], opening, Math.Min(top, wallTop));
            if (opening is { Kind: OpeningKind.Window, Name: null }) Glass(root, house.Finishes[Finish.Glass], house.Finishes[Finish.DarkWood], opening);
        }
    }

    /// <summary>
    /// Walls round a gap between two rooms show the room's own wall finish; a gap in an outer wall keeps
    /// the outer finish, which is what shows from outside.
    /// </summary>
    private static Finish WallFinishAt(StoreyPlan plan, Opening opening)
    {
        var reach = opening.Depth / 2f + StoreyPlan.Cell / 2f;
        var across = opening.AlongX ? new Vector3(0f, 0f, reach) : new Vector3(reach, 0f, 0f);
        RoomStyle? inside = null;
        foreach (var side in (ReadOnlySpan<Vector3>)[opening.Center + across, opening.Center - across])
        {
            var col = (int)MathF.Floor((side.X - plan.West) / StoreyPlan.Cell);
            var row = (int)MathF.Floor((plan.North - side.Z) / StoreyPlan.Cell);
            if (plan.RoomAt(col, row) is not { Outdoor: false } style) return plan.WallFinish;
            inside ??= style;
        }
        return inside!.Walls!.Value;
    }

    private static void Fill(GameObject root, string name, Opening opening, float bottom, float top, Material material) =>
        Blocks.Box(root, name, opening.Center with { Y = (bottom + top) / 2f }, Size(opening, opening.Width, top - bottom, opening.Depth), material);

    private static void Frame(GameObject root, Material wood, Opening opening, float top)
    {
        var depth = opening.Depth + 2f * CasingProud;
        var bottom = opening.Center.Y + opening.Sill;
        var side = opening.Width / 2f + Casing / 2f;
        foreach (var sign in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var center = Along(opening, sign * side) with { Y = (bottom + top + Casing) / 2f };
            Blocks.Box(root, "Casing", center, Size(opening, Casing, top + Casing - bottom, depth), wood, solid: false);
        }
        Blocks.Box(root, "Casing", opening.Center with { Y = top + Casing / 2f },
            Size(opening, opening.Width + 2f * Casing, Casing, depth), wood, solid: false);
        if (opening.Kind == OpeningKind.Window)
        {
            Blocks.Box(root, "WindowBoard", opening.Center with { Y = bottom - 0.03f },
                Size(opening, opening.Width + 2f * Casing, 0.06f, depth + 0.1f), wood, solid: false);
        }
    }

    private static void Glass(GameObject root, Material glass, Material wood, Opening opening)
    {
        var bottom = opening.Center.Y + opening.Sill;
        var top = opening.Center.Y + opening.Height;
        Blocks.Box(root, "WindowGlass", opening.Center with { Y = (bottom + top) / 2f },
            Size(opening, opening.Width, top - bottom, GlassThickness), glass);
        Blocks.Box(root, "WindowBar", opening.Center with { Y = (bottom + top) / 2f },
            Size(opening, 0.06f, top - bottom, GlassThickness * 2f), wood, solid: false);
    }

    private static Vector3 Along(Opening opening, float offset) =>
        opening.Center + (opening.AlongX ? new Vector3(offset, 0f, 0f) : new Vector3(0f, 0f, offset));

    /// <summary>A box size given along the wall, up, and through the wall.</summary>
    private static Vector3 Size(Opening opening, float along, float up, float through) =>
        opening.AlongX ? new Vector3(along, up, through) : new Vector3(through, up, along);
}
