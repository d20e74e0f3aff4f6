using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Autoplay.Motor;

/// <summary>
/// The house's ways that its walkable floor (laid out for the enemies' height) does not join, as a
/// player who has been through them knows them: the crawl hole from the nursery into the crawl
/// space, the vent from the cellar hall into the spider room, the passage behind the library's
/// bookshelf into the secret room, the ladder from the west corridor up to the attic, and the
/// step through the boat bay's shallow corner from the sewer's walkway onto the dock.
/// </summary>
public sealed class HousePassages
{
    private const float FloorSlack = 0.5f;

    public HousePassages()
    {
        var plan = new HousePlan();
        var hole = plan.Opening("NurseryCrawlHole").Center;
        var vent = plan.Opening("SpiderVent").Center;
        var secret = plan.Opening("SecretPassage").Center;
        var ladder = plan.AtticLadder;
        var hatch = ladder.Well;
        _all =
        [
            new("the crawl hole", PassageKind.Crawl, hole - new Vector3(1.6f, 0f, 0f), hole + new Vector3(1.6f, 0f, 0f),
                Room(33.5f, 40f, 10.5f, 19f, HouseLevels.Upper), Floored: false),
            new("the vent", PassageKind.Crawl, vent + new Vector3(1.8f, 0f, 0f), vent - new Vector3(1.5f, 0f, 0f),
                Room(0.5f, 11.5f, 16.5f, 28f, HouseLevels.Cellar), Floored: true),
            new("the secret passage", PassageKind.Shelf, secret + new Vector3(0f, 0f, 1.75f), secret - new Vector3(0f, 0f, 1.1f),
                Room(10.5f, 16f, 0.5f, 3f, HouseLevels.Ground), Floored: false),
            // Up with the climb key at its foot; down by stepping into the open hatch from its south side.
            new("the attic ladder", PassageKind.Ladder, new Vector3(ladder.X, HouseLevels.Upper, ladder.FootZ - 0.8f), new Vector3(ladder.X, HouseLevels.Attic, ladder.FootZ + 1.6f),
                new Bounds(new Vector3(4.5f, HouseLevels.Attic - FloorSlack, 4.5f), new Vector3(24f, HouseLevels.Attic + 3f, 26f)), Floored: true)
            {
                BackStart = new Vector3(ladder.X, HouseLevels.Attic, hatch.South - 0.2f),
                BackEnd = new Vector3(ladder.X, HouseLevels.Attic, hatch.North - 0.4f),
            },
            // The walkway ends at the bay's west side (x 30) a little north of the dock's edge (z 53);
            // the line between keeps a body's width off the wall's corner and metres off the channel.
            new("the bay's corner", PassageKind.Wade, new Vector3(29.9f, HouseLevels.SewerWalkway, 54.3f), new Vector3(32.2f, HouseLevels.SewerWalkway, 52.4f),
                Room(30f, 40f, 48.5f, 53.1f, HouseLevels.SewerWalkway), Floored: true),
        ];
    }

    private readonly Passage[] _all;

    /// <summary>The passage whose space beyond holds the point, if any.</summary>
    public Passage? Beyond(Vector3 point)
    {
        // Over the array itself: an enumerator through the interface would cost an allocation a frame.
        foreach (var passage in _all)
        {
            if (passage.Holds(point)) return passage;
        }
        return null;
    }

    private static Bounds Room(float west, float east, float south, float north, float floor) =>
        new(new Vector3(west, floor - FloorSlack, south), new Vector3(east, floor + 2f, north));
}
