/*
 * Covers two ways an Image can show in part: the fill amount, with the polygons FillGeometry
 * builds for fills, and the cross-fade alpha that World.Tick moves along. The fade tests step time
 * by hand in frames of 0.02 seconds, so 25 ticks make half a second and the expected alpha can be
 * worked out.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.UI;

public class ImageTests
{
    private static Image Overlay(World world) =>
        UiFactory.Image(UiFactory.Canvas(world, "Canvas").GameObject, "Black", Color.Black, UiAnchor.Center, Vector2.Zero, new Vector2(1280f, 720f));

    [Theory]
    [InlineData(0.4f, 0.4f)]
    [InlineData(1.3f, 1f)]
    [InlineData(-0.2f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void Fill_amount_stays_within_zero_and_one(float set, float expected)
    {
        var image = Overlay(new World());
        image.FillAmount = set;
        Assert.Equal(expected, image.FillAmount);
    }

    [Fact]
    public void A_fill_grown_every_frame_lands_on_exactly_one()
    {
        var image = Overlay(new World());
        image.FillAmount = 0f;
        // Each step adds 0.045: 22 steps reach about 0.99 and the next would give 1.035. It is
        // held at 1, and the steps left over keep it there.
        for (var i = 0; i < 30; i++) image.FillAmount += 0.9f * 0.05f;
        Assert.Equal(1f, image.FillAmount);
    }

    [Fact]
    public void A_cross_fade_is_a_multiplier_apart_from_the_colour_and_runs_while_time_is_stopped()
    {
        var world = new World();
        var image = Overlay(world);
        image.Color = Color.Black.WithAlpha(0.5f);
        world.Time.TimeScale = 0f;
        image.CrossFadeAlpha(0f, 1f);
        // Half of the one-second fade passes although TimeScale is 0. Fade 0.5 times colour alpha
        // 0.5 gives the drawn 0.25, while Color keeps its own 0.5.
        for (var i = 0; i < 25; i++) world.Tick(0.02f);

        Assert.Equal(0.5f, image.FadeAlpha, 4);
        Assert.Equal(0.5f, image.Color.A);
        Assert.Equal(0.25f, image.DrawColor.A, 4);

        for (var i = 0; i < 25; i++) world.Tick(0.02f);
        Assert.Equal(0f, image.FadeAlpha);
    }

    [Fact]
    public void A_new_cross_fade_starts_from_the_current_value_with_its_full_duration()
    {
        var world = new World();
        var image = Overlay(world);
        image.CrossFadeAlpha(0f, 1f);
        for (var i = 0; i < 25; i++) world.Tick(0.02f);   // halfway: 0.5
        image.CrossFadeAlpha(1f, 1f);
        for (var i = 0; i < 25; i++) world.Tick(0.02f);   // halfway from 0.5 to 1

        Assert.Equal(0.75f, image.FadeAlpha, 4);
    }

    [Fact]
    public void A_cross_fade_issued_every_frame_closes_in_on_its_target()
    {
        var world = new World();
        var image = Overlay(world);
        var seconds = 0f;
        // Each frame multiplies the alpha by 0.98, which first falls below 0.1 after 114 frames,
        // or 2.28 seconds. The 10-second limit ends the loop if the fade never gets there.
        while (image.FadeAlpha >= 0.1f && seconds < 10f)
        {
            image.CrossFadeAlpha(0f, 1f);
            world.Tick(0.02f);
            seconds += 0.02f;
        }
        // Each frame takes away a fiftieth of what is left: below 0.1 after about 2.3 durations.
        Assert.InRange(seconds, 2.2f, 2.4f);
    }

    [Fact]
    public void A_cross_fade_on_a_hidden_image_is_set_at_once_and_a_hidden_image_stops_fading()
    {
        var world = new World();
        var image = Overlay(world);
        image.GameObject.SetActive(false);
        image.CrossFadeAlpha(0.2f, 3f);
        Assert.Equal(0.2f, image.FadeAlpha);

        image.GameObject.SetActive(true);
        image.CrossFadeAlpha(1f, 1f);
        for (var i = 0; i < 10; i++) world.Tick(0.02f);
        image.GameObject.SetActive(false);
        for (var i = 0; i < 50; i++) world.Tick(0.02f);
        // Ten ticks are 0.2 of the one-second fade: 0.2 + 0.8 × 0.2 = 0.36. The 50 ticks spent
        // hidden add nothing.
        Assert.Equal(0.36f, image.FadeAlpha, 4);
    }

    [Fact]
    public void A_horizontal_fill_shows_the_left_part_and_a_radial_fill_sweeps_clockwise_past_the_corners()
    {
        var points = new List<Vector2>();
        FillGeometry.Polygon(FillMethod.Horizontal, FillOrigin.Left, 0.25f, points);
        Assert.Equal([new(0f, 0f), new(0.25f, 0f), new(0.25f, 1f), new(0f, 1f)], points);

        // 0.375 of a turn is 135 degrees clockwise from the top: past the top right corner and
        // onto the bottom right one, with y growing downwards. The list is reused, so a count of 4
        // also shows that the old points were cleared.
        FillGeometry.Polygon(FillMethod.Radial360, FillOrigin.Top, 0.375f, points);
        var expected = new Vector2[] { new(0.5f, 0.5f), new(0.5f, 0f), new(1f, 0f), new(1f, 1f) };
        Assert.Equal(expected.Length, points.Count);
        for (var i = 0; i < expected.Length; i++)
        {
            Assert.Equal(expected[i].X, points[i].X, 4);
            Assert.Equal(expected[i].Y, points[i].Y, 4);
        }

        FillGeometry.Polygon(FillMethod.Vertical, FillOrigin.Bottom, 0f, points);
        Assert.Empty(points);
    }
}
