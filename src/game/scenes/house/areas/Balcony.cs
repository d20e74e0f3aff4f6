using System.Numerics;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The balcony over the backyard and the room behind it: the volumes in and out of the balcony door
/// that change the ambience, the drop beyond the railing, and where a fall from it lands.
/// </summary>
public static class Balcony
{
    public static void Build(HouseBuild house)
    {
        var f = house.Finishes;
        var room = house.Plan.Upper.Room('j');
        var balcony = house.Plan.Upper.Room('o');
        var area = house.Group("Balcony");
        var door = house.Plan.Opening("BalconyDoor");

        Props.Volume(area, "triggerBalkongIn", door.Center + new Vector3(0f, 1.2f, -1f), new Vector3(2.5f, 2.4f, 1f));
        Props.Volume(area, "triggerBalkongOut", door.Center + new Vector3(0f, 1.2f, 1.2f), new Vector3(2.5f, 2.4f, 1f));
        Props.Volume(area, "fadeBGsoundsBR", balcony.Center + new Vector3(0f, 1.2f, 0f), new Vector3(balcony.Width, 2.4f, balcony.Depth));
        Props.Volume(area, "stratFallTimer", new Vector3(balcony.Center.X, balcony.FloorY - 1f, balcony.North + 1.2f), new Vector3(balcony.Width + 2f, 2f, 1.5f));
        var yard = house.Plan.Yard;
        Props.Volume(area, "playerLandBR", new Vector3(balcony.Center.X, yard.FloorY + 1f, balcony.North + 2f), new Vector3(balcony.Width, 2f, 2.5f));

        Furniture.Chair(area, "BalconyChair", balcony.FromNorthWest(2f, 1f), 160f, f);
        Furniture.Table(area, "BalconyTable", room.FromNorthWest(3f, 2f), 0f, new Vector2(1.4f, 0.9f), f);
        Furniture.Sofa(area, "BalconyRoomSofa", room.FromSouthWest(6f, 1f), 0f, 3f, f);
        Lamps.Hanging(area, "BalconyRoomLamp", room.Center with { Y = room.FloorY + HouseLevels.CeilingHeight }, f, 9f, 0.8f);
    }
}
