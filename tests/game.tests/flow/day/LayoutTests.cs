/*
 * Checks which of the five object layouts, OP1 to OP5, a new game lays out, and what it stores for
 * the game after it. StartGame loads the scene over a given store and seed and runs one frame, by
 * which time the layout is chosen; ShownLayout then reads the choice back from the active objects.
 * Passing the same store to several games makes them follow each other, while a new store acts as
 * a fresh installation.
 */
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Tests.Flow.Day;

public class LayoutTests
{
    /// <summary>
    /// Row n - 1 holds the parent and the pieces of layout n, so stored layout 3 is looked up at
    /// index 2. The second-key and extreme holders are left out because settings decide those.
    /// </summary>
    private static readonly string[][] LayoutParts =
    [
        ["OP1", "OP1_1", "OP1_2", "OP1_3", "OP1_4", "OP1_5"],
        ["OP2", "OP2_1"],
        ["OP3", "OP3_1", "OP3_2", "OP3_3"],
        ["OP4", "OP4_1", "OP4_2", "OP4_3"],
        ["OP5", "OP5_1", "OP5_2"],
    ];

    /// <summary>
    /// The test framework builds a new instance of the class for each test case, so the sounds are
    /// shared only between games started within one case.
    /// </summary>
    private readonly GameSounds _sounds = new();

    private World StartGame(PrefsStore prefs, int seed = 1)
    {
        var world = DayCycleScene.Load(prefs, seed, _sounds);
        world.Tick(DayCycleScene.FrameTime);
        return world;
    }

    private static int ShownLayout(World world)
    {
        // Assert.Single returns the one active number and fails if no layout or more than one is
        // shown, so callers also get the check that layouts exclude each other.
        var shown = Enumerable.Range(1, 5).Where(n => world.Object($"OP{n}").ActiveSelf).ToList();
        return Assert.Single(shown);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 4)]
    [InlineData(4, 5)]
    [InlineData(5, 1)]
    public void The_stored_layout_is_laid_out_and_the_next_one_stored(int stored, int next)
    {
        var prefs = PrefsStore.InMemory();
        prefs.SetInt(SettingsKeys.RandomNR, stored);
        var world = StartGame(prefs);
        Assert.All(LayoutParts[stored - 1], name => Assert.True(world.Object(name).ActiveSelf, name));
        Assert.Equal(stored, ShownLayout(world));
        Assert.False(world.Object($"OP{stored}_SecKey").ActiveSelf);
        Assert.False(world.Object($"OP{stored}_Extreme").ActiveSelf);
        Assert.Equal(next, prefs.GetInt(SettingsKeys.RandomNR));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    public void A_fresh_installation_starts_anywhere_and_goes_round_the_layouts_in_order(int seed)
    {
        var prefs = PrefsStore.InMemory();
        // The three games share one store but get different seeds, so only the first result may
        // depend on chance. The expected step is n % 5 + 1: 4 gives 5, and 5 gives 0 + 1 = 1.
        var first = ShownLayout(StartGame(prefs, seed));
        Assert.InRange(first, 1, 5);
        var second = ShownLayout(StartGame(prefs, seed + 1));
        var third = ShownLayout(StartGame(prefs, seed + 2));
        Assert.Equal(first % 5 + 1, second);
        Assert.Equal(second % 5 + 1, third);
    }

    [Fact]
    public void Every_layout_is_drawn_on_a_fresh_installation()
    {
        // Sixty seeds each get their own empty store. A fair draw would miss one particular layout
        // with odds of (4/5)^60, roughly one in 650,000.
        var drawn = Enumerable.Range(1, 60).Select(seed => ShownLayout(StartGame(PrefsStore.InMemory(), seed))).ToHashSet();
        Assert.Equal([1, 2, 3, 4, 5], drawn.Order());
    }

    /// <summary>
    /// The two holders are independent: Vekka-only mode or Practice shows the second key, and
    /// Extreme difficulty or the extra locks show the extreme holder. The last case switches on
    /// both.
    /// </summary>
    [Theory]
    [InlineData(SettingsKeys.GameMode.Both, SettingsKeys.Difficulty.Normal, 0, false, false)]
    [InlineData(SettingsKeys.GameMode.VekkaOnly, SettingsKeys.Difficulty.Normal, 0, true, false)]
    [InlineData(SettingsKeys.GameMode.GrandpaOnly, SettingsKeys.Difficulty.Normal, 0, false, false)]
    [InlineData(SettingsKeys.GameMode.Both, SettingsKeys.Difficulty.Practice, 0, true, false)]
    [InlineData(SettingsKeys.GameMode.Both, SettingsKeys.Difficulty.Extreme, 0, false, true)]
    [InlineData(SettingsKeys.GameMode.Both, SettingsKeys.Difficulty.Easy, 1, false, true)]
    [InlineData(SettingsKeys.GameMode.VekkaOnly, SettingsKeys.Difficulty.Extreme, 0, true, true)]
    public void Second_key_and_extreme_holders_follow_the_settings(int mode, int difficulty, int extraLocks, bool secondKey, bool extreme)
    {
        var prefs = PrefsStore.InMemory();
        prefs.SetInt(SettingsKeys.RandomNR, 3);
        prefs.SetInt(SettingsKeys.VekkaGrampsBoth, mode);
        prefs.SetInt(SettingsKeys.DiffData, difficulty);
        prefs.SetInt(SettingsKeys.TwoLocksOnOff, extraLocks);
        var world = StartGame(prefs);
        Assert.Equal(secondKey, world.Object("OP3_SecKey").ActiveSelf);
        Assert.Equal(extreme, world.Object("OP3_Extreme").ActiveSelf);
        // Layout 3 is stored, so the holders of another layout must stay hidden whatever the
        // settings are.
        Assert.False(world.Object("OP2_SecKey").ActiveSelf || world.Object("OP2_Extreme").ActiveSelf);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(-1)]
    public void A_damaged_layout_key_lays_out_nothing_and_the_next_game_draws_afresh(int damaged)
    {
        var prefs = PrefsStore.InMemory();
        prefs.SetInt(SettingsKeys.RandomNR, damaged);
        var world = StartGame(prefs);
        Assert.DoesNotContain(Enumerable.Range(1, 5), n => world.Object($"OP{n}").ActiveSelf);
        // The bad value is replaced by 0, which the next game over the same store treats as no
        // layout chosen yet and draws one from 1 to 5.
        Assert.Equal(0, prefs.GetInt(SettingsKeys.RandomNR));
        Assert.InRange(ShownLayout(StartGame(prefs)), 1, 5);
    }
}
