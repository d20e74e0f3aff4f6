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

        Props.Marker(area, "GalgePos", room.FromSouthWest(0.25f, 2.2f), 90f);
        Props.Marker(area, "Galge2Pos", room.FromSouthWest(0.25f, 3.4f), 90f);
        var stairs = house.Plan.HallStairs;
        Props.Marker(area, "TavlaTrappaPos", new Vector3(room.East - 0.05f, room.FloorY + 3.1f, (stairs.BottomZ + stairs.TopZ) / 2f), -90f);
        Props.Marker(area, "TavlaTrappRoomPos", room.FromNorthWest(5f, 0.05f, 2.2f), 180f);
        Furniture.Picture(area, "HallPicture", room.FromSouthWest(0.05f, 9f, 2.1f), 90f, new Vector2(0.9f, 1.1f), f);
        Furniture.Rug(area, room.FromSouthWest(4.75f, 3f), new Vector2(2.6f, 4f), f);
        Furniture.Rug(area, room.FromNorthWest(4.75f, 3f), new Vector2(2.6f, 3.5f), f);
        Furniture.Table(area, "HallTable", room.FromSouthWest(0.5f, 9f), 90f, new Vector2(1.6f, 0.6f), f, 0.9f);

        Lamps.Hanging(area, "HallLampSouth", room.FromSouthWest(4f, 3f, HouseLevels.CeilingHeight), f);
        Lamps.Hanging(area, "HallLampMiddle", room.FromSouthWest(4.5f, 14f, HouseLevels.CeilingHeight), f);
        Lamps.Hanging(area, "HallLampNorth", room.FromNorthWest(4.5f, 3f, HouseLevels.CeilingHeight), f);
    }
}
