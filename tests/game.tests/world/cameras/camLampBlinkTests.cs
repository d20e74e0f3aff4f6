/*
 * Runs one blinking lamp in a bare world and judges it by the texture on its child renderer and
 * the "pip" voices on its audio source. Lamp builds the objects, Run advances the frames, and
 * Picture and Beeps read the result.
 */
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Cameras;

public class camLampBlinkTests
{
    private const float Frame = 0.02f;

    [Fact]
    public void The_lamp_turns_grey_and_red_each_second_with_a_beep_on_red()
    {
        var (world, lamp) = Lamp();

        // The looks fall at about 0.25, 0.75 and 1.25 s, mid-way through half-second phases, so a
        // frame of drift cannot change them. By 2.25 s red has come twice, hence two beeps.
        Run(world, 0.25f);
        Assert.Same(lamp.grey, Picture(lamp));
        Run(world, 0.5f);
        Assert.Same(lamp.red, Picture(lamp));
        Run(world, 0.5f);
        Assert.Same(lamp.grey, Picture(lamp));
        Run(world, 1f);

        Assert.Equal(2, Beeps(lamp));
    }

    [Fact]
    public void Once_quieted_it_finishes_its_blink_without_a_beep_and_stays_grey()
    {
        var (world, lamp) = Lamp();
        Run(world, 0.25f);

        // Set while the lamp is still in its first grey phase, before any beep.
        lamp.soundOff = true;
        Run(world, 3f);

        Assert.Same(lamp.grey, Picture(lamp));
        Assert.Equal(0, Beeps(lamp));
    }

    private static (World, camLampBlink) Lamp()
    {
        var world = new World();
        camLampBlink lamp = null!;
        world.Build(() =>
        {
            var holder = world.CreateObject("camSound");
            holder.AddComponent<AudioSource>();
            world.CreateObject("camLampBlink", holder).AddComponent<MeshRenderer>();
            lamp = holder.AddComponent<camLampBlink>();
            lamp.red = Texture.Generated("Red", 1, 1, () => [255, 0, 0, 255]);
            lamp.grey = Texture.Generated("Grey", 1, 1, () => [128, 128, 128, 255]);
            // The 10 s clip outlasts the test, so each beep is still sounding when counted.
            lamp.pipljud = new AudioClip("pip", new float[80000], 1, 8000);
        });
        return (world, lamp);
    }

    private static Texture? Picture(camLampBlink lamp) => lamp.GameObject.GetComponentInChildren<MeshRenderer>()!.Material.MainTexture;

    private static int Beeps(camLampBlink lamp) => lamp.GetComponent<AudioSource>()!.Voices.Count(v => v.Clip.Name == "pip");

    private static void Run(World world, float seconds)
    {
        // Overshoots by up to about a frame: 0.25 s takes 13 ticks, or 0.26 s.
        for (var t = 0f; t < seconds; t += Frame) world.Tick(Frame);
    }
}
