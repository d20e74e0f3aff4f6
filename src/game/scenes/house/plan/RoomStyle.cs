using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.House.Plan;

/// <summary>
/// A legend entry for one room letter of a floor plan: how its floor and walls look, the name and tag
/// its floor carries (the player, the enemies and falling objects read them), and its ceiling.
/// Outdoor rooms have no ceiling and no wall lining. <see cref="FloorOffset"/> lowers or raises the
/// floor against the plan's level (water in a channel, the pool); <see cref="WalkArea"/> is the
/// navigation area its floor belongs to.
/// </summary>
public sealed record RoomStyle(
    string Name,
    Finish Floor,
    string FloorName,
    string FloorTag,
    Finish? Walls,
    float CeilingHeight = HouseLevels.CeilingHeight,
    float FloorOffset = 0f,
    bool Skirting = true,
    int WalkArea = HouseNavAreas.Ground)
{
    public bool Outdoor => Walls is null;

    public static RoomStyle Outside(string name, Finish floor, string floorName, string floorTag, float floorOffset = 0f,
        int walkArea = HouseNavAreas.Ground) =>
        new(name, floor, floorName, floorTag, null, 0f, floorOffset, Skirting: false, walkArea);
}
