/*
 * Describes the garage and its driveway as a storey of their own, at the same floor height as the
 * ground floor. HousePlan creates it once and lists it right after the ground floor, so code that
 * goes through the storeys or looks up "GarageDoor" by name reaches it like the others. Keeping it
 * separate gives it its own west and north edges, but its position must still agree with the house
 * wall it leans on.
 */
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.House.Plan;

/// <summary>
/// The garage against the house's east wall, entered from the torture room; its door opens east onto the
/// short driveway that ends at the brick wall. The house wall closes it on the west.
/// </summary>
public static class GaragePlan
{
    /// <summary>
    /// The a cells begin in the very first column, with no '#' before them, so the garage relies on
    /// the house for its west wall; a changed west value would open a gap or an overlap there. The
    /// driveway likewise runs to the last column with no wall drawn. Case matters in the letters:
    /// 'g' is the driveway and 'G' the door in the wall between the two. The driveway's style comes
    /// from RoomStyle.Outside, while the garage's is built directly with skirting turned off.
    /// </summary>
    public static StoreyPlan Create() => new(
        "Garage", west: 40.5f, north: 24.5f, HouseLevels.Ground, HouseLevels.CeilingHeight, Finish.Brick,
        new Dictionary<char, RoomStyle>
        {
            ['a'] = new RoomStyle("Garage", Finish.Concrete, "Furniture4PL1", "golv", Finish.Brick, Skirting: false),
            ['g'] = RoomStyle.Outside("Driveway", Finish.Gravel, "Driveway", "grus"),
        },
        new Dictionary<char, NamedOpening>
        {
            ['G'] = new NamedOpening("GarageDoor", OpeningKind.Doorway),
        },
        [
            "####################################",
            "aaaaaaaaaaaaaaaaaaaaaaaaaaa#gggggggg",
            "aaaaaaaaaaaaaaaaaaaaaaaaaaa#gggggggg",
            "aaaaaaaaaaaaaaaaaaaaaaaaaaa#gggggggg",
            "aaaaaaaaaaaaaaaaaaaaaaaaaaa#gggggggg",
            "aaaaaaaaaaaaaaaaaaaaaaaaaaa#gggggggg",
            "aaaaaaaaaaaaaaaaaaaaaaaaaaa#gggggggg",
            "aaaaaaaaaaaaaaaaaaaaaaaaaaa#gggggggg",
            "aaaaaaaaaaaaaaaaaaaaaaaaaaa#gggggggg",
            "aaaaaaaaaaaaaaaaaaaaaaaaaaa#gggggggg",
            "aaaaaaaaaaaaaaaaaaaaaaaaaaa#gggggggg",
            "aaaaaaaaaaaaaaaaaaaaaaaaaaa#gggggggg",
            "aaaaaaaaaaaaaaaaaaaaaaaaaaa#gggggggg",
            "aaaaaaaaaaaaaaaaaaaaaaaaaaa#gggggggg",
            "aaaaaaaaaaaaaaaaaaaaaaaaaaa#gggggggg",
            "aaaaaaaaaaaaaaaaaaaaaaaaaaaGgggggggg",
            "aaaaaaaaaaaaaaaaaaaaaaaaaaaGgggggggg",
            "aaaaaaaaaaaaaaaaaaaaaaaaaaaGgggggggg",
            "aaaaaaaaaaaaaaaaaaaaaaaaaaaGgggggggg",
            "aaaaaaaaaaaaaaaaaaaaaaaaaaaGgggggggg",
            "aaaaaaaaaaaaaaaaaaaaaaaaaaaGgggggggg",
            "aaaaaaaaaaaaaaaaaaaaaaaaaaaGgggggggg",
            "aaaaaaaaaaaaaaaaaaaaaaaaaaaGgggggggg",
            "aaaaaaaaaaaaaaaaaaaaaaaaaaaGgggggggg",
            "aaaaaaaaaaaaaaaaaaaaaaaaaaaGgggggggg",
            "aaaaaaaaaaaaaaaaaaaaaaaaaaaGgggggggg",
            "aaaaaaaaaaaaaaaaaaaaaaaaaaaGgggggggg",
            "aaaaaaaaaaaaaaaaaaaaaaaaaaa#gggggggg",
            "aaaaaaaaaaaaaaaaaaaaaaaaaaa#gggggggg",
            "aaaaaaaaaaaaaaaaaaaaaaaaaaa#gggggggg",
            "aaaaaaaaaaaaaaaaaaaaaaaaaaa#gggggggg",
            "aaaaaaaaaaaaaaaaaaaaaaaaaaa#gggggggg",
            "aaaaaaaaaaaaaaaaaaaaaaaaaaa#gggggggg",
            "aaaaaaaaaaaaaaaaaaaaaaaaaaa#gggggggg",
            "aaaaaaaaaaaaaaaaaaaaaaaaaaa#gggggggg",
            "aaaaaaaaaaaaaaaaaaaaaaaaaaa#gggggggg",
            "aaaaaaaaaaaaaaaaaaaaaaaaaaa#gggggggg",
            "aaaaaaaaaaaaaaaaaaaaaaaaaaa#gggggggg",
            "aaaaaaaaaaaaaaaaaaaaaaaaaaa#gggggggg",
            "aaaaaaaaaaaaaaaaaaaaaaaaaaa#gggggggg",
            "####################################",
        ]);
}
