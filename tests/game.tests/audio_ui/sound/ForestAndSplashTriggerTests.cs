/*
 * Drives trigger volumes by moving a kinematic body into and out of them and checks which sounds
 * start, stop or stay silent. Each test builds its own scene, places volumes and a body, and runs
 * one frame before the first move. Every MoveTo also costs a frame, which is when the volume
 * notices the body, so these frames count towards the timings.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Tests.AudioUi.Sound;

public class ForestAndSplashTriggerTests
{
    [Fact]
    public void The_forest_sound_plays_while_shown_and_is_hidden_thirty_seconds_after_the_first_entry()
    {
        var scene = new SoundScene();
        var forest = scene.Add<AudioSourceHolder>("Forest", volume: 0.4f, clip: SoundScene.Clip("forest", 4f), loop: true);
        var source = forest.GetComponent<AudioSource>()!;
        source.PlayOnAwake = true;
        forest.GameObject.SetActive(false);
        var trigger = scene.Volume<triggerForestSound>(Vector3.Zero);
        trigger.soundHolder = forest.GameObject;
        var player = scene.Body();
        scene.Run(SoundScene.Frame);

        scene.MoveTo(player, Vector3.Zero);
        Assert.True(forest.GameObject.ActiveSelf);
        Assert.True(source.IsPlaying);

        scene.MoveTo(player, SoundScene.Far);
        scene.Run(20f);
        scene.MoveTo(player, Vector3.Zero);
        // Counted from the first entry this reaches about 29.84 s (20 s away, 9.8 s here and two
        // moves), while the second entry is under 10 s old. Hiding at the next step therefore
        // proves that re-entry does not restart the first timer.
        scene.Run(9.8f);
        Assert.True(forest.GameObject.ActiveSelf);

        scene.Run(0.3f);
        Assert.False(forest.GameObject.ActiveSelf);
        Assert.False(source.IsPlaying);

        // The second entry's timer runs out 20 s later and hides it again: no effect.
        scene.Run(20f);
        Assert.False(forest.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_splash_plays_once_then_the_trigger_is_gone_until_it_is_rearmed()
    {
        var scene = new SoundScene();
        var splash = scene.Volume<plaskLjudTrigger>(Vector3.Zero, "Splash");
        splash.plaskljud = SoundScene.Clip("splash", 0.9f);
        // Ten metres away, the two-metre boxes do not overlap, so the body can reach the rearming
        // volume without touching the splash.
        var rearm = scene.Volume<activatePlaskTrigger>(new Vector3(0f, 0f, 10f), "Rearm");
        rearm.plaskTrigger = splash.GameObject;
        var source = splash.GetComponent<AudioSource>()!;
        var player = scene.Body();
        scene.Run(SoundScene.Frame);

        scene.MoveTo(player, Vector3.Zero);
        Assert.True(splash.ljudSpelats);
        Assert.Equal("splash", Assert.Single(source.Voices).Clip.Name);

        // Stepping out and back in while it sounds does not splash again.
        scene.MoveTo(player, SoundScene.Far);
        scene.MoveTo(player, Vector3.Zero);
        Assert.Single(source.Voices);

        // The splash clip lasts 0.9 s, so one second carries the trigger past its end, where it
        // clears its flag and hides its object.
        scene.Run(1f);
        Assert.False(splash.ljudSpelats);
        Assert.False(splash.GameObject.ActiveSelf);

        scene.MoveTo(player, new Vector3(0f, 0f, 10f));
        Assert.True(splash.GameObject.ActiveSelf);
        scene.MoveTo(player, Vector3.Zero);
        Assert.True(splash.ljudSpelats);
        Assert.Single(source.Voices);
    }

    /// <summary>
    /// The roles are turned round: the falling object stays at the origin and the tagged body is
    /// moved onto it, since the contact and the body's tag are what decide the sound.
    /// </summary>
    [Theory]
    [InlineData("golv", true)]
    [InlineData("concrete", false)]
    [InlineData("Player", false)]
    public void A_falling_object_thuds_on_a_floor_only(string tag, bool sounds)
    {
        var scene = new SoundScene();
        var falling = scene.Volume<onlySound>(Vector3.Zero, "Vase");
        falling.ObjectLjud = SoundScene.Clip("thud", 0.5f);
        var floor = scene.Body(tag);
        scene.Run(SoundScene.Frame);

        scene.MoveTo(floor, Vector3.Zero);

        var voices = falling.GetComponent<AudioSource>()!.Voices;
        Assert.Equal(sounds ? 1 : 0, voices.Count);
        if (sounds) Assert.Equal(1f, voices[0].Volume);
    }
}
