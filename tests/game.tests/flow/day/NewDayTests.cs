/*
 * Checks how the house passes from one day to the next: the counter, the titles, what each morning
 * changes, and the end after the fifth capture. Some tests have Vekka catch the player and then
 * let the world run until waking. Others set the day counter one below the wanted day and start
 * the newDay sequence directly, which raises the counter itself and spares the captures in
 * between. All of them first let the opening morning finish, so that its own sequence is over
 * before another begins.
 */
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Tests.Flow.Day;

public class NewDayTests
{
    [Fact]
    public void The_fourth_capture_brings_the_last_day_and_the_fifth_ends_the_game()
    {
        var world = DayCycleScene.Load();
        var days = world.Days();
        world.WakeUp();
        // The counter starts at 1, so capture n wakes the player on day n + 1: the fourth capture
        // leads to day 5, and four new-day lines have been logged by then.
        for (var capture = 1; capture <= 4; capture++)
        {
            world.CaughtByVekka();
            world.WakeUp();
            Assert.Equal(capture + 1, days.daysCounter);
        }
        Assert.False(days.day5LastDayText!.ActiveSelf);
        Assert.False(days.day4Text!.ActiveSelf);
        Assert.Equal(4, world.NewDayLines());

        // No waking follows the fifth capture. The counter still rises to 6 and a fifth line is
        // logged, but the ending takes over and leads to the menu.
        world.CaughtByVekka();
        var ending = world.Get<playerDead>(HouseNames.GameController);
        Assert.True(world.RunUntil(() => ending.endSceneRunning, 10f));
        Assert.Equal(6f, days.daysCounter);
        Assert.Equal(5, world.NewDayLines());
        Assert.True(world.RunUntil(() => world.ActiveScene == SceneNames.Menu, 30f));
    }

    [Theory]
    [InlineData(2, "day2", "day2Text", true)]
    [InlineData(3, "day3", "day3Text", false)]
    [InlineData(4, "day4", "day4Text", true)]
    [InlineData(5, "day5LastDay", "day5LastDayText", true)]
    public void Each_later_day_shows_its_title_then_wakes_the_player(int day, string title, string holder, bool bedButtonsHidden)
    {
        var world = DayCycleScene.Load();
        world.WakeUp();
        var days = world.Days();
        var text = world.Get<Text>(title);
        // newDay adds one, so a counter of 3 gives the fourth day.
        days.daysCounter = day - 1;
        world.Player().SetActive(false);
        // Both objects are set to the opposite of what is checked later: the bed pictures start
        // shown so that hiding them is noticed, and the option button starts hidden so that waking
        // must bring it back.
        world.Object("AllHideBedPictures").SetActive(true);
        world.Object("optionButton").SetActive(false);
        days.StartSequence(days.newDay());

        // A later day has no long black before its title: the text must be nearly opaque within 1
        // s, and its holder gone at most 4.5 s after that.
        Assert.True(world.RunUntil(() => text.Color.A >= 0.9f, 1f), "the title never showed");
        world.Run(2.5f);
        Assert.True(world.RunUntil(() => !world.Object(holder).ActiveSelf, 2f), "the title never went");
        // Day 3 is the exception that leaves the bed pictures showing during the title. The blood
        // on the bed and on the screen belongs to day 4 alone.
        Assert.Equal(!bedButtonsHidden, world.Object("AllHideBedPictures").ActiveSelf);
        Assert.Equal(day == 4, world.Object("bloodOnBed").ActiveSelf);
        Assert.Equal(day == 4, world.Object("bloodscreenDay4").ActiveSelf);
        world.WakeUp();
        Assert.True(world.Object("AllHideBedPictures").ActiveSelf);
        Assert.True(world.Object("optionButton").ActiveSelf);
        Assert.Equal(day, days.daysCounter);
    }

    /// <summary>
    /// The controller and the footsteps carry the same pair of flags and must agree, or the steps
    /// heard would not match the walk. Day 2 sets one flag, day 3 the other, and day 4 neither.
    /// </summary>
    [Theory]
    [InlineData(2, true, false)]
    [InlineData(3, false, true)]
    [InlineData(4, false, false)]
    public void The_days_change_the_players_gait(int day, bool day2, bool day3)
    {
        var world = DayCycleScene.Load();
        world.WakeUp();
        var days = world.Days();
        days.daysCounter = day - 1;
        world.Player().SetActive(false);
        days.StartSequence(days.newDay());
        world.WakeUp();
        var controller = world.Get<FirstPersonController_Egen>(HouseNames.Player);
        var footsteps = world.Get<Footsteps>(FirstPersonController_Egen.FootstepHolderName);
        Assert.Equal(day2, controller.day2);
        Assert.Equal(day3, controller.day3);
        Assert.Equal(day2, footsteps.day2);
        Assert.Equal(day3, footsteps.day3);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void Only_the_third_and_last_mornings_unpause_the_sound_and_the_clock(int day, bool unpauses)
    {
        var world = DayCycleScene.Load();
        world.WakeUp();
        var days = world.Days();
        days.daysCounter = day - 1;
        world.Player().SetActive(false);
        days.StartSequence(days.newDay());
        // Sound and clock are disturbed after the sequence has started, so only the waking part
        // can restore them. A scale of 0.5 tells an untouched clock from one set back to 1.
        world.Audio.Paused = true;
        world.Time.TimeScale = 0.5f;
        world.WakeUp();
        Assert.Equal(!unpauses, world.Audio.Paused);
        Assert.Equal(unpauses ? 1f : 0.5f, world.Time.TimeScale);
    }

    [Fact]
    public void Each_morning_puts_the_enemies_back_on_their_rounds()
    {
        var world = DayCycleScene.Load();
        world.WakeUp();
        var vekka = world.Get<EnemyAIVekka>("VekkaParent");
        var granpa = world.Get<EnemyAIGrandpa>("GranpaParent");
        var eye = world.Get<EnemyEye>("VekkaEyes");
        // Flags, bed timer, sight range and eye colour are all given leftover values from a chase,
        // so the checks after waking show that the morning reset them.
        vekka.playerNearVekka = vekka.babyIsShot = vekka.playerHiding = true;
        vekka.timerBed = 3f;
        granpa.playerNearVekka = granpa.babyIsShot = granpa.playerHiding = true;
        eye.seeRange = 800f;
        world.Get<MeshRenderer>("VekkaEyeColor").Material.Color = new Color(0.2264151f, 0f, 0f);
        world.CaughtByVekka();
        // The capture itself switches Vekka off, and she stays off until the player wakes.
        Assert.False(vekka.Enabled);
        world.WakeUp();
        Assert.True(vekka.Enabled && granpa.Enabled);
        Assert.Equal(startNewDay.DaySeeRange, eye.seeRange);
        Assert.False(vekka.playerNearVekka || vekka.babyIsShot || vekka.playerHiding);
        Assert.False(granpa.playerNearVekka || granpa.babyIsShot || granpa.playerHiding);
        Assert.Equal(0f, vekka.timerBed);
        Assert.Equal(startNewDay.EnemyStartTimer, granpa.timer);
        Assert.Equal(startNewDay.CalmEyeColor, world.Get<MeshRenderer>("VekkaEyeColor").Material.Color);
    }

    [Fact]
    public void A_new_day_asks_for_its_advertisement_and_writes_its_log_line()
    {
        var world = DayCycleScene.Load();
        world.WakeUp();
        world.CaughtByVekka();
        // A tenth of a second is enough because the log line and the advertisement belong to the
        // start of the new day, not to its waking.
        world.Run(0.1f);
        Assert.Equal(1, world.NewDayLines());
        Assert.Contains(world.Log.Lines, l => l.Text == "Ad: " + startNewDay.NewDayAdPlacement);
    }
}
