using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The ladder from the west corridor up through the attic hatch. The climb ray finds the ladder
/// itself, then its top above the hatch ("LadderTop", put there while the player is at the hatch)
/// until his feet are clear of the attic floor, and then the stop above it, where the rise ends.
/// The volumes: along the whole climb and a step north of it ("climbLadder"), over the hatch
/// ("DownFromLadder", which puts the top there), at the top of the climb ("UpFromLadder", from
/// where he steps off northward) and the landing beyond ("LeaveLadder", which puts the top away).
/// </summary>
public static class Ladders
{
    public const string TopName = "LadderTop";
    public const string StopName = "LadderStop";

    /// <summary>How far above the attic floor the ladder's top reaches: a standing player's eyes when his feet clear the floor.</summary>
    public const float TopAboveFloor = 2.7f;

    public static void Build(HouseBuild house)
    {
        var f = house.Finishes;
        var spot = house.Plan.AtticLadder;
        var area = house.Group("Ladders");
        var visible = spot.TopY - spot.BottomY + 1.2f;
        var z = spot.FootZ - 0.05f;

        var ladder = Props.Marker(area, spot.Name, new Vector3(spot.X, spot.BottomY, z));
        ladder.Tag = PlayerclimbLadder.LadderTag;
        Props.Solid(ladder, new Vector3(0f, (spot.TopY - spot.BottomY) / 2f, 0f), new Vector3(1f, spot.TopY - spot.BottomY, 0.1f));
        foreach (var x in (ReadOnlySpan<float>)[-0.45f, 0.45f])
        {
            Blocks.Box(ladder, "Rail", new Vector3(x, visible / 2f, 0f), new Vector3(0.07f, visible, 0.07f), f[Finish.PaleWood], solid: false);
        }
        for (var y = 0.35f; y < visible; y += 0.35f)
        {
            Blocks.Box(ladder, "Rung", new Vector3(0f, y, 0f), new Vector3(0.9f, 0.05f, 0.05f), f[Finish.PaleWood], solid: false);
        }

        // The top and the stop are volumes the climb ray meets but the body passes through; casts
        // skip volumes on the sensors' layer, so these stay on the default one.
        var top = Props.Volume(area, TopName, new Vector3(spot.X, spot.TopY + TopAboveFloor / 2f, z), new Vector3(1f, TopAboveFloor, 0.1f),
            PlayerclimbLadder.LadderTag);
        top.Layer = 0;
        top.SetActive(false);
        Props.Volume(area, StopName, new Vector3(spot.X, spot.TopY + TopAboveFloor + 0.15f, z), new Vector3(1f, 0.3f, 0.1f),
            PlayerclimbLadder.NoLadderTag).Layer = 0;

        var climbTop = spot.TopY + HouseLevels.AtticHeight;
        Volume(area, "climbLadder", spot.X, spot.BottomY, climbTop, spot.FootZ - 1.2f, spot.FootZ + 1.1f, 1.6f);
        Volume(area, "DownFromLadder", spot.X, spot.TopY - 0.5f, spot.TopY + 1.1f, spot.FootZ - spot.HatchDepth, spot.FootZ, spot.HatchWidth);
        Volume(area, "UpFromLadder", spot.X, spot.TopY + 1.7f, climbTop, spot.FootZ - 1.2f, spot.FootZ, 1.6f);
        Volume(area, "LeaveLadder", spot.X, spot.TopY, climbTop, spot.FootZ + 0.4f, spot.FootZ + 2f, 2f);
    }

    private static void Volume(GameObject area, string name, float x, float bottom, float top, float south, float north, float width) =>
        Props.Volume(area, name, new Vector3(x, (bottom + top) / 2f, (south + north) / 2f), new Vector3(width, top - bottom, north - south));
}
