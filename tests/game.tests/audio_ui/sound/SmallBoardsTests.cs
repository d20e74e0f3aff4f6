/*
 * Checks the small sound boards, whose methods each play a clip held in a public field. The tests
 * add a board, fill its clip slots with generated clips, call an operation and look at the voices
 * that result. Where they look matters: sounds on the board's own source appear in its Voices,
 * while free sounds appear only in the world's ActiveVoices. Some tests also run frames, to show
 * start-up effects, delays or a sound outliving its board.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Tests.AudioUi.Sound;

public class SmallBoardsTests
{
    [Fact]
    public void The_second_board_starts_with_the_sword_and_each_sound_cuts_off_the_last()
    {
        var scene = new SoundScene();
        var board = scene.Add<soundEffects2>();
        board.sword = SoundScene.Clip("sword");
        // Three seconds long, so pain would still be sounding after the half second below if the
        // sword did not cut it off.
        board.pain = SoundScene.Clip("pain", 3f);
        board.die = SoundScene.Clip("die");
        var source = board.GetComponent<AudioSource>()!;
        scene.Run(SoundScene.Frame);
        Assert.Same(board.sword, source.Clip);
        Assert.False(source.IsPlaying);

        board.palloraPain();
        scene.Run(0.5f);
        board.swordSwing();

        // A single voice proves replacement; playing the sword as a one-shot would have left pain
        // beside it and made two.
        Assert.Equal("sword", Assert.Single(source.Voices).Clip.Name);
        board.palloraDie();
        Assert.Equal("die", Assert.Single(source.Voices).Clip.Name);
    }

    [Fact]
    public void A_bed_board_plays_the_capture_as_a_free_sound_at_the_bed_that_outlives_it()
    {
        var scene = new SoundScene();
        var board = scene.Add<soundEffectsBeds>("soundHolder1");
        board.PCaught = SoundScene.Clip("PCaught", 2f);
        // Moved after the board was added, so the position checked below must be the one read when
        // the sound is played.
        board.Transform.Position = new Vector3(3f, 1f, -2f);

        board.playerCaught();
        Assert.Empty(board.GetComponent<AudioSource>()!.Voices);
        // Destroying the holder would take a sound on its own source along with it. The two-second
        // clip is still heard half a second later because its voice belongs to the world.
        scene.World.Destroy(board.GameObject);
        scene.Run(0.5f);

        var free = Assert.Single(scene.World.Audio.ActiveVoices);
        Assert.Equal("PCaught", free.Clip.Name);
        Assert.Equal(new Vector3(3f, 1f, -2f), free.WorldPosition);
        Assert.Equal(1f, free.SpatialBlend);
    }

    /// <summary>
    /// Each row pairs a method name with the clip field it should play. The method is looked up by
    /// its string, so renaming one compiles but makes the row fail at run time.
    /// </summary>
    [Theory]
    [InlineData("spiderSeePlayer", "spiderSee")]
    [InlineData("spiderAttackPlayer", "SpiderAttack")]
    [InlineData("spiderDie", "SpiderDie")]
    public void The_spider_board_plays_free_sounds_at_itself(string operation, string clip)
    {
        var scene = new SoundScene();
        var board = scene.Add<spiderSoundEffects>();
        board.spiderSee = SoundScene.Clip("spiderSee");
        board.SpiderAttack = SoundScene.Clip("SpiderAttack");
        board.SpiderDie = SoundScene.Clip("SpiderDie");

        typeof(spiderSoundEffects).GetMethod(operation)!.Invoke(board, null);

        Assert.Equal(clip, Assert.Single(scene.World.Audio.ActiveVoices).Clip.Name);
        Assert.Empty(board.GetComponent<AudioSource>()!.Voices);
    }

    [Fact]
    public void Arriving_at_the_menu_undoes_a_pause_and_a_silenced_listener()
    {
        var scene = new SoundScene();
        // Time scale, pause and listener volume are all put wrong before the board exists, so that
        // its arrival has something to undo: 0 back to 1, paused to running, and 0.2 back to 1.
        scene.World.Time.TimeScale = 0f;
        scene.World.Audio.Paused = true;
        scene.World.Audio.Volume = 0.2f;
        var board = scene.Add<soundEffectsMenu>();
        board.knappLjud = SoundScene.Clip("click");

        scene.Run(SoundScene.Frame);
        board.buttonClick();

        Assert.Equal(1f, scene.World.Time.TimeScale);
        Assert.False(scene.World.Audio.Paused);
        Assert.Equal(1f, scene.World.Audio.Volume);
        Assert.Equal("click", Assert.Single(board.GetComponent<AudioSource>()!.Voices).Clip.Name);
    }

    [Theory]
    [InlineData("clickButton", "buttonclick")]
    [InlineData("beartrap", "bearTrap")]
    public void The_menu_clicks_play_their_clips(string operation, string clip)
    {
        var scene = new SoundScene();
        var board = scene.Add<ButtonClicks>();
        board.buttonclick = SoundScene.Clip("buttonclick");
        board.bearTrap = SoundScene.Clip("bearTrap");

        typeof(ButtonClicks).GetMethod(operation)!.Invoke(board, null);

        Assert.Equal(clip, Assert.Single(board.GetComponent<AudioSource>()!.Voices).Clip.Name);
    }

    /// <summary>
    /// The source is already playing a five-second clip when the title sound is asked for. One
    /// remaining voice and the swapped Clip show that the board takes the source over instead of
    /// layering a one-shot on it.
    /// </summary>
    [Fact]
    public void The_day_title_sound_replaces_what_its_source_played()
    {
        var scene = new SoundScene();
        var board = scene.Add<SoundEffectsPlayerInBed>(clip: SoundScene.Clip("other", 5f));
        var source = board.GetComponent<AudioSource>()!;
        source.Play();
        board.startText = SoundScene.Clip("startText");

        board.startTextSound();

        Assert.Same(board.startText, source.Clip);
        Assert.Equal("startText", Assert.Single(source.Voices).Clip.Name);
    }

    [Theory]
    [InlineData("tik", "clockLjud1")]
    [InlineData("tak", "clockLjud2")]
    public void The_clock_ticks_and_tocks(string operation, string clip)
    {
        var scene = new SoundScene();
        var clock = scene.Add<clockSound>();
        clock.clockLjud1 = SoundScene.Clip("clockLjud1");
        clock.clockLjud2 = SoundScene.Clip("clockLjud2");

        typeof(clockSound).GetMethod(operation)!.Invoke(clock, null);

        Assert.Equal(clip, Assert.Single(clock.GetComponent<AudioSource>()!.Voices).Clip.Name);
    }

    [Fact]
    public void The_generator_starts_and_runs_its_own_clip_two_seconds_later()
    {
        var scene = new SoundScene();
        var generator = scene.Add<generatorSound>(clip: SoundScene.Clip("run", 2f), loop: true);
        // Longer than the two-second delay, so the start sound is still going when the running
        // clip joins it and both voices can be seen together.
        generator.generatorStart = SoundScene.Clip("start", 3f);
        var source = generator.GetComponent<AudioSource>()!;
        scene.Run(SoundScene.Frame);

        generator.startGen();
        Assert.Equal(["start"], source.Voices.Select(v => v.Clip.Name));
        scene.Run(1.9f);
        Assert.Equal(["start"], source.Voices.Select(v => v.Clip.Name));

        // This passes the two-second mark, at about 2.1 s after startGen.
        scene.Run(0.2f);
        Assert.Equal(["start", "run"], source.Voices.Select(v => v.Clip.Name));
        // The running sound is the source's own looping clip, not a one-shot, so it can carry on
        // after the start sound has ended.
        Assert.False(source.Voices[1].IsOneShot);
    }
}
