using FiveDays.Engine;
using FiveDays.Game.Scenes.House;

namespace FiveDays.Game.Tests.Scenes.House.Items;

/// <summary>
/// The extra locks in the real house on the first frame of a game, for each difficulty with the
/// extra-locks option off and on; and wherever the grille stands, the special key that opens it
/// lies in the house too (the wrench for the screwed plate lies in every layout).
/// </summary>
public class ExtraLocksHouseTests
{
    private const int Layout = 2;

    [Theory]
    [InlineData(SettingsKeys.Difficulty.Easy, false, false, false, false)]
    [InlineData(SettingsKeys.Difficulty.Easy, true, true, true, true)]
    [InlineData(SettingsKeys.Difficulty.Normal, false, false, false, false)]
    [InlineData(SettingsKeys.Difficulty.Normal, true, true, true, true)]
    [InlineData(SettingsKeys.Difficulty.Hard, false, true, false, false)]
    [InlineData(SettingsKeys.Difficulty.Hard, true, true, true, true)]
    [InlineData(SettingsKeys.Difficulty.Extreme, false, true, true, true)]
    [InlineData(SettingsKeys.Difficulty.Extreme, true, true, true, true)]
    [InlineData(SettingsKeys.Difficulty.Practice, false, false, false, false)]
    [InlineData(SettingsKeys.Difficulty.Practice, true, true, true, true)]
    public void The_extra_locks_follow_the_difficulty_and_the_option(int difficulty, bool option, bool hardLock, bool grille, bool boatGrille)
    {
        var prefs = PrefsStore.InMemory();
        prefs.SetInt(SettingsKeys.RandomNR, Layout);
        prefs.SetInt(SettingsKeys.DiffData, difficulty);
        prefs.SetInt(SettingsKeys.TwoLocksOnOff, option ? 1 : 0);
        var world = new World(new WorldOptions { Prefs = prefs });
        HouseScene.Register(world);
        world.LoadSceneNow(SceneNames.House);
        world.Tick(LayoutHouse.FrameTime);

        Assert.Equal(hardLock, Object(world, "extraLockHard").ActiveSelf);
        Assert.Equal(hardLock, Object(world, HouseNames.GameController).GetComponent<CheckExitDoor>()!.hardLockActivated);
        Assert.Equal(grille, Object(world, "extraLockExtreme").ActiveSelf);
        Assert.Equal(boatGrille, Object(world, "BoatExtremeLock").ActiveSelf);
        if (grille) Assert.True(Object(world, $"OP{Layout}_Extreme").ActiveSelf, "The grille stands, but the special key is not in the house.");
        if (hardLock) Assert.NotNull(world.Find("Wrench"));
    }

    private static GameObject Object(World world, string name) => world.Objects.First(o => o.Name == name);
}
