/*
 * Furnishes ground-floor room 'a' in a single pass, placing each piece by its distance from a
 * corner of the planned room. The basin and the hinged doors are attached to the washstand,
 * cabinet and shower cabin built just before them, so their offsets are measured from those
 * pieces, not from the room.
 */
using System.Numerics;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The tiled bathroom off the hall: bath, toilet, washbasin, the wall cabinet "badrumsskop", the
/// picture "TavlaToa", and the shower cabin with its left and right doors.
/// </summary>
public static class Bathroom
{
    public static void Build(HouseBuild house)
    {
        var f = house.Finishes;
        var room = house.Plan.Ground.Room('a');
        var area = house.Group("Bathroom");

        Fixtures.Bathtub(area, "Bathtub", room.FromNorthEast(0.6f, 1.4f), 0f, f);
        Fixtures.Toilet(area, "Toilet", room.FromSouthEast(0.5f, 1.2f), -90f, f);
        var basin = Fixtures.Counter(area, "Washstand", room.FromNorthWest(1.5f, 0.45f), 180f, 1.4f, f);
        // Raised by half its own 0.12 height, so its underside lies level with CounterHeight.
        Blocks.Box(basin, "Basin", new Vector3(0f, Fixtures.CounterHeight + 0.06f, 0f), new Vector3(0.8f, 0.12f, 0.55f), f[Finish.Porcelain], solid: false);
        var cabinet = Furniture.Carcass(area, "BathroomCabinet", room.FromNorthWest(1.5f, 0.15f, 1.9f), 180f, new Vector3(0.9f, 0.8f, 0.3f), f[Finish.PaleWood]);
        Openables.Hinged(cabinet, "BadrumsSkop", "badrumsskop", new Vector3(-0.45f, 0.02f, 0.17f), 0f, new Vector3(0.9f, 0.76f, 0.03f),
            f[Finish.Glass], "badrumsSkopOpen", null, -100f);
        Props.Marker(area, "TavlaToaPos", room.FromSouthWest(0.05f, 3.5f, 2.2f), 90f);

        var cabin = Fixtures.ShowerCabin(area, "ShowerCabin", room.FromSouthWest(3.5f, 0.85f), 0f, f);
        // The two leaves hinge at x -0.78 and 0.78 and are each 0.78 wide, so when closed they
        // meet at 0; the right one is turned 180 degrees and swings with the opposite sign to
        // mirror the left.
        Openables.Hinged(cabin, "DuschkabinL", "cabinLclose", new Vector3(-0.78f, 0.17f, 0.8f), 0f, new Vector3(0.78f, 2.3f, 0.03f),
            f[Finish.Glass], "DCdoorLopen", "DCdoorLclose", -90f);
        Openables.Hinged(cabin, "DuschkabinR", "cabinRclose", new Vector3(0.78f, 0.17f, 0.8f), 180f, new Vector3(0.78f, 2.3f, 0.03f),
            f[Finish.Glass], "DCdoorRopen", "DCdoorRClose", 90f);
        Lamps.Hanging(area, "BathroomLamp", room.Center with { Y = room.FloorY + HouseLevels.CeilingHeight }, f, 7f, 0.9f);
    }
}
