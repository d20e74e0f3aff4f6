/*
 * Checks the physics queries (rays, line and sphere casts, overlap tests and ignored pairs)
 * against small scenes whose answers can be worked out by hand. A test places shapes in the shared
 * _world through the Shapes helpers, asks Physics, then compares name, distance, point and normal.
 * xUnit builds a new instance for each test case, so shapes do not carry over between cases. Most
 * queries run with no tick after the shapes are made; the tests about destroying and moving tick
 * where the timing itself matters.
 */
using System.Numerics;

namespace FiveDays.Engine.Tests.Physics;

public class CastTests
{
    private readonly World _world = new();

    private PhysicsWorld Physics => _world.Physics;

    /// <summary>
    /// Front surfaces on the ray lie at z 5 (Far), 4 (Near) and 4.5 (Middle). Near is created
    /// second, so neither the first nor the last collider made can pass by luck.
    /// </summary>
    [Fact]
    public void Nearest_of_overlapping_candidates_wins_with_its_point_and_normal()
    {
        Shapes.Box(_world, "Far", new Vector3(0, 0, 6), new Vector3(2, 2, 2));
        Shapes.Box(_world, "Near", new Vector3(0, 0, 5), new Vector3(2, 2, 2));
        Shapes.Sphere(_world, "Middle", new Vector3(0, 0, 5.5f), 1f);

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, 20f));

        Assert.Equal("Near", hit.GameObject.Name);
        Assert.Equal(4f, hit.Distance, 4);
        AssertClose(new Vector3(0, 0, 4), hit.Point);
        AssertClose(-Vector3.UnitZ, hit.Normal);
    }

    // Layers along the ray: 10 at 2 m, 8 at 4 m, 3 at 6 m, 0 at 8 m.
    [Theory]
    [InlineData(256, "L8")]
    [InlineData(9, "L3")]
    [InlineData(~1024, "L8")]
    [InlineData(-1, "L10")]
    [InlineData(LayerMask.Default, "L10")]
    [InlineData(1, "L0")]
    [InlineData(1 << 5, null)]
    public void Layer_masks_select_layers(int mask, string? expected)
    {
        // The mask has one bit per layer: 256 is bit 8, and 9 is bits 0 and 3, where L3 wins
        // because it stands nearer. ~1024 clears bit 10, so the ray passes L10 and reaches L8.
        foreach (var (layer, z) in new[] { (10, 2f), (8, 4f), (3, 6f), (0, 8f) })
            Shapes.Box(_world, $"L{layer}", new Vector3(0, 0, z), new Vector3(1, 1, 0.2f), layer);

        var found = Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, 20f, mask);

        // A null expectation means a miss, and then hit is not read.
        Assert.Equal(expected is not null, found);
        if (expected is not null) Assert.Equal(expected, hit.GameObject.Name);
    }

    [Fact]
    public void A_collider_containing_the_origin_is_looked_past()
    {
        Shapes.Capsule(_world, "Self", Vector3.Zero, 0.5f, 2f);
        Shapes.Box(_world, "Wall", new Vector3(0, 0, 3), new Vector3(4, 4, 0.2f));

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, 10f, LayerMask.All));
        Assert.Equal("Wall", hit.GameObject.Name);
        // This ray starts inside Wall, which spans z 2.9 to 3.1, and Self lies behind it, so
        // nothing is left to hit.
        Assert.False(Physics.Raycast(new Vector3(0, 0, 3), Vector3.UnitZ, out _, 10f));
    }

    /// <summary>
    /// Sensor fills z 1 to 3 in front of Back. Row one shows that a trigger on layer 2 is passed
    /// even with every mask bit set, and row three that a solid collider there is still hit. In row
    /// four the default mask itself leaves layer 2 out.
    /// </summary>
    [Theory]
    [InlineData(2, true, LayerMask.All, "Back")]
    [InlineData(0, true, LayerMask.Default, "Sensor")]
    [InlineData(2, false, LayerMask.All, "Sensor")]
    [InlineData(2, false, LayerMask.Default, "Back")]
    public void Triggers_are_hit_unless_on_the_ignore_casts_layer(int layer, bool trigger, int mask, string expected)
    {
        Shapes.Box(_world, "Sensor", new Vector3(0, 0, 2), new Vector3(2, 2, 2), layer, trigger);
        Shapes.Box(_world, "Back", new Vector3(0, 0, 6), new Vector3(2, 2, 0.2f));

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, 10f, mask));
        Assert.Equal(expected, hit.GameObject.Name);
    }

    /// <summary>
    /// The ray runs at 45° to the wall's face at z 2.9, so it travels 2.9 × √2 ≈ 4.10. The last
    /// cast, limited to 4, must miss; if distance counted multiples of the unnormalised direction,
    /// 2.9 would fit and it would hit.
    /// </summary>
    [Fact]
    public void Direction_need_not_be_unit_and_distance_is_in_world_units()
    {
        Shapes.Box(_world, "Wall", new Vector3(0, 0, 3), new Vector3(20, 4, 0.2f));

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ + Vector3.UnitX, out var hit, 10f));

        Assert.Equal(2.9f * MathF.Sqrt(2f), hit.Distance, 3);
        AssertClose(new Vector3(2.9f, 0, 2.9f), hit.Point);
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ + Vector3.UnitX, out _, 4f));
    }

    /// <summary>
    /// The wall's near face is at z 4.9: the first line ends 0.1 short of it, the second goes right
    /// through.
    /// </summary>
    [Fact]
    public void Linecast_sees_only_what_lies_between_its_ends()
    {
        Shapes.Box(_world, "Wall", new Vector3(0, 0, 5), new Vector3(4, 4, 0.2f));

        Assert.False(Physics.Linecast(Vector3.Zero, new Vector3(0, 0, 4.8f), out _));
        Assert.True(Physics.Linecast(Vector3.Zero, new Vector3(0, 0, 6f), out var hit));
        Assert.Equal("Wall", hit.GameObject.Name);
    }

    /// <summary>
    /// The slab's top is at y 0 and its edge at x 1. From y 1.5 a sphere of radius 0.5 falls 1 to
    /// the face. At x 1.3 its centre is 0.3 outside the edge, so they touch when it is √(0.5² −
    /// 0.3²) = 0.4 above: distance 1.5 − 0.4 = 1.1, normal (0.3, 0.4) / 0.5 = (0.6, 0.8).
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f, 1f)]      // Straight onto the top face.
    [InlineData(0.9f, 1f, 0f, 1f)]    // Still over the face.
    [InlineData(1.3f, 1.1f, 0.6f, 0.8f)] // Past the edge: it meets the rounded edge, 0.3 out and 0.4 up.
    public void Sphere_cast_down_onto_a_box(float x, float distance, float normalX, float normalY)
    {
        Shapes.Box(_world, "Slab", new Vector3(0, -0.5f, 0), new Vector3(2, 1, 2));

        Assert.True(Physics.SphereCast(new Vector3(x, 1.5f, 0), 0.5f, -Vector3.UnitY, out var hit, 5f, LayerMask.All));

        Assert.Equal(distance, hit.Distance, 4);
        AssertClose(new Vector3(normalX, normalY, 0), hit.Normal);
        // The contact lies straight below the centre while over the face, and stays on the edge at
        // x 1 beyond it.
        AssertClose(new Vector3(MathF.Min(x, 1f), 0, 0), hit.Point);
    }

    /// <summary>
    /// The corner (1, 1, 1) is √3 from the start, and contact comes one radius earlier, after about
    /// 1.232. Sweeping a box grown by the radius without rounding its corners would report a
    /// shorter distance.
    /// </summary>
    [Fact]
    public void Sphere_cast_meets_a_box_corner_on_the_sphere()
    {
        Shapes.Box(_world, "Crate", Vector3.Zero, new Vector3(2, 2, 2));

        Assert.True(Physics.SphereCast(new Vector3(2, 2, 2), 0.5f, -Vector3.One, out var hit, 5f));

        Assert.Equal(MathF.Sqrt(3f) - 0.5f, hit.Distance, 4);
        AssertClose(Vector3.One, hit.Point);
        AssertClose(Vector3.Normalize(Vector3.One), hit.Normal);
    }

    /// <summary>
    /// The sphere starts inside Body, as a ground probe from a character's centre does. Its bottom
    /// is at y -0.5 and the floor at -1.5, so it travels 1, within the limit of 1.2.
    /// </summary>
    [Fact]
    public void Sphere_cast_skips_what_it_overlaps_at_the_start()
    {
        Shapes.Capsule(_world, "Body", Vector3.Zero, 0.5f, 2.4f);
        Shapes.Floor(_world, top: -1.5f);

        Assert.True(Physics.SphereCast(Vector3.Zero, 0.5f, -Vector3.UnitY, out var hit, 1.2f, LayerMask.All));

        Assert.Equal("Floor", hit.GameObject.Name);
        Assert.Equal(1f, hit.Distance, 4);
    }

    /// <summary>
    /// The turned box has its face 0.5 from its centre, measured along a normal 30° off the ray.
    /// Along the ray that is 0.5 / cos 30° ≈ 0.57735, giving 2 − 0.57735 = 1.42265, and the
    /// normal's Z is −cos 30°.
    /// </summary>
    [Theory]
    [InlineData("sphere", 1.5f, -1f)]
    [InlineData("capsule", 0.5f, -1f)]       // Lying along the ray: its cap is met first.
    [InlineData("turned box", 1.42265f, -0.86603f)] // Turned 30°: a face met at a slant.
    public void Rays_meet_each_shape_at_its_surface(string shape, float distance, float normalZ)
    {
        var at = new Vector3(0, 0, 2);
        switch (shape)
        {
            case "sphere": Shapes.Sphere(_world, shape, at, 0.5f); break;
            case "capsule": Shapes.Capsule(_world, shape, at, 0.5f, 3f, Rotation3.Euler(90, 0, 0)); break;
            default: Shapes.Box(_world, shape, at, Vector3.One, rotation: Rotation3.Euler(0, 30, 0)); break;
        }

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, 10f));

        Assert.Equal(shape, hit.GameObject.Name);
        Assert.Equal(distance, hit.Distance, 4);
        Assert.Equal(normalZ, hit.Normal.Z, 3);
    }

    [Fact]
    public void Disabled_inactive_and_destroyed_colliders_drop_out_at_the_right_time()
    {
        var box = Shapes.Box(_world, "Box", new Vector3(0, 0, 3), Vector3.One);
        // Casts anew on each call, so every assert below sees the state at that moment.
        bool Hits() => Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _, 10f);

        box.Enabled = false;
        Assert.False(Hits());
        box.Enabled = true;
        box.GameObject.SetActive(false);
        Assert.False(Hits());
        box.GameObject.SetActive(true);
        Assert.True(Hits());

        _world.Destroy(box.GameObject);
        // Destroying takes effect during a tick, unlike disabling or deactivating, which the
        // checks above see at once. Until then the box can still be hit.
        Assert.True(Hits());
        _world.Tick(0.02f);
        Assert.False(Hits());
    }

    [Fact]
    public void A_moved_collider_is_found_where_it_now_is()
    {
        var box = Shapes.Box(_world, "Box", new Vector3(0, 0, 3), Vector3.One);
        // Lets the world run once with the box at its first place, so the later write is a real
        // move and not part of the setup.
        _world.Tick(0.02f);

        box.Transform.Position = new Vector3(30, 0, 3);
        _world.Tick(0.02f);

        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _, 10f));
        Assert.True(Physics.Raycast(new Vector3(30, 0, 0), Vector3.UnitZ, out var hit, 10f));
        Assert.Equal(2.5f, hit.Distance, 4);

        // Once it has been seen moving, later moves show at once, even within the same frame.
        box.Transform.Position = new Vector3(-30, 0, 3);
        Assert.True(Physics.Raycast(new Vector3(-30, 0, 0), Vector3.UnitZ, out _, 10f));
    }

    /// <summary>In one frame callback: a cast, a move of the still box, then a cast and a character move.</summary>
    private sealed class MoveThenLook : Behaviour
    {
        public Transform? Box;
        public CharacterController? Walker;
        public bool HitBefore, HitAfter;
        public Vector3 WalkerEnd;

        /// <summary>
        /// Runs its body once: it waits until both fields are set and clears Box at the end. The
        /// order matters, since the first cast must look at the empty place before the box arrives
        /// there.
        /// </summary>
        protected internal override void Update()
        {
            if (Box is null || Walker is null) return;
            HitBefore = World.Physics.Raycast(new Vector3(30, 0, 0), Vector3.UnitZ, out _, 10f);
            Box.Position = new Vector3(30, 0, 3);
            HitAfter = World.Physics.Raycast(new Vector3(30, 0, 0), Vector3.UnitZ, out _, 10f);
            Walker.Move(new Vector3(0, 0, 3));
            WalkerEnd = Walker.Transform.Position;
            Box = null;
        }
    }

    [Fact]
    public void A_long_still_collider_moved_by_code_is_seen_at_its_new_place_in_the_same_phase()
    {
        var box = Shapes.Box(_world, "Box", new Vector3(0, 0, 3), new Vector3(4, 4, 1));
        var walker = _world.CreateObject("Walker");
        walker.Transform.Position = new Vector3(30, 0, 0);
        var body = walker.AddComponent<CharacterController>();
        body.Height = 1f;
        body.Radius = 0.3f;
        // Two seconds without movement, so the box counts as long still, unlike the one in the
        // test above that was seen moving.
        for (var i = 0; i < 100; i++) _world.Tick(0.02f);

        var look = _world.CreateObject("Look").AddComponent<MoveThenLook>();
        look.Box = box.Transform;
        look.Walker = body;
        _world.Tick(0.02f);

        Assert.False(look.HitBefore);
        Assert.True(look.HitAfter);
        // The walker's radius of 0.3 puts its centre at about 2.5 − 0.3 = 2.2.
        Assert.InRange(look.WalkerEnd.Z, 2.1f, 2.3f); // stopped by the box's near face at z 2.5
    }

    /// <summary>
    /// Touching spans z 1.5 to 3.5, so it meets the query sphere of radius 1.5 at a single point
    /// and must count. Sensor overlaps too, but is a trigger on the ignore-casts layer.
    /// </summary>
    [Fact]
    public void Overlap_queries_list_what_touches_the_volume()
    {
        Shapes.Box(_world, "Near", new Vector3(1, 0, 0), Vector3.One);
        Shapes.Sphere(_world, "Touching", new Vector3(0, 0, 2.5f), 1f);
        Shapes.Box(_world, "Far", new Vector3(5, 0, 0), Vector3.One);
        Shapes.Box(_world, "Sensor", new Vector3(-1, 0, 0), Vector3.One, LayerMask.IgnoreCastsLayer, trigger: true);
        var found = new List<Collider>();

        Assert.Equal(2, Physics.OverlapSphere(Vector3.Zero, 1.5f, found, LayerMask.All));
        // Names are sorted because the query's order is not part of what is tested.
        Assert.Equal(["Near", "Touching"], found.Select(c => c.Name).Order());

        // Reuses the list that held two results; found[0] must now be the new one.
        Assert.Equal(1, Physics.OverlapBox(new Vector3(5, 0, 0), new Vector3(0.1f), Rotation3.Euler(0, 30, 0), found));
        Assert.Equal("Far", found[0].Name);
    }

    /// <summary>
    /// The arguments are swapped between setting, reading and clearing, so a pair stored in one
    /// order only would fail.
    /// </summary>
    [Fact]
    public void Ignoring_collisions_is_symmetric_reversible_and_survives_deactivation()
    {
        var a = Shapes.Box(_world, "A", Vector3.Zero, Vector3.One);
        var b = Shapes.Box(_world, "B", new Vector3(3, 0, 0), Vector3.One);

        Physics.IgnoreCollision(a, b);
        a.GameObject.SetActive(false);
        a.GameObject.SetActive(true);

        Assert.True(Physics.GetIgnoreCollision(b, a));
        Physics.IgnoreCollision(b, a, false);
        Assert.False(Physics.GetIgnoreCollision(a, b));
    }

    /// <summary>
    /// Compares by straight-line distance, not per axis. A NaN component makes the comparison
    /// false, so it fails the test.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}");
}
