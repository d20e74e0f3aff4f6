/*
 * Fills a dictionary in the constructor with one ready material per finish, which builders then
 * read through the indexer. The seven textures are made first, because several finishes reuse the
 * same one with a different tint and scale. Textured and Plain write the lit surfaces into the
 * dictionary, while glass, bulb and screen are entered directly since they need other shaders.
 * Nothing is added after construction, so a new finish must be registered there before it is asked
 * for.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// The materials of one build of the house, one per <see cref="Finish"/>. Textures are made once and
/// shared; every renderer copies the material it is given, so editing one never changes another.
/// Textured finishes repeat once per metre of surface; the wallpaper once per its own height.
/// </summary>
public sealed class Finishes
{
    private readonly Dictionary<Finish, Material> _materials = [];

    public Finishes()
    {
        // These locals are shared by reference: wood, for example, serves floor boards, dark wood,
        // pale wood and siding, so four looks cost one texture.
        var wood = WoodPlanks.Create();
        var plaster = Plaster.Create();
        var wallpaper = Wallpaper.Create();
        var tiles = Tiles.Create();
        var concrete = Concrete.Create();
        var brick = Brick.Create();
        var water = WaterRipples.Create();
        // Mapping counts in metres, so the vertical scale is the inverse of the paper's height: a
        // paper 2.5 m high would need 0.4 repeats per metre to span it exactly once.
        var paperScale = new Vector2(1f, 1f / Wallpaper.HeightMetres);

        Textured(Finish.FloorBoards, wood, new Color(0.95f, 0.88f, 0.80f));
        Textured(Finish.DarkWood, wood, new Color(0.55f, 0.42f, 0.34f));
        Textured(Finish.PaleWood, wood, new Color(1f, 0.95f, 0.85f));
        // A scale of 0.5 stretches one repeat over two metres, giving wider boards than the floor;
        // scales above 1 make the grain finer.
        Textured(Finish.Siding, wood, new Color(0.55f, 0.58f, 0.60f), new Vector2(0.5f, 0.5f));
        Textured(Finish.Rug, plaster, new Color(0.55f, 0.16f, 0.12f), new Vector2(2f, 2f));
        Textured(Finish.Tiles, tiles, Color.White);
        Textured(Finish.Plaster, plaster, new Color(0.85f, 0.82f, 0.74f));
        Textured(Finish.Ceiling, plaster, new Color(0.78f, 0.76f, 0.70f));
        Textured(Finish.WallpaperGreen, wallpaper, Color.White, paperScale);
        Textured(Finish.WallpaperCream, wallpaper, new Color(1f, 0.93f, 0.80f), paperScale);
        Textured(Finish.WallpaperRose, wallpaper, new Color(1f, 0.78f, 0.76f), paperScale);
        Textured(Finish.Concrete, concrete, Color.White);
        Textured(Finish.SewerConcrete, concrete, new Color(0.62f, 0.70f, 0.62f));
        Textured(Finish.Brick, brick, Color.White);
        Textured(Finish.Gravel, concrete, new Color(0.80f, 0.76f, 0.68f), new Vector2(3f, 3f));
        Textured(Finish.Grass, plaster, new Color(0.22f, 0.34f, 0.18f), new Vector2(2f, 2f));
        Textured(Finish.Rust, concrete, new Color(0.62f, 0.36f, 0.22f));
        Textured(Finish.Fabric, plaster, new Color(0.42f, 0.40f, 0.30f), new Vector2(3f, 3f));
        Textured(Finish.Leather, plaster, new Color(0.36f, 0.22f, 0.15f), new Vector2(2f, 2f));
        Textured(Finish.Water, water, new Color(0.5f, 0.56f, 0.56f), new Vector2(0.5f, 0.5f));
        Textured(Finish.Linen, plaster, new Color(0.92f, 0.90f, 0.84f), new Vector2(2f, 2f));

        Plain(Finish.Iron, new Color(0.18f, 0.18f, 0.19f));
        Plain(Finish.Porcelain, new Color(0.86f, 0.85f, 0.80f));
        Plain(Finish.Paper, new Color(0.80f, 0.76f, 0.64f));
        Plain(Finish.CarPaint, new Color(0.28f, 0.12f, 0.10f));
        Plain(Finish.Rubber, new Color(0.06f, 0.06f, 0.06f));
        Plain(Finish.Chrome, new Color(0.62f, 0.63f, 0.65f));
        Plain(Finish.Blood, new Color(0.35f, 0.02f, 0.02f));

        // The alpha of 0.22 only shows because this shader blends; the standard one is used for
        // the other lit finishes.
        _materials[Finish.Glass] = new Material(Shader.TransparentDiffuse) { Color = new Color(0.45f, 0.55f, 0.65f, 0.22f) };
        _materials[Finish.Bulb] = new Material(Shader.Unlit) { Color = new Color(1f, 0.85f, 0.60f) };
        _materials[Finish.Screen] = new Material(Shader.Unlit) { Color = new Color(0.12f, 0.18f, 0.16f) };
    }

    /// <summary>
    /// Throws KeyNotFoundException for a finish the constructor did not register.
    /// </summary>
    public Material this[Finish finish] => _materials[finish];

    /// <summary>
    /// Leaving out the scale means one repeat per metre both ways; the default has to be null
    /// because Vector2.One is not a compile-time constant.
    /// </summary>
    private void Textured(Finish finish, Texture texture, Color tint, Vector2? scale = null) =>
        _materials[finish] = new Material(Shader.Standard)
        {
            MainTexture = texture,
            Color = tint,
            Mapping = TextureMapping.PerMetre,
            MainTextureScale = scale ?? Vector2.One,
        };

    private void Plain(Finish finish, Color color) => _materials[finish] = new Material(Shader.Standard) { Color = color };
}
