using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Autoplay;
using FiveDays.Game.Autoplay.Run;
using FiveDays.Game.Scenes;

namespace FiveDays.Game.Tests.Autoplay.Run;

/// <summary>The menu's "Watch a game": chosen with the keys like its neighbours, the bot plays the real house until a key hands it back.</summary>
public class WatchAGameTests
{
    private const float Frame = 0.02f;

    [Fact]
    public void Chosen_from_the_menu_the_bot_plays_the_house_after_the_wake_up_and_a_key_hands_the_game_back()
    {
        var world = new World();
        OwnSettings.BrightnessChecked.Write(world.Prefs, true);
        GameScenes.RegisterAll(world);
        world.LoadSceneNow(SceneNames.Menu);
        Tick(world, 1);
        // Down from no focus is Play; three more reach "Watch a game".
        for (var i = 0; i < 4; i++) Press(world, Key.Down);
        Assert.Equal("WatchButton", world.Objects.First(o => o.Name == "allButtons").GetComponent<MenuFocus>()!.Focused!.Name);

        Press(world, Key.Enter);
        Tick(world, 5);

        Assert.Equal(SceneNames.House, world.ActiveScene);
        var watch = AutoplayWatch.On(world);
        Assert.NotNull(watch);
        Assert.Equal(AutoplayRoute.Any, watch.Pilot.Route);
        Tick(world, 1300);
        var player = world.Find(HouseNames.Player)!;
        var up = player.Transform.Position;
        Tick(world, 500);
        Assert.True(Vector3.Distance(up, player.Transform.Position) > 1f, "the bot did not walk him anywhere");
        Assert.NotEqual("", watch.Pilot.Caption);

        // A key of the watcher's: the game is his from this frame, the bot gone and the house still on.
        world.Input.SetKey(Key.Space, true);
        Tick(world, 1);
        world.Input.SetKey(Key.Space, false);
        Assert.Null(world.FrameTap);
        Assert.Null(AutoplayWatch.On(world));
        var stood = player.Transform.Position;
        // The window feeds every key's state each frame: none down now.
        for (var i = 0; i < 100; i++)
        {
            world.Input.FeedRecorded(new InputFrame());
            Tick(world, 1);
        }
        Assert.Equal(SceneNames.House, world.ActiveScene);
        Assert.True(Vector3.Distance(stood, player.Transform.Position) < 0.5f, "he walked on without the watcher's keys");
    }

    private static void Press(World world, Key key)
    {
        world.Input.Press(key);
        Tick(world, 1);
        world.Input.Release(key);
        Tick(world, 1);
    }

    private static void Tick(World world, int frames)
    {
        for (var i = 0; i < frames; i++) world.Tick(Frame);
    }
}
