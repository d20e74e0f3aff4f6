using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The steep pitched roof over the house, ridge running east–west, high enough to clear the attic's
/// walls, and a low flat roof over the garage. Seen only from outside, so it has no colliders.
/// </summary>
public static class Roof
{
    private const float Overhang = 0.6f;
    private const float Thickness = 0.2f;
    private const float Pitch = 41f;

    public static void Build(HouseBuild house)
    {
        var f = house.Finishes;
        var area = house.Group("Roof");
        var ground = house.Plan.Ground;
        var west = ground.West - Overhang;
        var east = ground.West + ground.Cols * StoreyPlan.Cell + Overhang;
        var north = ground.North;
        var south = north - ground.Rows * StoreyPlan.Cell;
        var eave = HouseLevels.Upper + HouseLevels.StoreyHeight - HouseLevels.SlabThickness;
        var halfSpan = (north - south) / 2f + Overhang;
        var slope = halfSpan / MathF.Cos(Pitch * Rotation3.Deg2Rad);
        var rise = halfSpan * MathF.Tan(Pitch * Rotation3.Deg2Rad);
        var middle = (north + south) / 2f;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var plane = Blocks.Box(area, "RoofSlope", new Vector3((west + east) / 2f, eave + rise / 2f, middle + side * halfSpan / 2f),
                new Vector3(east - west, Thickness, slope), f[Finish.Siding], solid: false);
            plane.Transform.LocalRotation = Rotation3.Euler(side * Pitch, 0f, 0f);
        }
        foreach (var x in (ReadOnlySpan<float>)[west + Overhang, east - Overhang])
        {
            Gable(area, f, x, eave, middle, halfSpan - Overhang, rise * (halfSpan - Overhang) / halfSpan);
        }

        var garage = house.Plan.Garage;
        var top = garage.FloorY + garage.WallHeight + HouseLevels.SlabThickness;
        Blocks.Box(area, "GarageRoof", new Vector3(47.25f, top + Thickness / 2f, 14.25f), new Vector3(14f, Thickness, 21f), f[Finish.Iron], solid: false);
    }

    /// <summary>The triangular end wall under the roof, stacked from boards that shorten toward the ridge.</summary>
    private static void Gable(GameObject area, Finishes f, float x, float eave, float middle, float halfSpan, float rise)
    {
        const int boards = 12;
        for (var i = 0; i < boards; i++)
        {
            var height = rise / boards;
            var width = 2f * halfSpan * (1f - (i + 0.5f) / boards);
            Blocks.Box(area, "Gable", new Vector3(x, eave + (i + 0.5f) * height, middle), new Vector3(0.5f, height, width), f[Finish.Siding], solid: false);
        }
    }
}
