/*
 * Checks how the game ends after the last day and how it leaves for the menu. LastDayOver wakes
 * the house, sets the counter to 5 and starts newDay, whose count of 6 begins a game over. A
 * stored turn picks one of three game-over sets and moves on for the next game; Practice and a
 * damaged turn show the plain text instead. Much is asserted before a single frame runs, because
 * the sequence does its first part as soon as it is started.
 */
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Rigs;
using FiveDays.Game.Tests.Flow.Day;

namespace FiveDays.Game.Tests.Flow.Endings;

public class GameOverTests
{
    /// <summary>The sixth count of the day, started straight away on an awake house.</summary>
    private static World LastDayOver(PrefsStore prefs, int? stored = null)
    {
        // A turn left null keeps whatever the caller already stored, so tests can prepare the key
        // themselves.
        if (stored is { } turn) prefs.SetInt(SettingsKeys.DiffGOsceneData, turn);
        var world = DayCycleScene.Load(prefs);
        world.WakeUp();
        var days = world.Days();
        days.daysCounter = 5f;
        world.Player().SetActive(false);
        days.StartSequence(days.newDay());
        return world;
    }

    /// <summary>
    /// The turn counts from 0 while the sets count from 1: turn 0 plays GameOverScene1 and stores
    /// 1, and turn 2 plays GameOverScene3 and wraps to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "GameOverScene1", 13.0f, 20.0f)]
    [InlineData(1, 2, "GameOverScene2", 19.8f, 27.6f)]
    [InlineData(2, 0, "GameOverScene3", 13.7f, 19.7f)]
    public void The_game_overs_take_turns_and_each_returns_to_the_menu(int stored, int next, string set, float gameOverAt, float menuAt)
    {
        var prefs = PrefsStore.InMemory();
        prefs.SetInt(SettingsKeys.DiffGOsceneData, stored);
        var world = LastDayOver(prefs);
        var ending = world.Get<playerDead>(HouseNames.GameController);
        Assert.True(ending.endSceneRunning);
        Assert.Equal(next, prefs.GetInt(SettingsKeys.DiffGOsceneData));
        Assert.True(world.Object(set).ActiveSelf);
        Assert.False(world.Object("VekkaParent").ActiveSelf);
        // The picture must come from the set's own camera, not from the one the player was looking
        // through.
        Assert.Equal(world.Object(set).GetComponentInChildren<Camera>(), world.Rendering.Registry.ActiveCamera);

        // The text is pinned between 0.1 s before and 0.05 s after its time: for the first set,
        // hidden at 12.9 s and shown at 13.05 s.
        world.Run(gameOverAt - 0.1f);
        Assert.False(world.Object("gameOverText").ActiveSelf);
        world.Run(0.15f);
        Assert.True(world.Object("gameOverText").ActiveSelf);
        Assert.True(world.Object("blackScreenGameOver").ActiveSelf);
        // The limit counts on from that last sample, so the first set may reach the menu up to
        // 20.25 s after its start.
        Assert.True(world.RunUntil(() => world.ActiveScene == SceneNames.Menu, menuAt - gameOverAt + 0.2f));
        Assert.Equal(1f, world.Time.TimeScale);
    }

    [Fact]
    public void The_torture_room_game_over_closes_the_iron_lady_and_Vekka_laughs()
    {
        var world = LastDayOver(PrefsStore.InMemory());
        var tub = world.Get<tortyrtub>(HouseNames.GameController);
        var lever = world.CreateObject("Lever");
        lever.AddComponent<Animation>().AddClip(new AnimationClip("Spak", 0.5f).Position("", Interpolation.Linear,
            (0f, System.Numerics.Vector3.Zero), (0.5f, System.Numerics.Vector3.One)));
        // The lever is handed over after the sequence has begun, which works because it is not
        // used until about 12 s in. By then its clip must be playing and its collider must be off.
        tub.tortyrSpak = lever;
        tub.tortyrSpakCollider = world.CreateObject("LeverVolume");
        world.Run(12.3f);
        Assert.True(lever.GetComponent<Animation>()!.IsPlaying("Spak"));
        Assert.False(tub.tortyrSpakCollider.ActiveSelf);
        world.Run(1.8f);
        Assert.True(world.Object("vekkaLaughSound").ActiveSelf);
    }

    [Fact]
    public void The_sewer_game_over_raises_the_creature_at_its_place()
    {
        // Turn 1 selects the sewer. The creature is put in place at once but stays hidden, appears
        // by 2.1 s and is attacking by 17.1 s, before the text is due at 19.8 s.
        var world = LastDayOver(PrefsStore.InMemory(), stored: 1);
        var creature = world.Object("monster");
        Assert.Equal(world.Object("monsterPos").Transform.Position, creature.Transform.Position);
        Assert.False(creature.ActiveSelf);
        world.Run(2.1f);
        Assert.True(creature.ActiveSelf);
        world.Run(15f);
        Assert.True(creature.GetComponent<Animation>()!.IsPlaying(DayClips.MonsterAttack));
        Assert.True(world.Object("monsterAttackSound").ActiveSelf);
    }

    [Fact]
    public void Practice_shows_the_plain_game_over_for_seven_seconds_and_keeps_the_turn()
    {
        var prefs = PrefsStore.InMemory();
        prefs.SetInt(SettingsKeys.DiffData, SettingsKeys.Difficulty.Practice);
        prefs.SetInt(SettingsKeys.DiffGOsceneData, 2);
        var world = LastDayOver(prefs);
        Assert.True(world.Object("gameOverText").ActiveSelf);
        // Practice bypasses the sets: the text shows at once, no ending runs, and the stored turn
        // of 2 stays for the next real game over.
        Assert.False(world.Get<playerDead>(HouseNames.GameController).endSceneRunning);
        Assert.False(world.Object("GameOverScene1").ActiveSelf || world.Object("GameOverScene2").ActiveSelf || world.Object("GameOverScene3").ActiveSelf);
        Assert.Equal(2, prefs.GetInt(SettingsKeys.DiffGOsceneData));
        // The seven seconds are bracketed: the house is still the active scene at 6.9 s, and the
        // menu must follow by 7.2 s.
        world.Run(6.9f);
        Assert.Equal(DayCycleScene.Name, world.ActiveScene);
        Assert.True(world.RunUntil(() => world.ActiveScene == SceneNames.Menu, 0.3f));
    }

    [Fact]
    public void A_damaged_game_over_key_still_ends_the_game_and_restarts_the_turns()
    {
        var prefs = PrefsStore.InMemory();
        prefs.SetInt(SettingsKeys.DiffGOsceneData, 7);
        var world = LastDayOver(prefs);
        Assert.True(world.Object("gameOverText").ActiveSelf);
        // A turn of 7 matches no set, so the plain text is shown and the key goes back to 0, from
        // which the turns start again.
        Assert.Equal(0, prefs.GetInt(SettingsKeys.DiffGOsceneData));
        Assert.True(world.RunUntil(() => world.ActiveScene == SceneNames.Menu, 8f));
    }

    [Fact]
    public void Leaving_for_the_menu_runs_the_game_again_and_hides_the_enemies()
    {
        var world = DayCycleScene.Load();
        world.WakeUp();
        // The clock is stopped first, as in a paused game, so that leaving must start it again.
        world.Time.TimeScale = 0f;
        world.Get<FetchAds>(HouseNames.GameController).toMainMenu();
        Assert.Equal(1f, world.Time.TimeScale);
        // These checks come before the tick because the menu replaces the house on the next frame,
        // and the house objects are looked up here.
        Assert.False(world.Object("VekkaParent").ActiveSelf);
        Assert.True(world.Object("blackScreen").ActiveSelf);
        world.Tick(DayCycleScene.FrameTime);
        Assert.Equal(SceneNames.Menu, world.ActiveScene);
    }
}
