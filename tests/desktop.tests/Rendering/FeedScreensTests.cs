/*
 * Tests when FeedScreens wants a render target drawn again. InView tells whether an active
 * renderer showing the texture is in view and near enough; Due also takes a frame number and
 * spaces the redraws out. Due depends on earlier calls, so one instance has to be asked in frame
 * order.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Desktop.Tests.Rendering;

public class FeedScreensTests
{
    private static readonly ViewProjection View = SceneFixture.ForwardView();
    private static readonly ViewCulling Culling = SceneFixture.CullingOf(View);

    /// <summary>
    /// The third case differs from the first only in distance, so 30 units straight ahead is too
    /// far for a feed.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 5f, true)]
    [InlineData(0f, 0f, -5f, false)]
    [InlineData(0f, 0f, 30f, false)]
    [InlineData(20f, 0f, 5f, false)]
    public void A_feed_is_drawn_only_while_a_screen_showing_it_is_in_view_and_near(float x, float y, float z, bool drawn)
    {
        var scene = new SceneFixture();
        var feed = Texture.RenderTarget("Feed", 320, 240);
        scene.Renderer(new Vector3(x, y, z), new Material(Shader.Unlit) { MainTexture = feed });

        Assert.Equal(drawn, new FeedScreens().InView(feed, scene.Registry, Culling, View.Eye));
    }

    [Fact]
    public void A_hidden_screen_no_longer_asks_for_its_feed()
    {
        var scene = new SceneFixture();
        var feed = Texture.RenderTarget("Feed", 320, 240);
        var screen = scene.Renderer(new Vector3(0f, 0f, 5f), new Material(Shader.Unlit) { MainTexture = feed });
        var feeds = new FeedScreens();
        // The same instance is asked before and after hiding, so an answer kept from the first
        // call would show up as a failure.
        Assert.True(feeds.InView(feed, scene.Registry, Culling, View.Eye));

        screen.GameObject.SetActive(false);

        Assert.False(feeds.InView(feed, scene.Registry, Culling, View.Eye));
    }

    [Fact]
    public void A_feed_that_no_surface_shows_is_never_drawn()
    {
        var scene = new SceneFixture();
        scene.Renderer(new Vector3(0f, 0f, 5f));

        Assert.False(new FeedScreens().InView(Texture.RenderTarget("Feed", 320, 240), scene.Registry, Culling, View.Eye));
    }

    [Fact]
    public void A_feed_in_view_is_renewed_every_third_frame_and_at_once_when_it_comes_back_into_view()
    {
        var scene = new SceneFixture();
        var feed = Texture.RenderTarget("Feed", 320, 240);
        var screen = scene.Renderer(new Vector3(0f, 0f, 5f), new Material(Shader.Unlit) { MainTexture = feed });
        var feeds = new FeedScreens();

        // The query is lazy: Due runs for frames 1 to 7 only as the assertion enumerates it, which
        // has to happen before the screen moves.
        var drawn = Enumerable.Range(1, 7).Where(frame => feeds.Due(feed, frame, scene.Registry, Culling, View.Eye));
        Assert.Equal([1, 4, 7], drawn);

        screen.Transform.Position = new Vector3(0f, 0f, -5f);
        Assert.False(feeds.Due(feed, 20, scene.Registry, Culling, View.Eye));
        screen.Transform.Position = new Vector3(0f, 0f, 5f);
        // Counting in threes from frame 1 gives 19 and 22, so a fixed rhythm alone would not make
        // 21 due.
        Assert.True(feeds.Due(feed, 21, scene.Registry, Culling, View.Eye));
    }
}
