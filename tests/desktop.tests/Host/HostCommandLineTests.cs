/*
 * Checks how command-line text becomes HostOptions: the defaults, every value given in one line,
 * and the edges of the accepted ranges. Accepted lines go through Parse, which captures what the
 * handler receives; refused lines are parsed directly, because Parse itself asserts that there are
 * no errors. No game is started, as the handler only records and returns 0.
 */
namespace FiveDays.Desktop.Tests.Host;

public class HostCommandLineTests
{
    /// <summary>
    /// Returns what the handler was given, or null if Invoke never reached it.
    /// </summary>
    private static HostOptions? Parse(params string[] args)
    {
        HostOptions? parsed = null;
        var result = HostCommandLine.Create(options => { parsed = options; return 0; }).Parse(args);
        Assert.Empty(result.Errors);
        result.Invoke();
        return parsed;
    }

    [Fact]
    public void Without_options_the_demo_starts_in_a_1280_by_720_window_at_real_time()
    {
        var options = Parse()!;

        // Compares the whole options value, so a change to any one of these defaults fails here.
        Assert.Equal(new HostOptions("Splash", null, new WindowSize(1280, 720), false, null, null, null, false, false, null, null, null), options);
    }

    [Fact]
    public void Every_option_reaches_the_run()
    {
        // The negative seed and the capital X in the size are deliberate edge cases: both must be
        // accepted.
        var options = Parse("--scene", "Menu", "--seed", "-3", "--size", "800X600", "--fullscreen", "--frames", "5",
            "--screenshot", "a.png", "--settings", "s.json", "--no-audio", "--dt", "0.02", "--log", "-")!;

        Assert.Equal(new HostOptions("Menu", -3, new WindowSize(800, 600), true, 5, "a.png", "s.json", true, false, 0.02f, "-", null), options);
    }

    /// <summary>
    /// 160 passes and 159 fails, so the lower limit is exact; the other rows have too few parts,
    /// too many, or no numbers.
    /// </summary>
    [Theory]
    [InlineData("1280x720", true)]
    [InlineData("160x160", true)]
    [InlineData("159x720", false)]
    [InlineData("1280x16385", false)]
    [InlineData("1280", false)]
    [InlineData("1280x720x3", false)]
    [InlineData("wide x tall", false)]
    [InlineData("", false)]
    public void Window_sizes_are_width_x_height_within_limits(string text, bool valid)
    {
        Assert.Equal(valid, WindowSize.TryParse(text, out _, out var error));
        Assert.Equal(valid, error == "");
    }

    /// <summary>
    /// The rows include values just outside the limits: 0.00009 lies under the accepted 0.0001, and
    /// 1000000001 is one over the accepted frame count.
    /// </summary>
    [Theory]
    [InlineData("--dt", "0")]
    [InlineData("--dt", "1.5")]
    [InlineData("--dt", "NaN")]
    [InlineData("--dt", "0.00009")]
    [InlineData("--frames", "-1")]
    [InlineData("--frames", "1000000001")]
    public void Out_of_range_numbers_are_refused(string option, string value)
    {
        var ran = false;
        var result = HostCommandLine.Create(_ => { ran = true; return 0; }).Parse([option, value]);

        Assert.Contains(result.Errors, e => e.Message.Contains(option));
        // Invoking a result with errors must give a failing exit code without reaching the
        // handler; the null writers keep its messages out of the test output.
        Assert.NotEqual(0, result.Invoke(new System.CommandLine.InvocationConfiguration { Error = TextWriter.Null, Output = TextWriter.Null }));
        Assert.False(ran);
    }

    [Theory]
    [InlineData("--dt", "0.0001", 0.0001f)]
    [InlineData("--dt", "1", 1f)]
    [InlineData("--frames", "1000000000", 1e9f)]
    public void The_ends_of_the_ranges_are_accepted(string option, string value, float read)
    {
        var options = Parse(option, value)!;

        // The conditional converts the frame count to float, and one billion is exactly
        // representable there, so one parameter serves both options.
        Assert.Equal(read, option == "--dt" ? options.FixedDt!.Value : options.Frames!.Value);
    }
}
