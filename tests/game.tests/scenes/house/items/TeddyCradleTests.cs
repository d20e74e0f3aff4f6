using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Rigs;
using FiveDays.Game.Tests.Scenarios;

namespace FiveDays.Game.Tests.Scenes.House.Items;

/// <summary>
/// The teddy has no pick-up row: the player walks it along by pushing, the way any loose thing with
/// a body moves, and the cradle notices it when it gets there.
/// </summary>
public class TeddyCradleTests
{
    [Fact]
    public void The_player_walking_into_the_teddy_pushes_it_along()
    {
        var world = LayoutHouse.WithOnly(1);
        var teddy = world.Find(startNewDay.TeddyName)!;
        var player = world.Objects.First(o => o.Name == HouseNames.Player);
        for (var i = 0; i < 1100 && !player.ActiveSelf; i++) world.Tick(RouteScenarioTests.FrameTime);
        // Carried off its shelf onto the open floor of the upper hall, then walked into.
        teddy.Transform.Position = new Vector3(20f, 9.8f, 18f);
        for (var i = 0; i < 25; i++) world.Tick(RouteScenarioTests.FrameTime);
        var start = teddy.Transform.Position;
        player.Transform.Position = new Vector3(20f, 9.5f + 1.21f, 19.6f);
        player.Transform.Rotation = Rotation3.Euler(0f, 180f, 0f);
        world.Input.SetKey(Key.W, true);
        for (var i = 0; i < 60; i++) world.Tick(RouteScenarioTests.FrameTime);
        Assert.True(Vector3.Distance(teddy.Transform.Position, start) > 0.3f, $"the teddy stayed at {teddy.Transform.Position}; the player went from z 19.6 to {player.Transform.Position}");
    }

    [Fact]
    public void A_teddy_that_reaches_the_cradle_makes_the_apparition_appear()
    {
        var world = LayoutHouse.WithOnly(1);
        var teddy = world.Find(startNewDay.TeddyName)!;
        teddy.Transform.Position = world.Objects.First(o => o.Name == HouseNames.Cradle).Transform.Position;
        for (var i = 0; i < 5; i++) world.Tick(RouteScenarioTests.FrameTime);
        Assert.True(world.Objects.First(o => o.Name == DayCycleRig.DaysCountHolderName).GetComponent<startNewDay>()!.palloraAppeard);
    }
}
