/*
 * Plays the ways the player can be caught and checks what follows: the freeze, the sound, the
 * camera and the start of the day end. Awake gives a world with the player up, Raise sets the
 * flags of one catch, and the world then runs until the effect is due. Flags take effect only when
 * the world runs, so a test has to tick between raising a catch and reading its result.
 */
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Rigs;
using FiveDays.Game.Tests.Flow.Day;

namespace FiveDays.Game.Tests.Flow.Capture;

public class CaptureSequenceTests
{
    /// <summary>
    /// VekkaHitting raises the same flag as Vekka but with playerCaughtLastTime already set on the
    /// enemy, which delays the day end from 0.2 s to 1.0 s.
    /// </summary>
    public enum Catch { Vekka, VekkaHitting, Granpa, Monster, Electric, Tortyr, Explosion }

    /// <summary>
    /// Returns once the player object is active; WakeUp fails the test if that takes longer than
    /// DayTurnover.
    /// </summary>
    private static World Awake(PrefsStore? prefs = null)
    {
        var world = DayCycleScene.Load(prefs);
        world.WakeUp();
        return world;
    }

    private static void Raise(World world, Catch how)
    {
        var caught = world.Capture();
        switch (how)
        {
            case Catch.Vekka: caught.vekkaTakePlayer = true; break;
            case Catch.VekkaHitting:
                // Set before the world ticks, so that the catch already finds it when it chooses
                // between the plain and the hitting course.
                world.Get<EnemyAIVekka>("VekkaParent").playerCaughtLastTime = true;
                caught.vekkaTakePlayer = true;
                break;
            case Catch.Granpa: caught.granpaTakePlayer = true; break;
            case Catch.Monster: caught.monsterTakePlayer = true; break;
            case Catch.Electric: caught.PlayerGetsElectric = true; break;
            case Catch.Tortyr: caught.PlayerGetTortyr = true; break;
            case Catch.Explosion: caught.explodingPlayer = true; break;
        }
    }

    [Theory]
    [InlineData(Catch.Vekka, 0.2f, false)]
    [InlineData(Catch.VekkaHitting, 1.0f, false)]
    [InlineData(Catch.Granpa, 0.9f, false)]
    [InlineData(Catch.Monster, 3.8f, true)]
    [InlineData(Catch.Electric, 4.1f, true)]
    [InlineData(Catch.Tortyr, 4.1f, true)]
    [InlineData(Catch.Explosion, 0.2f, false)]
    public void Each_capture_freezes_the_player_and_starts_the_day_end_on_time(Catch how, float seconds, bool inTheDark)
    {
        var world = Awake();
        var dayEnd = world.Get<endDay>(HouseNames.GameController);
        var controller = world.Get<FirstPersonController_Egen>(HouseNames.Player);
        Raise(world, how);
        world.Tick(DayCycleScene.FrameTime);
        Assert.Equal(0f, controller.m_WalkSpeed);
        Assert.True(controller.playerGetCaught);
        Assert.True(world.Get<openDoors>(HouseNames.MainCamera).playerTaken);
        Assert.False(world.Object("CrouchButtonParent").ActiveSelf);

        // The two runs bracket the due time. For Monster, listed at 3.8 s, the day end must not
        // have started at 0.02 + 3.7 = 3.72 s and must have started 0.15 s later, at 3.87 s.
        world.Run(seconds - 0.1f);
        Assert.False(dayEnd.enDayStart);
        world.Run(0.15f);
        Assert.True(dayEnd.enDayStart);
        // For the rows marked false, either a missing texture or an inactive object satisfies
        // this.
        Assert.Equal(inTheDark, world.Days().blackScreenTexture is not null && world.Object("blackScreenMonsterEat").ActiveSelf);
        // Long enough for the day end to finish; a single new-day line shows that the catch did
        // not set it off twice.
        world.Run(8f);
        Assert.Equal(1, world.NewDayLines());
    }

    [Theory]
    [InlineData(true, DayClips.PlayerDie, true)]
    [InlineData(false, DayClips.PlayerDie, false)]
    public void Vekkas_hitting_catch_shows_the_fall_and_the_plain_one_goes_straight_to_the_day_end(bool hitting, string clip, bool shown)
    {
        var world = Awake();
        world.Get<EnemyAIVekka>("VekkaParent").playerCaughtLastTime = hitting;
        var view = world.Get<Animation>(HouseNames.MainCamera);
        world.Capture().vekkaTakePlayer = true;
        // RunUntil returns false when 1.5 s pass without the clip playing, which is the expected
        // result for the plain catch.
        var seen = world.RunUntil(() => view.IsPlaying(clip), 1.5f);
        Assert.Equal(shown, seen);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Grandpas_catch_is_silent_outside_nightmare_mode(int nightmare, bool heard)
    {
        var prefs = PrefsStore.InMemory();
        prefs.SetInt(SettingsKeys.NightMareOnOff, nightmare);
        var world = Awake(prefs);
        var board = world.Get<AudioSource>("SoundEffects");
        world.Capture().granpaTakePlayer = true;
        world.Run(0.1f);
        Assert.Equal(heard, board.Voices.Count > 0);
        // The flag is set in both rows, even when nothing is heard, so it cannot be read as proof
        // that a voice is playing.
        Assert.True(world.Capture().soundPlaying);
    }

    [Fact]
    public void Vekkas_catch_plays_its_sound_once_for_all_its_copies()
    {
        var world = Awake();
        var board = world.Get<AudioSource>("SoundEffects");
        world.Capture().vekkaTakePlayer = true;
        world.Run(0.1f);
        Assert.Single(board.Voices);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void An_explosion_during_Vekkas_catch_or_after_a_spider_bite_starts_nothing(bool vekkaCatch, bool spiderBite, bool explodes)
    {
        var world = Awake();
        var caught = world.Capture();
        var vekka = world.Get<EnemyAIVekka>("VekkaParent");
        caught.spiderBitePlayer = spiderBite;
        // The explosion and the catch are both raised before the first tick, so playerCaught has
        // to choose by priority and not by which came first.
        caught.explodingPlayer = true;
        if (vekkaCatch)
        {
            vekka.playerCaughtLastTime = true;
            caught.vekkaTakePlayer = true;
        }
        world.Run(0.1f);
        // dontHitPlayer and the PlayerDie2 clip are the traces of an explosion that took effect; a
        // blocked one must leave neither.
        Assert.Equal(explodes, vekka.dontHitPlayer);
        Assert.Equal(explodes, world.Get<Animation>(HouseNames.MainCamera).IsPlaying(DayClips.PlayerDie2));
    }

    [Fact]
    public void The_catch_turns_the_players_view_toward_the_catcher()
    {
        var world = Awake();
        var head = world.Object(HouseNames.PlayerHead).Transform;
        var eye = world.Object("VekkaEyes").Transform;
        // With the eyes 5 units along X from the head, the dot product of the view with X measures
        // the turn: 0 is side-on and 1 is straight at the catcher.
        eye.Position = head.Position + new System.Numerics.Vector3(5f, 0f, 0f);
        var before = System.Numerics.Vector3.Dot(head.Forward, System.Numerics.Vector3.UnitX);
        world.Capture().vekkaTakePlayer = true;
        world.Run(0.15f);
        var after = System.Numerics.Vector3.Dot(head.Forward, System.Numerics.Vector3.UnitX);
        // Asks for a clear gain only, since the turn may still be under way after 0.15 s.
        Assert.True(after > before + 0.1f, $"{before} → {after}");
    }

    /// <summary>
    /// The Monster row shows that Vekka is called back even when she is not the catcher.
    /// </summary>
    [Theory]
    [InlineData(Catch.Vekka)]
    [InlineData(Catch.Monster)]
    public void A_knocked_out_Vekka_is_told_to_come_back(Catch how)
    {
        var world = Awake();
        world.Get<EnemyAIVekka>("VekkaParent").ragdollSpawn = true;
        Raise(world, how);
        world.Tick(DayCycleScene.FrameTime);
        Assert.True(world.Get<vekkaRestart>(HouseNames.GameController).playerDead);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Grandpas_snoring_stops_unless_he_lies_electrocuted(bool electrocuted, bool stops)
    {
        var world = Awake();
        world.Get<EnemyAIGrandpa>("GranpaParent").granpaElectric = electrocuted;
        var snoring = world.Object("SnarkSound");
        // The scene creates this object inactive, so without this line the stopping row would pass
        // with nothing to stop.
        snoring.SetActive(true);
        world.Capture().vekkaTakePlayer = true;
        world.Tick(DayCycleScene.FrameTime);
        Assert.Equal(stops, !snoring.ActiveSelf);
    }
}
