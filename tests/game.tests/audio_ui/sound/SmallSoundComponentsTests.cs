/*
 * Covers small components that tie a sound to something else: an object being shown, an animation
 * starting, a fade call or a pause of all audio. Each test builds a scene, triggers the event and
 * then checks the object, source or listener that should have changed. Timed effects are tested
 * just before and just after their moment. Fades depend on the length of the last frame, so those
 * tests run a frame before the first fade call.
 */
using FiveDays.Engine;

namespace FiveDays.Game.Tests.AudioUi.Sound;

public class SmallSoundComponentsTests
{
    [Fact]
    public void A_ringing_clock_re_tags_its_clock_and_hides_itself_two_seconds_after_it_is_shown()
    {
        var scene = new SoundScene();
        var clock = scene.World.CreateObject("backyardClock");
        clock.Tag = "Untagged";
        var ringing = scene.Add<disableClockSound>("clockRinging");
        ringing.clock = clock;
        // Hidden and shown again before any frame runs, so the two seconds are measured from the
        // moment it is shown.
        ringing.GameObject.SetActive(false);

        ringing.GameObject.SetActive(true);
        scene.Run(1.9f);
        Assert.True(ringing.GameObject.ActiveSelf);
        Assert.Equal("Untagged", clock.Tag);

        scene.Run(0.2f);
        // Tags are compared by exact case: the new tag is all lower case, unlike the object's
        // name, backyardClock.
        Assert.Equal("backyardclock", clock.Tag);
        Assert.False(ringing.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_grille_sound_is_shown_the_first_time_its_clip_plays_and_only_then()
    {
        var scene = new SoundScene();
        var grilleSound = scene.World.CreateObject("gallerSound");
        grilleSound.SetActive(false);
        AudioWhenAnimPlay watcher = null!;
        Animation animation = null!;
        // The animation, its clip and the watcher's reference are all set inside one Build call,
        // so the watcher is complete before the first frame runs.
        scene.World.Build(() =>
        {
            var grille = scene.World.CreateObject("BurDoorVind");
            animation = grille.AddComponent<Animation>();
            // Without this the clip could start by itself, and the quiet half second below would
            // prove nothing.
            animation.PlayAutomatically = false;
            animation.AddClip(new AnimationClip("GallerVindOpen", 1f));
            watcher = grille.AddComponent<AudioWhenAnimPlay>();
            watcher.gallerSound = grilleSound;
        });
        scene.Run(0.5f);
        Assert.False(grilleSound.ActiveSelf);

        animation.Play("GallerVindOpen");
        scene.Run(SoundScene.Frame);
        Assert.True(watcher.animstartPlay);
        Assert.True(grilleSound.ActiveSelf);

        grilleSound.SetActive(false);
        // Longer than the one-second clip, so the first play has finished and the next call is a
        // genuine second start. The sound must stay hidden because the watcher has already fired
        // once.
        scene.Run(1.5f);
        animation.Play("GallerVindOpen");
        scene.Run(SoundScene.Frame);
        Assert.False(grilleSound.ActiveSelf);
    }

    [Fact]
    public void Music_starts_with_the_scene_and_each_fade_call_is_one_frames_step()
    {
        var scene = new SoundScene();
        var music = scene.Add<PlayMusic>(volume: 0.5f, clip: SoundScene.Clip("music", 10f), loop: true);
        var source = music.GetComponent<AudioSource>()!;
        scene.Run(SoundScene.Frame);
        Assert.True(source.IsPlaying);

        music.fadeUp();
        // One step is 0.2 times the frame length, 0.2 * 0.02 = 0.004, so the volume goes from 0.5
        // to 0.504.
        Assert.Equal(0.5f + 0.2f * SoundScene.Frame, source.Volume, 5);
        music.fadeDown();
        music.fadeDown();
        // No frame runs between the calls, yet each one still takes its full step: 0.504 less two
        // steps of 0.004 is 0.496.
        Assert.Equal(0.5f - 0.2f * SoundScene.Frame, source.Volume, 5);

        music.stopAudio();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Music_faded_down_every_frame_ends_at_silence()
    {
        var scene = new SoundScene();
        var music = scene.Add<PlayMusic>(volume: 0.1f, clip: SoundScene.Clip("music", 10f), loop: true);
        scene.Run(SoundScene.Frame);

        // From 0.1, steps of 0.004 reach zero after about 25 rounds. The other 35 show that the
        // volume stops there and does not go negative, hence the exact comparison with 0.
        for (var i = 0; i < 60; i++)
        {
            music.fadeDown();
            scene.Run(SoundScene.Frame);
        }

        Assert.Equal(0f, music.GetComponent<AudioSource>()!.Volume);
    }

    [Fact]
    public void The_record_player_and_the_end_music_play_when_asked()
    {
        var scene = new SoundScene();
        var record = scene.Add<playSkiva>("playSkiva");
        record.scarySound = SoundScene.Clip("scary");
        var end = scene.Add<playEndMusic>("endMusic", clip: SoundScene.Clip("end", 5f));

        // The record player plays a clip from its own field, as its source was given none; the end
        // music plays the clip already on its source.
        record.SkivLjud();
        end.play();

        Assert.Equal("scary", Assert.Single(record.GetComponent<AudioSource>()!.Voices).Clip.Name);
        Assert.Equal("end", Assert.Single(end.GetComponent<AudioSource>()!.Voices).Clip.Name);
    }

    [Fact]
    public void Stopping_all_sound_pauses_the_whole_game_until_it_is_started_again()
    {
        var scene = new SoundScene();
        var stopper = scene.Add<StopAllSound>();
        var music = scene.Add<PlayMusic>(clip: SoundScene.Clip("music", 10f));
        scene.Run(SoundScene.Frame);

        stopper.stopSounds();
        // Read after the pause, so the exact match a second later shows that playback stood still
        // while the world kept ticking. The clip lasts 10 s, so the later position cannot have
        // wrapped round.
        var at = music.GetComponent<AudioSource>()!.Time;
        scene.Run(1f);
        Assert.True(scene.World.Audio.Paused);
        Assert.Equal(at, music.GetComponent<AudioSource>()!.Time);

        stopper.startSounds();
        scene.Run(1f);
        Assert.False(scene.World.Audio.Paused);
        Assert.True(music.GetComponent<AudioSource>()!.Time > at);
    }
}
