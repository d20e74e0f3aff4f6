/*
 * Assembles the demo bedroom from scaled primitives in one pass. Build sets ambient light and fog,
 * creates the textures and materials, then hands them to one helper per group of objects; nearly
 * every visible piece ends in Shape, which makes the object and its renderer. Positions are world
 * coordinates in metres with the floor's top at y = 0 and the room centred on x = z = 0. The
 * constants describe the inner faces of the walls, so thickness is added outwards. The wardrobe,
 * colliders and interface come last from their own builders.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.Demo;

/// <summary>
/// A small bedroom at night, the start scene until the menu exists: papered walls, a plank floor, a
/// plaster ceiling with beams, a bed, a table and chair, a warm table lamp, and cold moonlight
/// falling through a window; a camera at eye height sweeps slowly across it.
/// </summary>
public static class DemoRoom
{

    /// <summary>
    /// Half sizes, so the room measures 5 by 4 metres inside.
    /// </summary>
    private const float HalfWidth = 2.5f;   // x: west −2.5 to east 2.5
    private const float HalfDepth = 2f;     // z: south −2 to north 2
    private const float Height = 2.5f;
    private const float Wall = 0.1f;

    // The window's opening in the north wall.
    private const float WindowLeft = -1.1f;
    /// <summary>
    /// With the left edge at −1.1 the opening is 1 metre wide, and from 0.9 to 2 it is 1.1 high.
    /// The wall pieces, the frame and the moonlight all use these four values.
    /// </summary>
    private const float WindowRight = -0.1f;
    private const float WindowBottom = 0.9f;
    private const float WindowTop = 2f;

    public static void Build(World world)
    {
        var look = world.Rendering;
        look.AmbientLight = new Color(0.055f, 0.06f, 0.075f);
        look.FogEnabled = true;
        look.FogColor = new Color(0.015f, 0.02f, 0.035f);
        // Fog starts inside the 5-metre room but is full only at 16, beyond its far corners, so
        // the room is tinted and never hidden.
        look.FogStart = 3f;
        look.FogEnd = 16f;

        var planks = WoodPlanks.Create();
        var paper = Wallpaper.Create();
        var plaster = Plaster.Create();
        var concrete = Concrete.Create();

        var floor = Surface(planks, Vector2.One, Color.White);
        // The vertical scale is the inverse of the pattern's height, so one repeat takes up
        // HeightMetres of wall; across, it repeats once per metre.
        var wallpaper = Surface(paper, new Vector2(1f, 1f / Wallpaper.HeightMetres), Color.White);
        var ceiling = Surface(plaster, Vector2.One, Color.White);
        // The four textures are reused under other tints and scales: planks become dark furniture
        // wood, plaster becomes linen and blanket, concrete becomes the rug and the painting.
        var darkWood = Surface(planks, Vector2.One, new Color(0.6f, 0.5f, 0.42f));
        var linen = Surface(plaster, new Vector2(3f, 3f), new Color(0.95f, 0.93f, 0.88f));
        var blanket = Surface(plaster, new Vector2(4f, 4f), new Color(0.5f, 0.56f, 0.5f));
        var rug = Surface(concrete, new Vector2(3f, 3f), new Color(0.78f, 0.55f, 0.36f));
        var brass = new Material(Shader.Standard) { Color = new Color(0.45f, 0.38f, 0.25f) };
        // Unlit, so the shade looks bright by its own colour; the light it seems to give comes
        // from the separate point light in BuildLamp.
        var glowingShade = new Material(Shader.Unlit) { Color = new Color(1f, 0.84f, 0.6f) };
        var nightSky = new Material(Shader.Unlit) { Color = new Color(0.05f, 0.07f, 0.11f) };
        var painting = new Material(Shader.Standard) { MainTexture = concrete, Color = new Color(0.62f, 0.66f, 0.52f) };

        var room = world.CreateObject("Room");
        BuildShell(world, room, floor, wallpaper, ceiling, darkWood);
        BuildWindow(world, room, darkWood, nightSky);
        BuildBed(world, room, darkWood, linen, blanket);
        BuildTableAndChair(world, room, darkWood);
        BuildLamp(world, room, brass, glowingShade);
        // Its centre height is half its thickness, so the rug rests on the floor with its top at
        // 0.012.
        Box(world, room, "Rug", new Vector3(0.1f, 0.006f, 0.5f), new Vector3(1.6f, 0.012f, 1.1f), rug);
        // The back touches the wall at z = 2 and the front lies at 1.98.
        Box(world, room, "Picture Frame", new Vector3(0.75f, 1.55f, HalfDepth - 0.01f), new Vector3(0.5f, 0.4f, 0.02f), darkWood);
        // Set at z = 1.979, one millimetre in front of the frame; in the same plane the two
        // surfaces would flicker.
        Shape(world, room, "Picture", Mesh.Quad, new Vector3(0.75f, 1.55f, HalfDepth - 0.021f), new Vector3(0.42f, 0.32f, 1f), painting);

        var camera = world.CreateObject("Demo Camera");
        camera.Transform.Position = new Vector3(0.2f, 1.6f, -1.5f);
        camera.AddComponent<Camera>().FieldOfView = 60f;
        var turn = camera.AddComponent<SlowTurn>();
        turn.CentreYaw = -15f;
        turn.Amplitude = 35f;
        turn.Period = 48f;
        turn.Pitch = 10f;

        DemoWardrobe.Build(world, room, darkWood);
        // Receives the same constants as the visible shell, so the colliders stay in step when the
        // room is resized. The linen material serves as the walker's skin.
        DemoPhysics.Build(world, room, HalfWidth, HalfDepth, Height, linen);
        DemoUi.Build(world);
    }

    private static void BuildShell(World world, GameObject room, Material floor, Material wallpaper, Material ceiling, Material wood)
    {
        // Outer half sizes, 2.6 and 2.1, which carry the floor and ceiling under and over the
        // walls and leave no gap at the edges.
        var outerX = HalfWidth + Wall;
        var outerZ = HalfDepth + Wall;
        // Lowered by half its thickness to bring the walking surface to y = 0; the ceiling is
        // raised the same way so its underside is at Height.
        Box(world, room, "Floor", new Vector3(0f, -Wall / 2f, 0f), new Vector3(outerX * 2f, Wall, outerZ * 2f), floor);
        Box(world, room, "Ceiling", new Vector3(0f, Height + Wall / 2f, 0f), new Vector3(outerX * 2f, Wall, outerZ * 2f), ceiling);

        var north = HalfDepth + Wall / 2f;
        // The north wall is four pieces around the window: full-height stretches from −2.6 to −1.1
        // and from −0.1 to 2.6, then a piece below the opening and one above it. Their edges come
        // from the window constants, so moving the window moves the hole.
        WallPiece(world, room, "Wall North West", -outerX, WindowLeft, 0f, Height, north, wallpaper);
        WallPiece(world, room, "Wall North East", WindowRight, outerX, 0f, Height, north, wallpaper);
        WallPiece(world, room, "Wall Under Window", WindowLeft, WindowRight, 0f, WindowBottom, north, wallpaper);
        WallPiece(world, room, "Wall Over Window", WindowLeft, WindowRight, WindowTop, Height, north, wallpaper);
        Box(world, room, "Wall South", new Vector3(0f, Height / 2f, -north), new Vector3(outerX * 2f, Height, Wall), wallpaper);
        var east = HalfWidth + Wall / 2f;
        // Only the inner depth of 4 metres, because the north and south walls already fill the
        // corners; a longer box would overlap them.
        Box(world, room, "Wall East", new Vector3(east, Height / 2f, 0f), new Vector3(Wall, Height, HalfDepth * 2f), wallpaper);
        Box(world, room, "Wall West", new Vector3(-east, Height / 2f, 0f), new Vector3(Wall, Height, HalfDepth * 2f), wallpaper);

        const float skirting = 0.1f;
        const float thick = 0.02f;
        // Pulled in by half its thickness, so the board stands against the inner face and projects
        // 2 centimetres into the room.
        Box(world, room, "Skirting North", new Vector3(0f, skirting / 2f, HalfDepth - thick / 2f), new Vector3(HalfWidth * 2f, skirting, thick), wood);
        Box(world, room, "Skirting South", new Vector3(0f, skirting / 2f, -HalfDepth + thick / 2f), new Vector3(HalfWidth * 2f, skirting, thick), wood);
        Box(world, room, "Skirting East", new Vector3(HalfWidth - thick / 2f, skirting / 2f, 0f), new Vector3(thick, skirting, HalfDepth * 2f), wood);
        Box(world, room, "Skirting West", new Vector3(-HalfWidth + thick / 2f, skirting / 2f, 0f), new Vector3(thick, skirting, HalfDepth * 2f), wood);

        // Each beam is 0.14 high and centred 0.07 below the ceiling, so its top meets the ceiling
        // and it hangs down to 2.36.
        foreach (var x in (ReadOnlySpan<float>)[-1.25f, 0f, 1.25f])
            Box(world, room, "Ceiling Beam", new Vector3(x, Height - 0.07f, 0f), new Vector3(0.12f, 0.14f, HalfDepth * 2f), wood);
    }

    private static void BuildWindow(World world, GameObject room, Material wood, Material nightSky)
    {
        var centreX = (WindowLeft + WindowRight) / 2f;
        var centreY = (WindowBottom + WindowTop) / 2f;
        var width = WindowRight - WindowLeft;
        var height = WindowTop - WindowBottom;
        // The middle of the wall's thickness, 2.05, where the frame and its bars sit.
        var z = HalfDepth + Wall / 2f;
        const float bar = 0.06f;
        // Each frame bar is moved inwards by half its width, so the frame lies inside the opening
        // and its outer edge meets the wall.
        Box(world, room, "Window Frame Left", new Vector3(WindowLeft + bar / 2f, centreY, z), new Vector3(bar, height, bar), wood);
        Box(world, room, "Window Frame Right", new Vector3(WindowRight - bar / 2f, centreY, z), new Vector3(bar, height, bar), wood);
        Box(world, room, "Window Frame Top", new Vector3(centreX, WindowTop - bar / 2f, z), new Vector3(width, bar, bar), wood);
        Box(world, room, "Window Frame Bottom", new Vector3(centreX, WindowBottom + bar / 2f, z), new Vector3(width, bar, bar), wood);
        Box(world, room, "Window Mullion", new Vector3(centreX, centreY, z), new Vector3(0.04f, height, 0.04f), wood);
        // At 62 percent of the opening's height, about y = 1.58, so the upper panes are shorter
        // than the lower ones.
        Box(world, room, "Window Transom", new Vector3(centreX, WindowBottom + height * 0.62f, z), new Vector3(width, 0.04f, 0.04f), wood);
        // The top is level with the window's lower edge, and the board reaches from just inside
        // the wall to z = 1.86 in the room.
        Box(world, room, "Window Sill", new Vector3(centreX, WindowBottom - 0.02f, HalfDepth - 0.06f), new Vector3(width + 0.2f, 0.04f, 0.16f), wood);
        // Stands half a metre beyond the wall's outer face and is 1.2 larger than the opening each
        // way, so slanted views through the window still meet sky.
        Shape(world, room, "Night Sky", Mesh.Quad, new Vector3(centreX, centreY, HalfDepth + 0.6f), new Vector3(width + 1.2f, height + 1.2f, 1f), nightSky);

        var moon = world.CreateObject("Moonlight", room);
        moon.Transform.Position = new Vector3(centreX - 0.4f, WindowTop + 0.4f, HalfDepth + 0.6f);
        // The aim decides whether light enters: from (−1, 2.4, 2.6) the beam's axis crosses the
        // inner wall face near x = −0.3, y = 1.74, inside the opening. Moving the window or this
        // target can send it into the wall.
        moon.Transform.LookAt(new Vector3(1.2f, 0.3f, 0.7f));
        var light = moon.AddComponent<Light>();
        light.Type = LightType.Spot;
        light.Color = new Color(0.42f, 0.58f, 1f);
        light.Intensity = 9f;
        light.Range = 7f;
        light.SpotAngle = 55f;
    }

    private static void BuildBed(World world, GameObject room, Material wood, Material linen, Material blanket)
    {
        const float x = 1.95f;
        var bed = world.CreateObject("Bed", room);
        Box(world, bed, "Bed Frame", new Vector3(x, 0.22f, 1f), new Vector3(1f, 0.2f, 2f), wood);
        // The first number is an offset from the bed's x, the second a world z. The legs end at
        // 0.12, where the frame begins.
        foreach (var (lx, lz) in (ReadOnlySpan<(float, float)>)[(-0.45f, 0.05f), (0.45f, 0.05f), (-0.45f, 1.95f), (0.45f, 1.95f)])
            Box(world, bed, "Bed Leg", new Vector3(x + lx, 0.06f, lz), new Vector3(0.07f, 0.12f, 0.07f), wood);
        Box(world, bed, "Mattress", new Vector3(x, 0.4f, 0.98f), new Vector3(0.94f, 0.16f, 1.9f), linen);
        // Sinks 1 centimetre into the mattress, whose top is at 0.48, and is slightly wider, so it
        // covers the sides without a gap.
        Box(world, bed, "Blanket", new Vector3(x, 0.5f, 0.66f), new Vector3(0.98f, 0.06f, 1.3f), blanket);
        Shape(world, bed, "Pillow", Mesh.Sphere, new Vector3(x, 0.53f, 1.68f), new Vector3(0.62f, 0.14f, 0.34f), linen);
        Box(world, bed, "Headboard", new Vector3(x, 0.475f, HalfDepth - 0.04f), new Vector3(1.04f, 0.95f, 0.06f), wood);
        Box(world, bed, "Footboard", new Vector3(x, 0.28f, 0.025f), new Vector3(1.04f, 0.56f, 0.05f), wood);
    }

    private static void BuildTableAndChair(World world, GameObject room, Material wood)
    {
        var table = world.CreateObject("Table", room);
        Box(world, table, "Table Top", new Vector3(-1.9f, 0.73f, 0.9f), new Vector3(1f, 0.04f, 0.7f), wood);
        // Unlike the bed and chair legs, these pairs are full world positions, so moving the table
        // means changing them as well as the top. They reach 0.71, the underside of the top.
        foreach (var (lx, lz) in (ReadOnlySpan<(float, float)>)[(-2.35f, 0.6f), (-1.45f, 0.6f), (-2.35f, 1.2f), (-1.45f, 1.2f)])
            Box(world, table, "Table Leg", new Vector3(lx, 0.355f, lz), new Vector3(0.05f, 0.71f, 0.05f), wood);

        var chair = world.CreateObject("Chair", room);
        const float cx = -1.2f;
        const float cz = 0.75f;
        Box(world, chair, "Chair Seat", new Vector3(cx, 0.45f, cz), new Vector3(0.42f, 0.04f, 0.42f), wood);
        foreach (var (lx, lz) in (ReadOnlySpan<(float, float)>)[(-0.18f, -0.18f), (0.18f, -0.18f), (-0.18f, 0.18f), (0.18f, 0.18f)])
            Box(world, chair, "Chair Leg", new Vector3(cx + lx, 0.215f, cz + lz), new Vector3(0.04f, 0.43f, 0.04f), wood);
        // Placed on the side away from the table, so the chair faces it; the back rises from the
        // seat's top at 0.47 to 0.97.
        Box(world, chair, "Chair Back", new Vector3(cx + 0.19f, 0.72f, cz), new Vector3(0.04f, 0.5f, 0.42f), wood);
    }

    private static void BuildLamp(World world, GameObject room, Material brass, Material glowingShade)
    {
        var lamp = world.CreateObject("Table Lamp", room);
        // The y is the table top's surface, 0.73 plus half of 0.04. The lamp's parts and its light
        // are offsets from this point, so the lamp moves as a whole.
        var at = new Vector3(-2.05f, 0.75f, 1.05f);
        Shape(world, lamp, "Lamp Base", Mesh.Cylinder, at + new Vector3(0f, 0.01f, 0f), new Vector3(0.14f, 0.01f, 0.14f), brass);
        Shape(world, lamp, "Lamp Stem", Mesh.Cylinder, at + new Vector3(0f, 0.17f, 0f), new Vector3(0.025f, 0.15f, 0.025f), brass);
        Shape(world, lamp, "Lamp Shade", Mesh.Cylinder, at + new Vector3(0f, 0.4f, 0f), new Vector3(0.32f, 0.1f, 0.32f), glowingShade);

        var bulb = world.CreateObject("Lamp Light", lamp);
        // Within the shade's height, just below its centre at 0.4, so the glow seems to come from
        // the shade.
        bulb.Transform.Position = at + new Vector3(0f, 0.36f, 0f);
        var light = bulb.AddComponent<Light>();
        light.Type = LightType.Point;
        light.Color = new Color(1f, 0.78f, 0.5f);
        light.Intensity = 3.5f;
        light.Range = 4.5f;
    }

    // A stretch of wall between two heights and two x positions, its texture offset so that the
    // pattern lines up with the pieces around it.
    private static void WallPiece(World world, GameObject parent, string name, float x0, float x1, float y0, float y1, float z, Material wallpaper)
    {
        var piece = Box(world, parent, name, new Vector3((x0 + x1) / 2f, (y0 + y1) / 2f, z), new Vector3(x1 - x0, y1 - y0, Wall), wallpaper);
        var scale = wallpaper.MainTextureScale;
        // The offset is the piece's lower left corner in pattern units: the piece over the window
        // starts at y = 2 and gets 2 / HeightMetres, the phase its full-height neighbours have
        // reached there.
        piece.Material.MainTextureOffset = new Vector2(x0 * scale.X, y0 * scale.Y);
    }

    private static MeshRenderer Box(World world, GameObject parent, string name, Vector3 position, Vector3 size, Material material) =>
        Shape(world, parent, name, Mesh.Cube, position, size, material);

    /// <summary>
    /// Position is set in world space after parenting, so callers give room coordinates whatever
    /// the parent. Scale is local and equals metres for a cube only while the parents stay
    /// unscaled. Pieces are marked static, so anything that has to move should be built another
    /// way.
    /// </summary>
    private static MeshRenderer Shape(World world, GameObject parent, string name, Mesh mesh, Vector3 position, Vector3 scale, Material material)
    {
        var go = world.CreateObject(name, parent);
        go.Transform.Position = position;
        go.Transform.LocalScale = scale;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        renderer.Static = true;
        return renderer;
    }

    /// <summary>
    /// Tiling counts repeats per metre, not per object, so a bed leg and a floor show the same
    /// grain size; linen's 3 means three repeats in each metre.
    /// </summary>
    private static Material Surface(Texture texture, Vector2 tiling, Color tint) => new(Shader.Standard)
    {
        MainTexture = texture,
        Mapping = TextureMapping.PerMetre,
        MainTextureScale = tiling,
        Color = tint,
    };
}
