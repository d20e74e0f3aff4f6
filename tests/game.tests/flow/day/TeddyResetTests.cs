/*
 * Checks what becomes of the teddy overnight. Moving it from its place changes its name within a
 * few frames, and the next morning uses that to bring it home, unless the apparition has already
 * shown. The tests therefore look it up under both names to tell which state it is in.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Flow.Day;

public class TeddyResetTests
{
    private static readonly Vector3 Away = new(25f, 0.5f, 5f);

    private static World MoveTheTeddyAndEndTheDay(bool apparitionShown)
    {
        var world = DayCycleScene.Load();
        world.WakeUp();
        var teddy = world.Object(startNewDay.TeddyName);
        teddy.Transform.Position = Away;
        // These frames let the teddy take its moved name before the day ends. The apparition flag
        // must also be set before the capture, as the new day decides by it.
        world.Run(0.1f);
        world.Days().palloraAppeard = apparitionShown;
        world.CaughtByVekka();
        world.WakeUp();
        return world;
    }

    [Fact]
    public void A_moved_teddy_takes_the_moved_name()
    {
        var world = DayCycleScene.Load();
        world.WakeUp();
        var teddy = world.Object(startNewDay.TeddyName);
        world.Run(0.5f);
        Assert.Equal(startNewDay.TeddyName, teddy.Name);
        teddy.Transform.Position = Away;
        world.Run(0.1f);
        Assert.Equal(startNewDay.MovedTeddyName, teddy.Name);
    }

    [Fact]
    public void A_moved_teddy_is_back_home_under_its_own_name_the_next_morning()
    {
        var world = MoveTheTeddyAndEndTheDay(apparitionShown: false);
        Assert.Null(world.Find(startNewDay.MovedTeddyName));
        var teddy = world.Find(startNewDay.TeddyName);
        Assert.NotNull(teddy);
        Assert.Equal(world.Object("TeddyPos").Transform.Position.X, teddy.Transform.Position.X, 3);
        Assert.Equal(world.Object("TeddyPos").Transform.Position.Z, teddy.Transform.Position.Z, 3);
        Assert.Equal(teddyInVagga.TeddyTag, teddy.Tag);
        // Counting both names together proves that the teddy was not doubled by its return.
        Assert.Single(world.Objects, o => o.Name is startNewDay.TeddyName or startNewDay.MovedTeddyName);
    }

    [Fact]
    public void Once_the_apparition_has_shown_the_teddy_stays_where_it_was_left()
    {
        var world = MoveTheTeddyAndEndTheDay(apparitionShown: true);
        var teddy = world.Find(startNewDay.MovedTeddyName);
        Assert.NotNull(teddy);
        Assert.Equal(Away, teddy.Transform.Position);
        Assert.Null(world.Find(startNewDay.TeddyName));
    }

    [Fact]
    public void A_teddy_never_moved_is_left_alone()
    {
        var world = DayCycleScene.Load();
        world.WakeUp();
        var teddy = world.Object(startNewDay.TeddyName);
        world.CaughtByVekka();
        world.WakeUp();
        // The same object must still be there, not a replacement under the same name.
        Assert.Same(teddy, world.Find(startNewDay.TeddyName));
    }
}
