/*
 * Loads the splash scene into a fresh MenuWorld and steps its clock, checking what the player sees
 * and hears before the menu opens. The first test moves in long runs and looks only just before
 * and after each change. The second ticks frame by frame, because a voice's start time can only be
 * read off in the frame it first appears.
 */
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Flow.Menu;

public class SplashTests
{
    [Fact]
    public void The_splash_puts_the_pointer_away_smears_its_logo_once_and_opens_the_menu()
    {
        var splash = new MenuWorld().Load(SceneNames.Splash);
        var start = splash.Control<splashScreenStart>("SplashScreen");
        var logo = start.quorvin!;
        Assert.False(splash.World.Input.CursorVisible);
        Assert.Equal(CursorLock.Locked, splash.World.Input.CursorLock);
        Assert.Same(start.quorvinVanlig, logo.Sprite);

        // The runs add up: the logo is smeared at 10.62 s and normal again at 10.68 s, so the
        // smear has to fall in that short window.
        splash.Run(10.62f);
        Assert.Same(start.quorvinUtsmetad, logo.Sprite);
        splash.Run(0.06f);
        Assert.Same(start.quorvinVanlig, logo.Sprite);

        // This brings the clock to 15.64 s, still on the splash; 0.04 s later the menu must be
        // active.
        splash.Run(4.96f);
        Assert.Equal(SceneNames.Splash, splash.World.ActiveScene);
        splash.Run(0.04f);
        Assert.Equal(SceneNames.Menu, splash.World.ActiveScene);
    }

    [Fact]
    public void Its_sounds_come_at_one_point_six_five_point_two_and_eight_point_six_seconds()
    {
        var splash = new MenuWorld().Load(SceneNames.Splash);
        var start = splash.Control<splashScreenStart>("SplashScreen");
        var started = new List<(float Time, string Clip)>();
        var source = splash.Control<AudioSource>("SplashScreen");
        // A voice is listed in every frame it plays, so the set lets only its first sighting
        // through.
        var known = new HashSet<AudioVoice>();
        for (var t = 0f; t < 10f; t += MenuWorld.Frame)
        {
            splash.Tick();
            foreach (var voice in source.Voices)
            {
                if (known.Add(voice)) started.Add((splash.World.Time.Time, voice.Clip.Name));
            }
        }

        Assert.Equal([start.sound!.Name, start.sound.Name, start.sound2!.Name], started.Select(s => s.Clip));
        Assert.Collection(started,
            s => Assert.InRange(s.Time, 1.6f, 1.6f + MenuWorld.Frame * 1.5f),
            s => Assert.InRange(s.Time, 5.2f, 5.2f + MenuWorld.Frame * 1.5f),
            s => Assert.InRange(s.Time, 8.6f, 8.6f + MenuWorld.Frame * 1.5f));
    }
}
