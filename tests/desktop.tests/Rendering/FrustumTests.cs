/*
 * Checks both Frustum.Intersects overloads, for a box and for a sphere, against one fixed view
 * along positive Z.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Desktop.Tests.Rendering;

public class FrustumTests
{
    private static readonly Frustum View = SceneFixture.FrustumOf(SceneFixture.ForwardView());

    [Theory]
    [InlineData(0f, 0f, 5f, true)]      // straight ahead
    [InlineData(0f, 0f, -5f, false)]    // behind
    [InlineData(20f, 0f, 5f, false)]    // far to the right
    [InlineData(0f, 0f, 150f, false)]   // past the far plane
    [InlineData(0f, 0f, 0f, true)]      // around the eye
    public void A_box_is_kept_unless_wholly_outside(float x, float y, float z, bool kept)
    {
        var centre = new Vector3(x, y, z);
        Assert.Equal(kept, View.Intersects(new Bounds(centre - Vector3.One, centre + Vector3.One)));
    }

    [Fact]
    public void A_long_wall_beside_the_view_that_reaches_into_it_is_kept()
    {
        // The wall's centre, at x -16 and z 4.5, is out of view and only its near end reaches in,
        // so testing the centre alone would drop it.
        Assert.True(View.Intersects(new Bounds(new Vector3(-30f, -1f, 4f), new Vector3(-2f, 1f, 5f))));
    }

    /// <summary>
    /// From z -3, a radius of 2 ends at -1, still behind the eye, while 4 reaches past it to 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, -3f, 2f, false)]
    [InlineData(0f, 0f, -3f, 4f, true)]
    public void A_lights_reach_counts_when_it_touches_the_view(float x, float y, float z, float radius, bool kept)
    {
        Assert.Equal(kept, View.Intersects(new Vector3(x, y, z), radius));
    }
}
