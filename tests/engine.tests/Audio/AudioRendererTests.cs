/*
 * Checks the samples AudioRenderer writes for a world's voices: gain, panning, distance, pausing,
 * limiting, tails and reading speed. Each Render fills an interleaved stereo buffer and moves the
 * read position on, so successive calls continue the same sound. Gains glide over one buffer, so a
 * test that changes them during playback renders once to let them settle and checks the next
 * buffer. Flat clips make a sample equal to the gain times a known level, while ramps make it show
 * which frame was read.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.Audio;

public class AudioRendererTests
{
    private const int Frames = 100;

    private static (float Left, float Right) RenderOnce(World world, AudioRenderer renderer)
    {
        var buffer = new float[Frames * 2];
        renderer.Render(world.Audio, buffer);
        // The last left and right samples of the buffer, where a glide has had the most time to
        // reach its target.
        return (buffer[^2], buffer[^1]);
    }

    private static (World World, AudioSource Source, AudioRenderer Renderer) Playing(float level = 0.5f, float seconds = 10f)
    {
        var (world, source) = Sounds.SourceWith(Sounds.Level("Hum", seconds, level));
        source.Play();
        return (world, source, new AudioRenderer(Sounds.Rate));
    }

    [Fact]
    public void A_flat_sound_reaches_both_ears_at_its_volume_times_the_listener_and_the_mixer()
    {
        var (world, source, renderer) = Playing();
        source.Volume = 0.8f;
        Assert.Equal((0.4f, 0.4f), RenderOnce(world, renderer));

        world.Audio.Volume = 0.5f;
        // -6.0206 dB is a factor of one half, so the expected level is 0.5 × 0.8 × 0.5 × 0.5 =
        // 0.1.
        world.Audio.Mixer.SetFloat("Volume", -6.0206f);
        RenderOnce(world, renderer); // gains glide to the new values over one buffer
        var (left, right) = RenderOnce(world, renderer);
        Assert.Equal(0.1f, left, 4);
        Assert.Equal(0.1f, right, 4);
    }

    [Theory]
    [InlineData("music", 0.25f, 0.125f)]
    [InlineData("voices", 0.25f, 0.5f)]
    public void A_clip_is_scaled_by_the_gain_of_its_own_bus_only(string busOfHum, float musicGain, float level)
    {
        var (world, _, renderer) = Playing(level: 0.5f);
        // The bus is looked up by clip name, here after the sound has started. On music the level
        // is 0.5 × 0.25 = 0.125; on voices the music gain does not apply and it stays 0.5.
        world.Audio.Mixer.BusOfClip = name => name == "Hum" ? busOfHum : null;
        world.Audio.Mixer.SetBusGain("music", musicGain);
        RenderOnce(world, renderer); // gains glide to the new values over one buffer
        var (left, right) = RenderOnce(world, renderer);
        Assert.Equal(level, left, 4);
        Assert.Equal(level, right, 4);
    }

    /// <summary>
    /// For distance 4 the clip's 0.5 is multiplied by 1/4 and then by 96/99, which gives 0.121212.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]       // within min distance: full
    [InlineData(4f, 0.121212f)]    // min ÷ distance (¼), faded by (max − 4) ÷ (max − min)
    [InlineData(100f, 0f)]         // at max distance: silent
    public void Spatial_sounds_fall_off_with_distance(float distance, float level)
    {
        var (world, source, renderer) = Playing(level: 0.5f);
        source.SpatialBlend = 1f;
        source.MinDistance = 1f;
        source.MaxDistance = 100f;
        source.Transform.Position = new Vector3(0f, 0f, distance); // straight ahead
        var (left, right) = RenderOnce(world, renderer);
        Assert.Equal(level, left, 4);
        Assert.Equal(level, right, 4);
    }

    [Fact]
    public void A_spatial_sound_on_the_listeners_right_is_heard_in_the_right_ear()
    {
        var (world, source, renderer) = Playing(level: 0.5f);
        source.SpatialBlend = 1f;
        source.Transform.Position = new Vector3(0.5f, 0f, 0f);
        var (left, right) = RenderOnce(world, renderer);
        // The ear on the sound's side gets the full 0.5, so at this distance only panning shapes
        // the result.
        Assert.Equal(0.5f, right, 4);
        Assert.Equal(0f, left, 4);

        // Turned round, the same sound is on the left.
        world.Audio.ListenerRotation = Rotation3.Euler(0f, 180f, 0f);
        RenderOnce(world, renderer);
        (left, right) = RenderOnce(world, renderer);
        Assert.Equal(0.5f, left, 4);
        Assert.Equal(0f, right, 4);
    }

    [Fact]
    public void Half_spatial_blend_keeps_half_of_the_everywhere_sound()
    {
        var (world, source, renderer) = Playing(level: 0.5f);
        source.SpatialBlend = 0.5f;
        source.Transform.Position = new Vector3(0.5f, 0f, 0f);
        var (left, right) = RenderOnce(world, renderer);
        // Half of the level is unpanned and gives 0.25 to both ears; the spatial half adds 0.25 on
        // the right and nothing on the left.
        Assert.Equal(0.25f, left, 4);
        Assert.Equal(0.5f, right, 4);
    }

    [Fact]
    public void The_paused_listener_hears_nothing_and_the_sound_resumes_where_it_was()
    {
        var world = new World();
        var source = world.CreateObject("Radio").AddComponent<AudioSource>();
        // Sample i holds i/1000, so an output value names the frame it came from. The first buffer
        // reads frames 0 to 99, the paused one reads none, and the third ends at frame 199;
        // reading on during the pause would give 0.299.
        var ramp = Enumerable.Range(0, 1000).Select(i => i / 1000f).ToArray();
        source.Clip = new AudioClip("Ramp", ramp, 1, Sounds.Rate);
        source.Play();
        var renderer = new AudioRenderer(Sounds.Rate);
        RenderOnce(world, renderer);
        world.Audio.Paused = true;
        Assert.Equal((0f, 0f), RenderOnce(world, renderer));
        world.Audio.Paused = false;
        Assert.Equal(0.199f, RenderOnce(world, renderer).Left, 4);
    }

    [Fact]
    public void Many_loud_sounds_together_never_go_past_full_scale()
    {
        var world = new World();
        var source = world.CreateObject("Band").AddComponent<AudioSource>();
        for (var i = 0; i < 8; i++) source.PlayOneShot(Sounds.Level("Loud", 1f, 0.9f));
        var buffer = new float[200];
        new AudioRenderer(Sounds.Rate).Render(world.Audio, buffer);
        // Eight sounds at 0.9 add up to 7.2. The mix must be held within full scale yet stay loud,
        // which the check on the first sample covers.
        Assert.All(buffer, s => Assert.InRange(s, -1f, 1f));
        Assert.True(buffer[0] > 0.95f);
    }

    [Fact]
    public void A_sound_the_engine_has_ended_still_plays_its_tail_but_a_stopped_one_fades_out()
    {
        var world = new World();
        var source = world.CreateObject("Door").AddComponent<AudioSource>();
        source.PlayOneShot(Sounds.Level("Latch", 0.15f, 0.5f));
        var renderer = new AudioRenderer(Sounds.Rate);
        // Collect hands the voice to the renderer before the world drops it at 0.15 s. Without
        // this call the first Render would find no active voice and the sound would be lost.
        renderer.Collect(world.Audio);
        Sounds.Run(world, 0.2f);
        Assert.Empty(world.Audio.ActiveVoices);
        Assert.Equal(0.5f, RenderOnce(world, renderer).Left);  // frames 0..99 of 150
        var buffer = new float[Frames * 2];
        renderer.Render(world.Audio, buffer);
        // 50 of the 150 frames are left, so frame 49 is the last with sound. The index is doubled
        // because left and right samples alternate.
        Assert.Equal(0.5f, buffer[2 * 49]);
        Assert.Equal(0f, buffer[2 * 50]);
        Assert.Equal(0, renderer.VoiceCount);

        source.PlayOneShot(Sounds.Level("Creak", 5f, 0.5f));
        RenderOnce(world, renderer);
        source.Stop();
        renderer.Render(world.Audio, buffer);
        // Stop fades from about 0.5 to nearly nothing within one buffer; an abrupt cut would be
        // heard as a click.
        Assert.True(buffer[0] > 0.49f && buffer[^2] < 0.01f);
        Assert.Equal((0f, 0f), RenderOnce(world, renderer));
    }

    [Fact]
    public void A_renderer_handed_another_world_plays_that_worlds_sounds_only()
    {
        var (first, _, renderer) = Playing(level: 0.5f);
        RenderOnce(first, renderer);
        var (second, _, _) = Playing(level: 0.25f);
        // Any voice kept from the first world would add to the 0.25 expected here.
        Assert.Equal((0.25f, 0.25f), RenderOnce(second, renderer));
    }

    [Fact]
    public void Pitch_and_the_clips_own_rate_set_how_fast_the_renderer_reads_it()
    {
        var world = new World();
        var source = world.CreateObject("Radio").AddComponent<AudioSource>();
        var ramp = Enumerable.Range(0, 500).Select(i => i / 500f).ToArray();
        source.Clip = new AudioClip("Ramp", ramp, 1, 500); // half the output rate
        source.Pitch = 2f;                                  // read at one clip frame per output frame
        source.Play();
        var buffer = new float[Frames * 2];
        new AudioRenderer(Sounds.Rate).Render(world.Audio, buffer);
        // 500 clip frames per second at pitch 2 match the output rate, so output frame 99 reads
        // clip frame 99, which is 0.198.
        Assert.Equal(99f / 500f, buffer[2 * 99], 4);
    }
}
