using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The hall through the middle of the ground floor: coat hangers, pictures by the stairs, rugs and
/// lamps. The main door at its south end has an area of its own.
/// </summary>
public static class Hall
{
    public static void Build(HouseBuild house)
    {
        var f = house.Finishes;
        var room = house.Plan.Ground.Room('h');
        var area = house.Group("Hall");

        Hanger(area, "Galge", room.FromSouthWest(0.25f, 2.2f), f);
        Hanger(area, "Galge2", room.FromSouthWest(0.25f, 3.4f), f);
        var stairs = house.Plan.HallStairs;
        Furniture.Picture(area, "TavlaTrappa", new Vector3(room.East - 0.05f, room.FloorY + 3.1f, (stairs.BottomZ + stairs.TopZ) / 2f), -90f, new Vector2(1f, 0.8f), f);
        Furniture.Picture(area, "TavlaTrappRoom", room.FromNorthWest(5f, 0.05f, 2.2f), 180f, new Vector2(1.2f, 0.9f), f);
        Furniture.Picture(area, "HallPicture", room.FromSouthWest(0.05f, 9f, 2.1f), 90f, new Vector2(0.9f, 1.1f), f);
        Furniture.Rug(area, room.FromSouthWest(4.75f, 3f), new Vector2(2.6f, 4f), f);
        Furniture.Rug(area, room.FromNorthWest(4.75f, 3f), new Vector2(2.6f, 3.5f), f);
        Furniture.Table(area, "HallTable", room.FromSouthWest(0.5f, 9f), 90f, new Vector2(1.6f, 0.6f), f, 0.9f);

        Lamps.Hanging(area, "HallLampSouth", room.FromSouthWest(4f, 3f, HouseLevels.CeilingHeight), f);
        Lamps.Hanging(area, "HallLampMiddle", room.FromSouthWest(4.5f, 14f, HouseLevels.CeilingHeight), f);
        Lamps.Hanging(area, "HallLampNorth", room.FromNorthWest(4.5f, 3f, HouseLevels.CeilingHeight), f);
    }

    /// <summary>A coat hanger on the west wall: the noise object that falls when knocked.</summary>
    private static void Hanger(GameObject area, string name, Vector3 at, Finishes f)
    {
        var hanger = Shapes.Root(area, name, at, 90f);
        Blocks.Box(hanger, "Board", new Vector3(0f, 2.2f, 0f), new Vector3(0.9f, 0.12f, 0.05f), f[Finish.DarkWood], isStatic: false);
        Blocks.Box(hanger, "Coat", new Vector3(0f, 1.6f, 0.12f), new Vector3(0.6f, 1.1f, 0.2f), f[Finish.Fabric], solid: false, isStatic: false);
    }
}
