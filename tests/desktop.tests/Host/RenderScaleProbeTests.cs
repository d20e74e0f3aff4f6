namespace FiveDays.Desktop.Tests.Host;

public class RenderScaleProbeTests
{
    private const double Target = 1000.0 / 60.0;

    [Theory]
    // Frames that make the rate keep every pixel; slower ones shrink the view by the square root of
    // the overrun (pixels are area), in steps of 5 %, never below half.
    [InlineData(10.0, 100)]
    [InlineData(17.5, 100)]
    [InlineData(25.0, 80)]
    [InlineData(33.4, 70)]
    [InlineData(200.0, 50)]
    public void The_scale_brings_the_frame_to_the_displays_rate(double medianMs, int percent) =>
        Assert.Equal(percent, RenderScaleProbe.ScaleFor(medianMs, Target));

    [Fact]
    public void It_decides_once_after_the_start_up_frames_and_their_measured_stretch()
    {
        var probe = new RenderScaleProbe(Target);
        var decisions = new List<int>();
        // Start-up frames are long whatever the scale; they must not count.
        for (var i = 0; i < 30; i++) Add(probe.Observe(500.0));
        for (var i = 0; i < 200; i++) Add(probe.Observe(25.0));

        Assert.Equal([80], decisions);
        Assert.True(probe.IsDone);

        void Add(int? decision)
        {
            if (decision is { } d) decisions.Add(d);
        }
    }
}
