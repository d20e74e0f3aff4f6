/*
 * Checks shader lookup by name and the rules for editing a material. A renderer works on its own
 * copies of the materials it is given, and a version number tells whether a material has changed.
 * Colours go in and out both through the Color property and by the name "_Color", and the two must
 * agree.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.Rendering;

public class MaterialTests
{
    [Theory]
    [InlineData("Standard", false)]
    [InlineData("Mobile/Transparent/Vertex Color", true)]
    [InlineData("Legacy Shaders/Transparent/VertexLit", true)]
    [InlineData("Legacy Shaders/Transparent/Diffuse", true)]
    public void The_shaders_the_game_looks_up_resolve_by_exact_name(string name, bool transparent)
    {
        var shader = Shader.Find(name);

        Assert.NotNull(shader);
        Assert.Equal(name, shader.Name);
        Assert.Equal(transparent, shader.IsTransparent);
        // A second lookup must return the same instance, so shaders can be compared by reference.
        Assert.Same(shader, Shader.Find(name));
    }

    [Theory]
    [InlineData("standard")]
    [InlineData("Legacy Shaders/Transparent/diffuse")]
    [InlineData("")]
    public void Other_names_find_nothing(string name) => Assert.Null(Shader.Find(name));

    [Fact]
    public void Each_renderer_owns_its_materials_so_an_edit_changes_only_that_renderer()
    {
        var world = new World();
        var shared = new Material(Shader.Standard) { Color = Color.White };
        var left = world.CreateObject("Left Eye").AddComponent<MeshRenderer>();
        var right = world.CreateObject("Right Eye").AddComponent<MeshRenderer>();
        left.Material = shared;
        // The same material fills both slots, yet each slot must get a copy of its own, or the
        // texture set on slot 1 would show up in slot 0.
        right.Materials = [shared, shared];

        left.Material.Color = new Color(0.2264151f, 0f, 0f);
        right.Materials[1].MainTexture = Texture.RenderTarget("Feed", 4, 4);

        Assert.Equal(Color.White, shared.Color);
        Assert.Equal(Color.White, right.Material.Color);
        Assert.Null(right.Materials[0].MainTexture);
        Assert.NotSame(right.Materials[0], right.Materials[1]);
    }

    [Fact]
    public void Alpha_is_kept_exactly_as_set_below_zero_and_above_one()
    {
        var material = new Material(Shader.TransparentDiffuse);

        // Three steps of 0.6 take alpha from 1 to -0.8. Clamping at zero would stop it at 0 and
        // fail the next line. Each round reads through one route and writes through the other.
        for (var i = 0; i < 3; i++) material.SetColor("_Color", material.GetColor("_Color") with { A = material.Color.A - 0.6f });
        Assert.Equal(1f - 3 * 0.6f, material.Color.A, 5);
        material.Color = material.Color with { A = 1.5f };
        Assert.Equal(1.5f, material.GetColor(Material.ColorProperty).A);
    }

    [Fact]
    public void A_colour_by_another_name_is_refused()
    {
        Assert.Throws<ArgumentException>(() => new Material(Shader.Standard).SetColor("_EmissionColor", Color.Red));
    }

    [Fact]
    public void Every_change_and_only_a_change_bumps_the_version()
    {
        var material = new Material(Shader.Standard);
        var version = material.Version;

        // These two values equal the defaults, so writing them must leave the version alone.
        material.Color = Color.White;
        material.MainTextureScale = Vector2.One;
        Assert.Equal(version, material.Version);
        // The offset and the shader really change, one bump each, which makes the + 2 below.
        material.MainTextureOffset = new Vector2(0.5f, 0.5f);
        material.Shader = Shader.TransparentDiffuse;
        Assert.Equal(version + 2, material.Version);
    }
}
