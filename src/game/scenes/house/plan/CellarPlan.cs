/*
 * Describes the cellar storey as data: a style for each room letter, a name for each special
 * opening, and a text grid that joins the two into a layout. HousePlan builds it once, lists it
 * among its storeys and finds its openings by name. That search takes the first match and visits
 * the sewer, then the cellar, then the other storeys, so a cellar name reused further up would
 * hide the later opening. Letters count only within their own plan: 'x' is a store here but the
 * box room in the attic, and 'g' is the driveway in the garage plan.
 */
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.House.Plan;

/// <summary>
/// The cellar under the house: the hall at the foot of the cellar stairs with the steel door to the sewer
/// stairs (north), the generator room with the coffin, the prison cell and a store (east), the spider room
/// behind a vent and the rat run (west), and the old cellar along the south.
/// </summary>
public static class CellarPlan
{
    /// <summary>
    /// The T cells sit in the northern edge row because the sewer stairs start at z 28.5, the same
    /// value as north here; move one and the other must follow. The wall between i and f is two
    /// cells thick, so the V opening fills both columns, or a layer of wall would still block it. V
    /// is the spider room's only gap, and the store is reached only through the prison cell. Gaps
    /// drawn as '=' get no name from the dictionary. With the floor at 1.5, the ceiling at 5.2
    /// leaves 0.3 for slabs below the ground floor at 5.5.
    /// </summary>
    public static StoreyPlan Create() => new(
        "Cellar", west: 0f, north: 28.5f, HouseLevels.Cellar, HouseLevels.CeilingHeight, Finish.Concrete,
        new Dictionary<char, RoomStyle>
        {
            ['f'] = new RoomStyle("Cellar hall", Finish.Concrete, "CellarFloor", "concrete", Finish.Concrete, Skirting: false),
            ['g'] = new RoomStyle("Generator room", Finish.Concrete, "CellarFloor", "concrete", Finish.Brick, Skirting: false),
            ['j'] = new RoomStyle("Prison cell", Finish.Concrete, "CellarFloor", "concrete", Finish.Brick, Skirting: false),
            ['x'] = new RoomStyle("Cellar store", Finish.Concrete, "CellarFloor", "concrete", Finish.Concrete, Skirting: false),
            ['i'] = new RoomStyle("Spider room", Finish.Concrete, "CellarFloor", "concrete", Finish.Brick, Skirting: false),
            ['q'] = new RoomStyle("Rat run", Finish.Concrete, "CellarFloor", "concrete", Finish.Concrete, Skirting: false),
            ['z'] = new RoomStyle("Old cellar", Finish.Concrete, "CellarFloor", "concrete", Finish.Brick, Skirting: false),
        },
        new Dictionary<char, NamedOpening>
        {
            ['P'] = new NamedOpening("PrisonDoor", OpeningKind.Doorway),
            ['T'] = new NamedOpening("SteelDoor", OpeningKind.Doorway),
            ['V'] = new NamedOpening("SpiderVent", OpeningKind.CrawlHole),
        },
        [
            "########################################TTTT#####################################",
            "#iiiiiiiiiiiiiiiiiiiiii##fffffffffffffffffffffffffff#ggggggggggggggggggggggggggg#",
            "#iiiiiiiiiiiiiiiiiiiiii##fffffffffffffffffffffffffff#ggggggggggggggggggggggggggg#",
            "#iiiiiiiiiiiiiiiiiiiiii##fffffffffffffffffffffffffff#ggggggggggggggggggggggggggg#",
            "#iiiiiiiiiiiiiiiiiiiiii##fffffffffffffffffffffffffff#ggggggggggggggggggggggggggg#",
            "#iiiiiiiiiiiiiiiiiiiiii##fffffffffffffffffffffffffff#ggggggggggggggggggggggggggg#",
            "#iiiiiiiiiiiiiiiiiiiiii##fffffffffffffffffffffffffff#ggggggggggggggggggggggggggg#",
            "#iiiiiiiiiiiiiiiiiiiiii##fffffffffffffffffffffffffff#ggggggggggggggggggggggggggg#",
            "#iiiiiiiiiiiiiiiiiiiiii##fffffffffffffffffffffffffff#ggggggggggggggggggggggggggg#",
            "#iiiiiiiiiiiiiiiiiiiiiiVVfffffffffffffffffffffffffff#ggggggggggggggggggggggggggg#",
            "#iiiiiiiiiiiiiiiiiiiiiiVVfffffffffffffffffffffffffff#ggggggggggggggggggggggggggg#",
            "#iiiiiiiiiiiiiiiiiiiiiiVVfffffffffffffffffffffffffff#ggggggggggggggggggggggggggg#",
            "#iiiiiiiiiiiiiiiiiiiiiiVVfffffffffffffffffffffffffff#ggggggggggggggggggggggggggg#",
            "#iiiiiiiiiiiiiiiiiiiiii##fffffffffffffffffffffffffff=ggggggggggggggggggggggggggg#",
            "#iiiiiiiiiiiiiiiiiiiiii##fffffffffffffffffffffffffff=ggggggggggggggggggggggggggg#",
            "#iiiiiiiiiiiiiiiiiiiiii##fffffffffffffffffffffffffff=ggggggggggggggggggggggggggg#",
            "#iiiiiiiiiiiiiiiiiiiiii##fffffffffffffffffffffffffff=ggggggggggggggggggggggggggg#",
            "#iiiiiiiiiiiiiiiiiiiiii##fffffffffffffffffffffffffff#ggggggggggggggggggggggggggg#",
            "#iiiiiiiiiiiiiiiiiiiiii##fffffffffffffffffffffffffff#ggggggggggggggggggggggggggg#",
            "#iiiiiiiiiiiiiiiiiiiiii##fffffffffffffffffffffffffff#ggggggggggggggggggggggggggg#",
            "#iiiiiiiiiiiiiiiiiiiiii##fffffffffffffffffffffffffff#ggggggggggggggggggggggggggg#",
            "#iiiiiiiiiiiiiiiiiiiiii##fffffffffffffffffffffffffff#ggggggggggggggggggggggggggg#",
            "#iiiiiiiiiiiiiiiiiiiiii##fffffffffffffffffffffffffff#ggggggggggggggggggggggggggg#",
            "#iiiiiiiiiiiiiiiiiiiiii##fffffffffffffffffffffffffff#ggggggggggggggggggggggggggg#",
            "#########################fffffffffffffffffffffffffff#############################",
            "#qqqqqqqqqqqqqqqqqqqqqqq#fffffffffffffffffffffffffff#jjjjjjjjjjjjj#xxxxxxxxxxxxx#",
            "#qqqqqqqqqqqqqqqqqqqqqqq#fffffffffffffffffffffffffff#jjjjjjjjjjjjj#xxxxxxxxxxxxx#",
            "#qqqqqqqqqqqqqqqqqqqqqqq#fffffffffffffffffffffffffff#jjjjjjjjjjjjj#xxxxxxxxxxxxx#",
            "#qqqqqqqqqqqqqqqqqqqqqqq#fffffffffffffffffffffffffff#jjjjjjjjjjjjj#xxxxxxxxxxxxx#",
            "#qqqqqqqqqqqqqqqqqqqqqqq#fffffffffffffffffffffffffff#jjjjjjjjjjjjj#xxxxxxxxxxxxx#",
            "#qqqqqqqqqqqqqqqqqqqqqqq#fffffffffffffffffffffffffff#jjjjjjjjjjjjj#xxxxxxxxxxxxx#",
            "#qqqqqqqqqqqqqqqqqqqqqqq=fffffffffffffffffffffffffffPjjjjjjjjjjjjj=xxxxxxxxxxxxx#",
            "#qqqqqqqqqqqqqqqqqqqqqqq=fffffffffffffffffffffffffffPjjjjjjjjjjjjj=xxxxxxxxxxxxx#",
            "#qqqqqqqqqqqqqqqqqqqqqqq=fffffffffffffffffffffffffffPjjjjjjjjjjjjj=xxxxxxxxxxxxx#",
            "#qqqqqqqqqqqqqqqqqqqqqqq=fffffffffffffffffffffffffffPjjjjjjjjjjjjj=xxxxxxxxxxxxx#",
            "#qqqqqqqqqqqqqqqqqqqqqqq#fffffffffffffffffffffffffff#jjjjjjjjjjjjj#xxxxxxxxxxxxx#",
            "#qqqqqqqqqqqqqqqqqqqqqqq#fffffffffffffffffffffffffff#jjjjjjjjjjjjj#xxxxxxxxxxxxx#",
            "#qqqqqqqqqqqqqqqqqqqqqqq#fffffffffffffffffffffffffff#jjjjjjjjjjjjj#xxxxxxxxxxxxx#",
            "#qqqqqqqqqqqqqqqqqqqqqqq#fffffffffffffffffffffffffff#jjjjjjjjjjjjj#xxxxxxxxxxxxx#",
            "#qqqqqqqqqqqqqqqqqqqqqqq#fffffffffffffffffffffffffff#jjjjjjjjjjjjj#xxxxxxxxxxxxx#",
            "########====############################====#####################################",
            "#zzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzz#",
            "#zzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzz#",
            "#zzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzz#",
            "#zzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzz#",
            "#zzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzz#",
            "#zzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzz#",
            "#zzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzz#",
            "#zzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzz#",
            "#zzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzz#",
            "#zzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzz#",
            "#zzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzz#",
            "#zzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzz#",
            "#zzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzz#",
            "#zzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzz#",
            "#zzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzz#",
            "#################################################################################",
        ]);
}
