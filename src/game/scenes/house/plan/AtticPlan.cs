/*
 * Describes the attic storey as data: where it stands in the world, a style for each room letter,
 * a name for its door letter, and a text grid that draws the walls. HousePlan calls Create once
 * when it is constructed and keeps the result, so later lookups see the same storey. The ladder's
 * hatch and the rotten boards are not drawn in this grid: HousePlan holds them as wells in world
 * metres, so moving the attic's west or north edge means checking those positions too.
 */
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.House.Plan;

/// <summary>
/// The attic over the west wing and the hall: the main attic, reached by the ladder from the west corridor,
/// and the box room behind the attic door.
/// </summary>
public static class AtticPlan
{
    /// <summary>
    /// Rows run from north to south and columns from west to east, so west 4 and north 26.5 fix the
    /// top left corner of the grid. The attic's height is given to the storey and again to both
    /// rooms, so the three must change together; over a floor at 13.5 it puts the ceiling at 16.7.
    /// The A cells are the only gap in the wall between v and x, and walling them up would cut off
    /// the box room. '#' and 'W' have no dictionary entry here, unlike the room and door letters.
    /// </summary>
    public static StoreyPlan Create() => new(
        "Attic", west: 4f, north: 26.5f, HouseLevels.Attic, HouseLevels.AtticHeight, Finish.DarkWood,
        new Dictionary<char, RoomStyle>
        {
            ['v'] = new RoomStyle("Attic", Finish.FloorBoards, "AtticFloor", "golvVind", Finish.DarkWood, HouseLevels.AtticHeight, Skirting: false),
            ['x'] = new RoomStyle("Attic box room", Finish.FloorBoards, "AtticFloor", "golvVind", Finish.DarkWood, HouseLevels.AtticHeight, Skirting: false),
        },
        new Dictionary<char, NamedOpening>
        {
            ['A'] = new NamedOpening("AtticDoor", OpeningKind.Doorway),
        },
        [
            "#########################################",
            "#vvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvv#",
            "#vvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvv#",
            "#vvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvv#",
            "#vvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvv#",
            "#vvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvv#",
            "#vvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvv#",
            "#vvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvv#",
            "#vvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvv#",
            "#vvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvv#",
            "#vvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvv#",
            "#vvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvv#",
            "#vvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvv#",
            "WvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvW",
            "WvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvW",
            "WvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvW",
            "WvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvW",
            "#vvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvv#",
            "#vvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvv#",
            "#vvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvv#",
            "#vvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvv#",
            "#vvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvv#",
            "#vvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvv#",
            "#vvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvv#",
            "#vvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvv#",
            "#vvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvv#",
            "#vvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvv#",
            "#vvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvv#",
            "##################AAAA###################",
            "#xxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxx#",
            "#xxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxx#",
            "#xxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxx#",
            "#xxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxx#",
            "#xxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxx#",
            "#xxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxx#",
            "#xxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxx#",
            "#xxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxx#",
            "#xxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxx#",
            "#xxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxx#",
            "#xxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxx#",
            "#xxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxx#",
            "#xxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxx#",
            "#xxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxx#",
            "#xxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxx#",
            "#########################################",
        ]);
}
