/*
 * Describes the sewer storey as a character grid with a legend for its letters, and returns a new
 * StoreyPlan from them on each call. The legend steers the builders that read the plan: both room
 * styles have a wall finish, so they count as indoor, and LiningBuilder covers the wall faces they
 * meet with brick and adds no skirting. Walkway and water touch with no wall between them, so
 * HouseVisibility joins them into one room, which takes its name from the 'c' style. The grid
 * holds only '#', 'c' and 'w' and the opening legend is empty, so no named opening comes from this
 * storey.
 */
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.House.Plan;

/// <summary>
/// The sewer under the backyard: the landing at the foot of the long stairs, walkways along a water channel
/// that runs east under the grate, and the boat bay with its dock in the south-east.
/// </summary>
public static class SewerPlan
{
    /// <summary>
    /// The first string is the north edge and each later one lies a cell further south; characters
    /// run west to east. The cell at column 10, row 2 thus has its west edge at 4 + 10 × Cell and
    /// its north edge at 66.5 − 2 × Cell, and a row added at the top or a character at the left
    /// shifts what follows. The water's FloorOffset is a difference because it is added to the
    /// storey's level: SewerWalkway + (SewerWater − SewerWalkway) = SewerWater. Its WalkArea keeps
    /// water apart from the walkway, which has the default Ground area.
    /// </summary>
    public static StoreyPlan Create() => new(
        "Sewer", west: 4f, north: 66.5f, HouseLevels.SewerWalkway, HouseLevels.CeilingHeight, Finish.Brick,
        new Dictionary<char, RoomStyle>
        {
            ['c'] = new RoomStyle("Sewer", Finish.SewerConcrete, "SewerFloor", "concrete", Finish.Brick, Skirting: false),
            ['w'] = new RoomStyle("Sewer channel", Finish.Water, "SewerWater", "objectresetfloor", Finish.Brick, FloorOffset: HouseLevels.SewerWater - HouseLevels.SewerWalkway, Skirting: false, WalkArea: HouseNavAreas.Water),
        },
        new Dictionary<char, NamedOpening>
        {
        },
        [
            "#########################################################################",
            "#ccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccc#",
            "#ccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccc#",
            "#ccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccc#",
            "#ccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccc#",
            "#ccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccc#",
            "#ccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccc#",
            "#ccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccc#",
            "#ccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccccc#",
            "#wwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwww",
            "#wwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwww",
            "#wwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwww",
            "#wwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwww",
            "#wwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwww",
            "#wwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwww",
            "#wwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwww",
            "#wwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwww",
            "#wwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwww",
            "#wwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwww",
            "#wwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwww",
            "#wwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwww",
            "#cccccccccccccccccccccccccccccccccccccccccccccccccccwwwwwwwwwwwwwwwwwwww#",
            "#cccccccccccccccccccccccccccccccccccccccccccccccccccwwwwwwwwwwwwwwwwwwww#",
            "#cccccccccccccccccccccccccccccccccccccccccccccccccccwwwwwwwwwwwwwwwwwwww#",
            "#cccccccccccccccccccccccccccccccccccccccccccccccccccwwwwwwwwwwwwwwwwwwww#",
            "#cccccccccccccccccccccccccccccccccccccccccccccccccccwwwwwwwwwwwwwwwwwwww#",
            "##########################cccccccccccccccc##########wwwwwwwwwwwwwwwwwwww#",
            "##########################cccccccccccccccc##########cccccccccccccccccccc#",
            "##########################cccccccccccccccc##########cccccccccccccccccccc#",
            "##########################cccccccccccccccc##########cccccccccccccccccccc#",
            "##########################cccccccccccccccc##########cccccccccccccccccccc#",
            "##########################cccccccccccccccc##########cccccccccccccccccccc#",
            "##########################cccccccccccccccc##########cccccccccccccccccccc#",
            "##########################cccccccccccccccc##########cccccccccccccccccccc#",
            "##########################cccccccccccccccc##########cccccccccccccccccccc#",
            "##########################cccccccccccccccc##########cccccccccccccccccccc#",
            "###############################=====#####################################",
        ]);
}
