/*
 * Furnishes the upper hall, the west corridor and the guest room in one pass. Each room is looked
 * up by its letter in the upper storey's plan, and its pieces are placed by offsets from that
 * room's corners or centre, so they follow when the room moves. Everything hangs under one
 * "UpperRooms" group.
 */
using System.Numerics;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The rest of the upper floor: the upper hall with the picture "TavlaPL2", the west corridor with its
/// lamps, and the guest room with the last drawer.
/// </summary>
public static class UpperRooms
{
    public static void Build(HouseBuild house)
    {
        var f = house.Finishes;
        var upper = house.Plan.Upper;
        var area = house.Group("UpperRooms");

        var hall = upper.Room('h');
        Props.Marker(area, "TavlaPL2Pos", hall.FromNorthWest(0.05f, 6f, 2.2f), 90f);
        Furniture.Rug(area, hall.FromNorthWest(4f, 6f), new Vector2(2.5f, 5f), f);
        Lamps.Hanging(area, "UpperHallLampNorth", hall.FromNorthWest(4.5f, 5f, HouseLevels.CeilingHeight), f);
        Lamps.Hanging(area, "UpperHallLampSouth", hall.FromSouthWest(3f, 4f, HouseLevels.CeilingHeight), f);

        var corridor = upper.Room('i');
        Lamps.Hanging(area, "CorridorLamp", corridor.FromSouthWest(6f, 1.25f, HouseLevels.CeilingHeight), f, 7f, 0.7f);
        Furniture.Picture(area, "CorridorPicture", corridor.FromSouthWest(0.05f, 1.25f, 2.2f), 90f, new Vector2(0.8f, 1f), f);

        var guest = upper.Room('u');
        Furniture.Bed(area, "GuestBed", guest.FromSouthWest(2.5f, 1.5f), 0f, f);
        var stand = Furniture.Carcass(area, "GuestChest", guest.FromSouthEast(0.35f, 6f), -90f, new Vector3(1.4f, 1f, 0.6f), f[Finish.DarkWood]);
        // The drawer is parented to the chest, not to the area, so its offset is measured from the
        // chest. Its 1.25 by 0.55 footprint has to stay within the chest's 1.4 by 0.6.
        Openables.Sliding(stand, "loda12", "drawerclosed", new Vector3(0f, 0.7f, 0.02f), new Vector3(1.25f, 0.3f, 0.55f),
            f[Finish.PaleWood], "drawerOpen", "drawerClose", 0.45f);
        // Only Y is replaced, so the lamp stays centred but hangs from the ceiling: a floor at 9.5
        // gives 9.5 + 3.7 = 13.2.
        Lamps.Hanging(area, "GuestRoomLamp", guest.Center with { Y = guest.FloorY + HouseLevels.CeilingHeight }, f, 8f, 0.6f);
    }
}
