/*
 * Checks which renderers StaticBatchBuilder merges into shared chunk meshes, and which changes to
 * a scene alter its stamp. Each test fills its own SceneFixture and passes the registry, or its
 * renderers, to the builder. Chunks are kept apart by material and by grid cell; moving renderers
 * and transparent slots stay out of them.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Desktop.Tests.Rendering;

public class StaticBatchBuilderTests
{
    /// <summary>
    /// Each call makes a new Material, so renderers that merge do so because their materials are
    /// equal in value, not because they share an instance.
    /// </summary>
    private static Material Plain(Color colour) => new(Shader.Standard) { Color = colour };

    [Fact]
    public void Static_renderers_with_equal_materials_in_one_place_share_one_mesh_in_world_space()
    {
        var scene = new SceneFixture();
        scene.Renderer(new Vector3(0f, 0f, 0f), Plain(Color.White), isStatic: true);
        scene.Renderer(new Vector3(3f, 0f, 0f), Plain(Color.White), isStatic: true);

        var chunk = Assert.Single(StaticBatchBuilder.Build(scene.Registry.Renderers, null));

        // Two cubes of 24 vertices each. The bounds run from -0.5 to 3 + 0.5 on x, which holds
        // only if the vertices were moved into world space.
        Assert.Equal(48, chunk.Mesh.VertexCount);
        Assert.Equal(new Bounds(new Vector3(-0.5f), new Vector3(3.5f, 0.5f, 0.5f)), chunk.Mesh.Bounds);
    }

    [Fact]
    public void Another_colour_another_cell_or_a_moving_renderer_each_keep_apart()
    {
        var scene = new SceneFixture();
        scene.Renderer(Vector3.Zero, Plain(Color.White), isStatic: true);
        scene.Renderer(Vector3.One, Plain(Color.Red), isStatic: true);
        scene.Renderer(new Vector3(StaticBatchBuilder.CellSize * 3f, 0f, 0f), Plain(Color.White), isStatic: true);
        scene.Renderer(Vector3.One, Plain(Color.White));

        var chunks = StaticBatchBuilder.Build(scene.Registry.Renderers, null);

        // Four renderers give three chunks, since the last one is not static.
        Assert.Equal(3, chunks.Count);
        Assert.All(chunks, c => Assert.Equal(24, c.Mesh.VertexCount));
    }

    [Fact]
    public void Transparent_slots_are_left_to_be_drawn_one_by_one()
    {
        var scene = new SceneFixture();
        var glass = scene.Renderer(Vector3.Zero, new Material(Shader.TransparentDiffuse), isStatic: true);

        Assert.Empty(StaticBatchBuilder.Build(scene.Registry.Renderers, null));
        Assert.False(StaticBatchBuilder.IsMerged(glass, 0));
    }

    [Fact]
    public void The_stamp_changes_with_anything_static_and_with_nothing_else()
    {
        var scene = new SceneFixture();
        var wall = scene.Renderer(Vector3.Zero, Plain(Color.White), isStatic: true);
        var door = scene.Renderer(Vector3.One, Plain(Color.White));
        var stamps = new List<ulong> { StaticBatchBuilder.Stamp(scene.Registry) };
        void Unchanged() => Assert.Equal(stamps[^1], StaticBatchBuilder.Stamp(scene.Registry));
        void Changed()
        {
            var stamp = StaticBatchBuilder.Stamp(scene.Registry);
            // Compared with every stamp so far, not just the latest, so a return to an earlier
            // value fails too.
            Assert.DoesNotContain(stamp, stamps);
            stamps.Add(stamp);
        }

        door.Transform.Position = new Vector3(2f, 0f, 0f);
        door.Material.Color = Color.Red;
        Unchanged();
        wall.Transform.Position = new Vector3(0f, 1f, 0f);
        Changed();
        wall.Material.Color = Color.Red;
        Changed();
        wall.GameObject.SetActive(false);
        Changed();
        // The wall is back in the state it had before it was switched off, yet the stamp must be a
        // new one.
        wall.GameObject.SetActive(true);
        Changed();
        door.Static = true;
        Changed();
    }
}
