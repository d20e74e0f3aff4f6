using System.Numerics;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The low places the player must crouch through: the crawl hole from the nursery into the crawl
/// space, the vent from the cellar hall into the spider room (Vekka's eyes do not reach into it),
/// the hiding volume at the back of the crawl space, and the volumes where the ceiling is too low
/// to stand up.
/// </summary>
public static class CrawlSpaces
{
    public const string LowPlaceName = "hideCrouchButton";

    public static void Build(HouseBuild house)
    {
        var area = house.Group("CrawlSpaces");
        var hole = house.Plan.Opening("NurseryCrawlHole");
        Props.Volume(area, "crawlHoleTrigger", hole.Center + new Vector3(0f, 0.9f, 0f), new Vector3(hole.Depth, 1.8f, hole.Width));
        var vent = house.Plan.Opening("SpiderVent");
        Props.Volume(area, "crawlVentilTrumma", vent.Center + new Vector3(0f, 0.9f, 0f), new Vector3(vent.Depth, 1.8f, vent.Width));
        var space = house.Plan.Upper.Room('v');
        Props.Volume(area, "hideTrigger", space.FromNorthEast(1.5f, 1.5f, 0.6f), new Vector3(2.5f, 1.2f, 2.5f));

        // Wherever the ceiling is too low to stand, the crouch key does nothing. The hole's and the
        // vent's volumes are no deeper than the wall, so a player standing at them can still crouch.
        Props.Volume(area, LowPlaceName, space.Center + new Vector3(0f, 0.8f, 0f), new Vector3(space.Width, 1.6f, space.Depth));
        Props.Volume(area, LowPlaceName, hole.Center + new Vector3(0f, 0.8f, 0f), new Vector3(hole.Depth, 1.6f, hole.Width));
        Props.Volume(area, LowPlaceName, vent.Center + new Vector3(0f, 0.8f, 0f), new Vector3(vent.Depth, 1.6f, vent.Width));
    }
}
