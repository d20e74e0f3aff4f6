/*
 * Checks HouseKnowledge against the real house after the wake-up: job targets need a point to work
 * them from, and item spots a point to view them from.
 */
using FiveDays.Game.Autoplay.Knowledge;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Tests.Autoplay.Plans;

public class KnowledgeTests
{
    /// <summary>
    /// Distinct gives a target shared by several jobs one case; carry jobs and the four named
    /// targets are left out.
    /// </summary>
    public static TheoryData<string> ShownTargets() => new(RouteJobs.Door.Concat(RouteJobs.Car)
        .Where(j => j.Use != JobUse.Carry && j.Target is not ("handWheelInPlace" or "carscrew" or "Screw" or "SpecialKeyHole"))
        .Select(j => j.Target).Distinct());

    [Theory]
    [MemberData(nameof(ShownTargets))]
    public void Every_target_the_house_shows_at_the_wake_up_has_a_dry_place_to_work_it_from(string target)
    {
        var game = new EscapeGame(Game.Autoplay.AutoplayRoute.Door, 1);
        game.WithoutEnemies();
        var house = new HouseKnowledge();
        house.For(game.World);

        // Exactly one active object may bear the name; none or two fails before the reach point is
        // asked for.
        var thing = Assert.Single(house.Named(game.World, target), t => t.ActiveInHierarchy);

        Assert.NotNull(house.ReachPoint(game.World, thing));
    }

    [Fact]
    public void Every_place_items_can_lie_has_a_place_to_look_at_it_from()
    {
        var game = new EscapeGame(Game.Autoplay.AutoplayRoute.Door, 1);
        game.WithoutEnemies();
        var house = new HouseKnowledge();
        house.For(game.World);

        // Indices are turned into place names so a failure lists the spots without a view.
        var unseen = Enumerable.Range(0, ItemSpots.All.Count)
            .Where(i => house.SpotView(game.World, i) is null).Select(i => ItemSpots.All[i].Place);

        Assert.Empty(unseen);
    }
}
