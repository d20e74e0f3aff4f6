using System.Numerics;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The dining room between the kitchen and the hall: the long table, "LampaMatsal" past its south end, a sideboard
/// with two drawers, and the small table "LitetBordMatsal". The jump window in its north wall is an
/// area of its own.
/// </summary>
public static class DiningRoom
{
    public static void Build(HouseBuild house)
    {
        var f = house.Finishes;
        var room = house.Plan.Ground.Room('d');
        var area = house.Group("DiningRoom");

        var table = room.FromSouthWest(3.25f, 4.2f);
        Furniture.Table(area, "DiningTable", table, 0f, new Vector2(1.4f, 3.6f), f);
        foreach (var dz in (ReadOnlySpan<float>)[-1.1f, 0f, 1.1f])
        {
            Furniture.Chair(area, "DiningChair", table + new Vector3(-1.15f, 0f, dz), 90f, f);
            Furniture.Chair(area, "DiningChair", table + new Vector3(1.15f, 0f, dz), -90f, f);
        }
        Furniture.Rug(area, table, new Vector2(4f, 5.4f), f);

        // It hangs past the south end of the rug: a lamp that came down on the table or the rug would
        // fall silent, and its fall is one of the noises that calls Vekka.
        Props.Marker(area, "LampaMatsalPos", (table - new Vector3(0f, 0f, 2.9f)) with { Y = room.FloorY + HouseLevels.CeilingHeight });

        Props.Marker(area, "LitetBordMatsalPos", room.FromSouthEast(1.2f, 2.6f));

        var sideboard = Furniture.Carcass(area, "Sideboard", room.FromSouthWest(0.35f, 6.5f), 90f, new Vector3(2f, 1.2f, 0.65f), f[Finish.DarkWood]);
        for (var i = 0; i < 2; i++)
        {
            Openables.Sliding(sideboard, $"loda{i + 4}", "drawerclosed", new Vector3(-0.48f + 0.96f * i, 0.85f, 0.02f),
                new Vector3(0.9f, 0.25f, 0.6f), f[Finish.PaleWood], "drawerOpen", "drawerClose", 0.45f);
        }
        Furniture.Picture(area, "DiningPicture", room.FromSouthWest(0.05f, 5.5f, 2f), 90f, new Vector2(1f, 0.8f), f);
    }
}
