/*
 * Checks how --autoplay and --soak are parsed, without playing a game. Each test hands
 * HostCommandLine.Create a handler that stands where the game would start and only notes that it
 * was called or keeps the options it received. Parsing reports errors on its result, while the
 * handler runs only on Invoke, so the accepting tests first check for no errors, then invoke, then
 * read the captured options.
 */
using FiveDays.Game.Autoplay;

namespace FiveDays.Desktop.Tests.Host;

/// <summary>--autoplay and --soak as the command line reads them: the ways out, and what cannot go with them.</summary>
public class AutoplayCommandLineTests
{
    /// <summary>
    /// The mixed-case rows show that the route names are matched without regard to case.
    /// </summary>
    [Theory]
    [InlineData("door", AutoplayRoute.Door)]
    [InlineData("boat", AutoplayRoute.Boat)]
    [InlineData("Car", AutoplayRoute.Car)]
    [InlineData("ANY", AutoplayRoute.Any)]
    public void Autoplay_takes_each_way_out_by_name(string text, AutoplayRoute route)
    {
        // Stays null until the handler runs, so the null-forgiving read further down depends on
        // Invoke having been called.
        HostOptions? parsed = null;
        var result = HostCommandLine.Create(options => { parsed = options; return 0; }).Parse(["--autoplay", text, "--record", "a.replay"]);

        Assert.Empty(result.Errors);
        result.Invoke();
        Assert.Equal(route, parsed!.Autoplay);
        Assert.Equal("a.replay", parsed.RecordPath);
    }

    /// <summary>
    /// Covers unknown or out-of-range values as well as options that clash with the automatic
    /// player or with a soak.
    /// </summary>
    [Theory]
    [InlineData("--autoplay bus", "--autoplay must be door, boat, car or any, not \"bus\".")]
    [InlineData("--autoplay car --scene Menu", "--scene cannot be given with --autoplay: the built-in player plays the house from the wake-up with its own input.")]
    [InlineData("--autoplay car --script s.script", "--script cannot be given with --autoplay")]
    [InlineData("--autoplay car --replay r.replay", "--replay cannot be given with --autoplay")]
    [InlineData("--soak 0", "--soak must be a whole number from 1 to 100000, not \"0\".")]
    [InlineData("--soak 4 --screenshot a.png", "--screenshot cannot be given with --soak: its games run headless, each in a world of its own.")]
    [InlineData("--soak 4 --record a.replay", "--record cannot be given with --soak")]
    public void What_cannot_be_played_is_refused_with_a_message(string arguments, string message)
    {
        var ran = false;
        var result = HostCommandLine.Create(_ => { ran = true; return 0; }).Parse(arguments.Split(' '));

        // Compared by its beginning, so a row may stop before the reason that follows; one
        // matching error among several is enough.
        Assert.Contains(result.Errors, e => e.Message.StartsWith(message, StringComparison.Ordinal));
        Assert.False(ran);
    }

    [Fact]
    public void A_soak_takes_its_first_seed_its_frame_time_and_each_game_s_frame_limit()
    {
        HostOptions? parsed = null;
        var result = HostCommandLine.Create(options => { parsed = options; return 0; })
            .Parse(["--soak", "12", "--seed", "40", "--dt", "0.05", "--frames", "900", "--autoplay", "boat"]);

        Assert.Empty(result.Errors);
        result.Invoke();
        // One tuple comparison covers all five values; --autoplay is accepted beside --soak and
        // keeps its own route.
        Assert.Equal((12, 40, 0.05f, 900, AutoplayRoute.Boat), (parsed!.Soak, parsed.Seed, parsed.FixedDt, parsed.Frames, parsed.Autoplay));
    }
}
