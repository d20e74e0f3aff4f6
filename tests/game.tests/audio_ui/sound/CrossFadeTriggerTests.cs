/*
 * Checks the trigger volumes that change the background sound when the player walks into them. A
 * test places a trigger and its sound holders, runs one frame, moves a body into the volume and
 * reads the request flags the trigger has set. The fading itself is done by the sound components
 * as time runs on, so volumes are checked only after a longer run.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Tests.AudioUi.Sound;

public class CrossFadeTriggerTests
{
    [Fact]
    public void The_player_walking_in_fades_the_first_sound_down_and_the_second_up()
    {
        var scene = new SoundScene();
        var from = scene.Add<backgroundSound>("Indoor", volume: 0.4f);
        var to = scene.Add<backgroundSound>("Outdoor", volume: 0f);
        var trigger = scene.Volume<fadeBGsounds>(Vector3.Zero);
        trigger.Sound1 = from.GameObject;
        trigger.Sound2 = to.GameObject;
        var player = scene.Body();
        scene.Run(SoundScene.Frame);

        scene.MoveTo(player, Vector3.Zero);
        // The flags are read straight after the move, while the fades are still under way. The two
        // seconds that follow are more than the 1.33 a fade between 0 and 0.4 needs at 0.3 a
        // second.
        Assert.True(from.fadeDown);
        Assert.True(to.fadeUp);

        scene.Run(2f);
        Assert.Equal(0f, from.GetComponent<AudioSource>()!.Volume);
        Assert.Equal(0.4f, to.GetComponent<AudioSource>()!.Volume);
    }

    [Fact]
    public void Anything_else_walking_in_changes_nothing()
    {
        var scene = new SoundScene();
        var from = scene.Add<backgroundSound>("Indoor", volume: 0.4f);
        var to = scene.Add<backgroundSound>("Outdoor", volume: 0f);
        var trigger = scene.Volume<fadeBGsounds>(Vector3.Zero);
        trigger.Sound1 = from.GameObject;
        trigger.Sound2 = to.GameObject;
        // Apart from the body's name the setup matches the player test, so the name given here is
        // what must keep the trigger quiet.
        var thing = scene.Body("vekka");
        scene.Run(SoundScene.Frame);

        scene.MoveTo(thing, Vector3.Zero);

        Assert.False(from.fadeDown);
        Assert.False(to.fadeUp);
    }

    [Fact]
    public void The_balcony_cross_fades_and_arms_the_landing_which_thuds_once()
    {
        var scene = new SoundScene();
        var board = scene.Add<soundEffects>("SoundEffects");
        board.landBRSound = SoundScene.Clip("landBR");
        var inside = scene.Add<backgroundSound>("Indoor", volume: 0.4f);
        var outside = scene.Add<backgroundSound>("Outdoor", volume: 0f);
        var landing = scene.Volume<playerLandBR>(new Vector3(0f, 0f, 10f), "playerLandBR");
        landing.soundHolder = board.GameObject;
        // The landing trigger starts switched off, so it can react only after the balcony has
        // armed it. It lies 10 units away, so that arming it and entering it are two separate
        // moves.
        landing.GameObject.SetActive(false);
        var balcony = scene.Volume<fadeBGsoundsBR>(Vector3.Zero, "fadeBGsoundsBR");
        balcony.Sound1 = inside.GameObject;
        balcony.Sound2 = outside.GameObject;
        balcony.landSoundTrigger = landing.GameObject;
        var player = scene.Body();
        scene.Run(SoundScene.Frame);

        scene.MoveTo(player, Vector3.Zero);
        Assert.True(inside.fadeDown);
        Assert.True(outside.fadeUp);
        // The balcony does two jobs in one entry: it starts the cross-fade and switches the
        // landing on.
        Assert.True(landing.GameObject.ActiveSelf);

        scene.MoveTo(player, new Vector3(0f, 0f, 10f));
        var voices = board.GetComponent<AudioSource>()!.Voices;
        Assert.Equal("landBR", Assert.Single(voices).Clip.Name);
        // The landing switches itself off after its sound, which is what limits it to one thud
        // until it is armed again.
        Assert.False(landing.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_night_triggers_ask_the_night_ambience_up_or_down(bool high)
    {
        var scene = new SoundScene();
        var night = scene.Add<FadeNightSound>("Night", volume: 0.3f);
        var player = scene.Body();
        // The two triggers are different types with the same holder field, so the theory picks the
        // type here and shares the rest of the test.
        if (high) scene.Volume<TriggerNightSoundHigh>(Vector3.Zero).nightSoundHolder = night.GameObject;
        else scene.Volume<TriggerNightSoundLow>(Vector3.Zero).nightSoundHolder = night.GameObject;
        scene.Run(SoundScene.Frame);
        // From 0.3 the opening rise, 0.05 a second, would still be running. Clearing gameStart
        // ends it, so the flags below come from the trigger's request.
        night.gameStart = false;

        scene.MoveTo(player, Vector3.Zero);

        Assert.Equal(high, night.soundHigh);
        Assert.Equal(!high, night.soundLow);
    }
}
