/*
 * Supplies the backyard as an ordinary StoreyPlan, so the code that reads house storeys can read
 * the yard too. The fences are plain wall cells, given the fence height and dark wood in place of
 * a storey's wall height and finish. The two legends and the text grid depend on each other: the
 * StoreyPlan constructor checks them together and throws ArgumentException for a row of a
 * different width or a character without a legend entry. A new letter must therefore be added to
 * the right legend along with the grid, lower case for a room and anything else for an opening.
 * Nothing is cached, so each Create call makes a new plan.
 */
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.House.Plan;

/// <summary>
/// The fenced backyard north of the house: gravel, the pool, and the baby's grass yard behind its own fence and
/// gate in the west. The house's north wall closes it on the south.
/// </summary>
public static class YardPlan
{
    /// <summary>
    /// West and north fix the grid's outer corner: column 0 spans X -4 to -3.5 and row 0 spans Z
    /// 62.5 down to 62, so adding a row at the top or a column at the left shifts everything else
    /// unless these change too. The pool's level is given relative to Ground because a floor's top
    /// is FloorY plus its offset, which brings it out at PoolWater. The G cells have grass to their
    /// north, the first side RoomAt looks, so the gateway is floored as the baby's yard, not as
    /// gravel. The last row is gravel between its wall ends, so no fence rises there.
    /// </summary>
    public static StoreyPlan Create() => new(
        "Backyard", west: -4f, north: 62.5f, HouseLevels.Ground, HouseLevels.FenceHeight, Finish.DarkWood,
        new Dictionary<char, RoomStyle>
        {
            ['g'] = RoomStyle.Outside("Backyard", Finish.Gravel, "Backyard", "grus"),
            ['r'] = RoomStyle.Outside("Baby's yard", Finish.Grass, "BabyYard", "grus"),
            ['w'] = RoomStyle.Outside("Pool", Finish.Water, "Pool", "objectresetfloor", HouseLevels.PoolWater - HouseLevels.Ground, HouseNavAreas.Water),
        },
        new Dictionary<char, NamedOpening>
        {
            ['G'] = new NamedOpening("BabyGate", OpeningKind.Doorway),
        },
        [
            "#################################################################################################",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#ggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#ggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#ggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#ggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#ggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#ggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#ggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#ggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#ggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#ggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#ggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#ggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#ggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#ggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#ggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#ggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#ggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#ggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#ggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#ggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#ggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#ggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#ggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#ggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#ggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#ggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#ggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#ggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#gggggggggggwwwwwwwwwwwwwwwwwwwwwwwwgggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#gggggggggggwwwwwwwwwwwwwwwwwwwwwwwwgggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#gggggggggggwwwwwwwwwwwwwwwwwwwwwwwwgggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#gggggggggggwwwwwwwwwwwwwwwwwwwwwwwwgggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#gggggggggggwwwwwwwwwwwwwwwwwwwwwwwwgggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#gggggggggggwwwwwwwwwwwwwwwwwwwwwwwwgggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#gggggggggggwwwwwwwwwwwwwwwwwwwwwwwwgggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#gggggggggggwwwwwwwwwwwwwwwwwwwwwwwwgggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#gggggggggggwwwwwwwwwwwwwwwwwwwwwwwwgggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#gggggggggggwwwwwwwwwwwwwwwwwwwwwwwwgggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#gggggggggggwwwwwwwwwwwwwwwwwwwwwwwwgggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#gggggggggggwwwwwwwwwwwwwwwwwwwwwwwwgggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#gggggggggggwwwwwwwwwwwwwwwwwwwwwwwwgggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#gggggggggggwwwwwwwwwwwwwwwwwwwwwwwwgggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#gggggggggggwwwwwwwwwwwwwwwwwwwwwwwwgggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#gggggggggggwwwwwwwwwwwwwwwwwwwwwwwwgggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#ggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#ggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#ggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#ggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#ggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#ggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr#ggggggggggggggggggggggggggggggggggggggggggggggg#",
            "########################GGGG#####################ggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#ggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#ggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#ggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#ggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#ggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#ggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#ggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#ggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#ggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#ggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#ggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#ggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#ggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggg#",
            "#ggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggg#",
            "########ggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggg########",
        ]);
}
