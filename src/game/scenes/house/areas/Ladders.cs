using System.Numerics;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The ladder from the west corridor up through the attic hatch: the ladder the climb ray finds, the
/// stop at its top, and the volumes that start the climb, take the player up or down, and let him
/// step off northward onto the attic floor.
/// </summary>
public static class Ladders
{
    public static void Build(HouseBuild house)
    {
        var f = house.Finishes;
        var spot = house.Plan.AtticLadder;
        var area = house.Group("Ladders");
        var height = spot.TopY - spot.BottomY + 1.2f;

        var ladder = Props.Marker(area, spot.Name, new Vector3(spot.X, spot.BottomY, spot.FootZ - 0.05f));
        ladder.Tag = "ladder";
        Props.Solid(ladder, new Vector3(0f, height / 2f, 0f), new Vector3(1f, height, 0.1f));
        foreach (var x in (ReadOnlySpan<float>)[-0.45f, 0.45f])
        {
            Blocks.Box(ladder, "Rail", new Vector3(x, height / 2f, 0f), new Vector3(0.07f, height, 0.07f), f[Finish.PaleWood], solid: false);
        }
        for (var y = 0.35f; y < height; y += 0.35f)
        {
            Blocks.Box(ladder, "Rung", new Vector3(0f, y, 0f), new Vector3(0.9f, 0.05f, 0.05f), f[Finish.PaleWood], solid: false);
        }
        var stop = Props.Marker(area, "LadderStop", new Vector3(spot.X, spot.TopY + 1.4f, spot.FootZ - 0.05f));
        stop.Tag = "noLadder";
        Props.Solid(stop, Vector3.Zero, new Vector3(1f, 0.3f, 0.1f));

        var foot = new Vector3(spot.X, spot.BottomY, spot.FootZ - 0.6f);
        Props.Volume(area, "climbLadder", foot + new Vector3(0f, 1.2f, 0f), new Vector3(1.4f, 2.4f, 1f));
        Props.Volume(area, "DownFromLadder", foot + new Vector3(0f, 0.4f, 0.2f), new Vector3(1.2f, 0.8f, 0.8f));
        Props.Volume(area, "UpFromLadder", new Vector3(spot.X, spot.TopY + 0.8f, spot.FootZ - 0.5f), new Vector3(1.2f, 1.2f, 0.8f));
        Props.Volume(area, "LeaveLadder", new Vector3(spot.X, spot.TopY + 1.2f, spot.FootZ + 0.9f), new Vector3(1.6f, 2.4f, 1f));
    }
}
