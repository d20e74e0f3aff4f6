/*
 * Exercises DrawQueue.Collect, which sorts what the camera sees into an opaque and a transparent
 * list. Renderers and static chunks go in as separate arguments, and the tests read the outcome
 * from the queue's lists and counts. Each test builds its own scene and queue but shares one fixed
 * view and the culling made from it.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Desktop.Tests.Rendering;

public class DrawQueueTests
{
    private static readonly ViewProjection View = SceneFixture.ForwardView();
    private static readonly ViewCulling Culling = SceneFixture.CullingOf(View);

    [Fact]
    public void Opaque_draws_go_nearest_first_and_transparent_ones_farthest_first()
    {
        var scene = new SceneFixture();
        var glass = new Material(Shader.TransparentDiffuse) { Color = new Color(1f, 1f, 1f, 0.5f) };
        var opaqueFar = scene.Renderer(new Vector3(0f, 0f, 9f));
        var opaqueNear = scene.Renderer(new Vector3(0f, 0f, 3f));
        var glassNear = scene.Renderer(new Vector3(1f, 0f, 4f), glass);
        var glassFar = scene.Renderer(new Vector3(1f, 0f, 8f), glass);
        var queue = new DrawQueue();

        queue.Collect(scene.Registry.Renderers, [], Culling, View.Eye);

        // Blending needs the far surface down first, so the glass at 8 comes before the glass at
        // 4, whereas the opaque draws run 3, then 9.
        Assert.Equal([opaqueNear, opaqueFar], queue.Opaque.ToArray().Select(d => d.Renderer));
        Assert.Equal([glassFar, glassNear], queue.Transparent.ToArray().Select(d => d.Renderer));
    }

    [Fact]
    public void What_is_out_of_view_merged_or_fully_faded_is_not_queued()
    {
        var scene = new SceneFixture();
        scene.Renderer(new Vector3(0f, 0f, -5f));
        // In view, yet left out: a static renderer is drawn through its merged chunk, and no
        // chunks are passed here.
        scene.Renderer(new Vector3(0f, 0f, 5f), isStatic: true);
        // The alpha is below zero, so a check for exactly zero would let this one through.
        scene.Renderer(new Vector3(0f, 0f, 5f), new Material(Shader.TransparentVertexLit) { Color = new Color(1f, 1f, 1f, -0.3f) });
        var queue = new DrawQueue();

        queue.Collect(scene.Registry.Renderers, [], Culling, View.Eye);

        Assert.Equal(0, queue.OpaqueCount);
        Assert.Equal(0, queue.TransparentCount);
    }

    [Fact]
    public void Static_chunks_in_view_are_queued_by_index_with_the_renderers()
    {
        var scene = new SceneFixture();
        scene.Renderer(new Vector3(0f, 0f, 2f), isStatic: true);
        scene.Renderer(new Vector3(0f, 0f, -40f), isStatic: true);
        var moving = scene.Renderer(new Vector3(0f, 0f, 6f));
        var chunks = StaticBatchBuilder.Build(scene.Registry.Renderers, null);
        var queue = new DrawQueue();

        queue.Collect(scene.Registry.Renderers, chunks, Culling, View.Eye);

        // A chunk's draw has no renderer, and its Index is the place in the chunk list; for a
        // renderer, Index is the material slot. The static box at 2 sorts ahead of the moving one
        // at 6.
        Assert.Equal([(null, 0), (moving, 0)], queue.Opaque.ToArray().Select(d => (d.Renderer, d.Index)));
    }

    [Fact]
    public void Every_material_slot_of_a_renderer_is_a_draw_of_its_own()
    {
        var scene = new SceneFixture();
        var layered = scene.Renderer(new Vector3(0f, 0f, 4f));
        layered.Materials = [new Material(Shader.Standard), new Material(Shader.TransparentDiffuse)];
        var queue = new DrawQueue();

        queue.Collect(scene.Registry.Renderers, [], Culling, View.Eye);

        Assert.Equal(0, Assert.Single(queue.Opaque.ToArray()).Index);
        Assert.Equal(1, Assert.Single(queue.Transparent.ToArray()).Index);
    }
}
