/*
 * Assembles each fixture from boxes and cylinders under one root object, which is returned so the
 * caller can attach doors or other parts. Shapes.Root places and turns the root, and the pieces
 * are then laid out in its local space, with y = 0 at the floor and x and z measured from the
 * middle of the fixture. Materials come from the Finishes passed in. Counter, Sink and Stove share
 * the counter constants so that they line up side by side, while Fridge and Workbench start from
 * pieces made by Furniture.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// Built-in things of kitchens, bathrooms and workrooms, facing +Z turned by <c>yaw</c>, standing
/// against a wall behind them (−Z). Parts the game opens are left to <see cref="Openables"/>.
/// </summary>
public static class Fixtures
{
    /// <summary>
    /// Top of the worktop above the floor. Sink and Stove build on it too, so changing it moves
    /// them together, but the oven front keeps its own fixed height.
    /// </summary>
    public const float CounterHeight = 1.2f;
    /// <summary>
    /// Front to back size of worktop and stove; half of it is the distance from the middle to the
    /// front face.
    /// </summary>
    public const float CounterDepth = 0.9f;

    /// <summary>A run of base cupboards with a worktop; doors go on its front.</summary>
    public static GameObject Counter(GameObject parent, string name, Vector3 position, float yaw, float length, Finishes f)
    {
        var counter = Shapes.Root(parent, name, position, yaw);
        // The cupboards stop 0.06 below the full height to leave room for the worktop: they fill 0
        // to 1.14 and the worktop 1.14 to 1.20. Being 0.06 shallower and shifted back by 0.03,
        // they stay flush at the back (-0.45) and sit 0.06 behind the worktop's front edge.
        Blocks.Box(counter, "Cupboards", new Vector3(0f, (CounterHeight - 0.06f) / 2f, -0.03f), new Vector3(length, CounterHeight - 0.06f, CounterDepth - 0.06f), f[Finish.PaleWood]);
        Blocks.Box(counter, "Worktop", new Vector3(0f, CounterHeight - 0.03f, 0f), new Vector3(length + 0.04f, 0.06f, CounterDepth), f[Finish.DarkWood]);
        return counter;
    }

    /// <summary>A sink set into a counter: basin, tap and a draining board.</summary>
    public static GameObject Sink(GameObject parent, string name, Vector3 position, float yaw, Finishes f)
    {
        // The root stands on the floor like the counter's, not on the worktop, because the pieces
        // add CounterHeight themselves. Give it a floor position inside a counter's run.
        var sink = Shapes.Root(parent, name, position, yaw);
        Blocks.Box(sink, "Basin", new Vector3(0f, CounterHeight + 0.02f, 0.02f), new Vector3(1f, 0.06f, 0.6f), f[Finish.Chrome], solid: false);
        Blocks.Box(sink, "Bowl", new Vector3(0f, CounterHeight - 0.08f, 0.02f), new Vector3(0.8f, 0.2f, 0.45f), f[Finish.Iron], solid: false);
        Blocks.Cylinder(sink, "Tap", new Vector3(0f, CounterHeight + 0.2f, -0.3f), new Vector3(0.06f, 0.4f, 0.06f), f[Finish.Chrome], solid: false);
        // Starts at the tap (z about -0.3) and reaches forward to -0.055, which brings its end
        // over the bowl.
        Blocks.Box(sink, "Spout", new Vector3(0f, CounterHeight + 0.38f, -0.18f), new Vector3(0.05f, 0.05f, 0.25f), f[Finish.Chrome], solid: false);
        // Stands beside the basin from x = 0.55 to 0.95, so the counter must reach that far to the
        // sink's +X side or the dishes hang in the air.
        Blocks.Box(sink, "Dishes", new Vector3(0.75f, CounterHeight + 0.1f, 0f), new Vector3(0.4f, 0.2f, 0.5f), f[Finish.Porcelain], solid: false);
        return sink;
    }

    public static GameObject Stove(GameObject parent, string name, Vector3 position, float yaw, Finishes f)
    {
        var stove = Shapes.Root(parent, name, position, yaw);
        Blocks.Box(stove, "Body", new Vector3(0f, CounterHeight / 2f, 0f), new Vector3(0.9f, CounterHeight, CounterDepth), f[Finish.Porcelain]);
        // Centred 0.01 in front of the body's front face with a thickness of 0.02, so its back
        // touches the face and the two surfaces do not flicker against each other.
        Blocks.Box(stove, "Oven", new Vector3(0f, 0.55f, CounterDepth / 2f + 0.01f), new Vector3(0.7f, 0.6f, 0.02f), f[Finish.Iron], solid: false);
        // Ring centres are 0.4 apart and rings 0.25 wide, which leaves 0.15 between neighbours.
        foreach (var (x, z) in new[] { (-0.2f, -0.2f), (0.2f, -0.2f), (-0.2f, 0.2f), (0.2f, 0.2f) })
        {
            Blocks.Cylinder(stove, "Ring", new Vector3(x, CounterHeight + 0.01f, z), new Vector3(0.25f, 0.02f, 0.25f), f[Finish.Iron], solid: false);
        }
        return stove;
    }

    /// <summary>A tall cold box; its door (a locker door) goes on the front.</summary>
    public static GameObject Fridge(GameObject parent, string name, Vector3 position, float yaw, Finishes f) =>
        Furniture.Carcass(parent, name, position, yaw, new Vector3(1f, 2.4f, 0.9f), f[Finish.Porcelain]);

    /// <summary>An upright piano; its lid (opened by the game) is a separate part.</summary>
    public static GameObject Piano(GameObject parent, string name, Vector3 position, float yaw, Finishes f)
    {
        var piano = Shapes.Root(parent, name, position, yaw);
        Blocks.Box(piano, "Case", new Vector3(0f, 0.95f, -0.2f), new Vector3(2f, 1.9f, 0.6f), f[Finish.DarkWood]);
        Blocks.Box(piano, "Keybed", new Vector3(0f, 1f, 0.25f), new Vector3(1.9f, 0.12f, 0.4f), f[Finish.DarkWood]);
        // Sunk 0.005 into the keybed, whose top is at 1.06, so no gap shows beneath the keys.
        Blocks.Box(piano, "Keys", new Vector3(0f, 1.07f, 0.28f), new Vector3(1.7f, 0.03f, 0.3f), f[Finish.Porcelain], solid: false);
        Blocks.Box(piano, "Plinth", new Vector3(0f, 0.3f, 0.15f), new Vector3(1.9f, 0.6f, 0.2f), f[Finish.DarkWood], solid: false);
        // The bench is a solid child of the piano and extends to z = 1.125, so keep that much
        // floor free in front.
        Blocks.Box(piano, "Bench", new Vector3(0f, 0.45f, 0.9f), new Vector3(1.1f, 0.1f, 0.45f), f[Finish.DarkWood]);
        return piano;
    }

    public static GameObject Bathtub(GameObject parent, string name, Vector3 position, float yaw, Finishes f)
    {
        var tub = Shapes.Root(parent, name, position, yaw);
        // The long side runs along Z and the origin is in the middle, so the head end is 1.2
        // behind the given position.
        Blocks.Box(tub, "Tub", new Vector3(0f, 0.4f, 0f), new Vector3(1.1f, 0.8f, 2.4f), f[Finish.Porcelain]);
        Blocks.Box(tub, "Water", new Vector3(0f, 0.72f, 0f), new Vector3(0.9f, 0.02f, 2.2f), f[Finish.Water], solid: false);
        return tub;
    }

    public static GameObject Toilet(GameObject parent, string name, Vector3 position, float yaw, Finishes f)
    {
        var toilet = Shapes.Root(parent, name, position, yaw);
        Blocks.Cylinder(toilet, "Bowl", new Vector3(0f, 0.3f, 0.1f), new Vector3(0.55f, 0.6f, 0.7f), f[Finish.Porcelain]);
        // Overlaps the bowl by 0.05 in height and 0.075 in depth, so the two read as one piece.
        Blocks.Box(toilet, "Cistern", new Vector3(0f, 0.85f, -0.3f), new Vector3(0.6f, 0.6f, 0.25f), f[Finish.Porcelain]);
        return toilet;
    }

    /// <summary>A shower cabin's tray and walls, open at +Z where its two doors go.</summary>
    public static GameObject ShowerCabin(GameObject parent, string name, Vector3 position, float yaw, Finishes f)
    {
        var cabin = Shapes.Root(parent, name, position, yaw);
        // Not solid, so its 0.16 high edge does not act as a step in the open front; the walls are
        // the solid pieces.
        Blocks.Box(cabin, "Tray", new Vector3(0f, 0.08f, 0f), new Vector3(1.6f, 0.16f, 1.6f), f[Finish.Porcelain], solid: false);
        // A wall 0.04 thick centred at 0.78 has its outer face at 0.80, flush with the edge of the
        // 1.6 wide tray.
        foreach (var x in (ReadOnlySpan<float>)[-0.78f, 0.78f])
        {
            Blocks.Box(cabin, "Side", new Vector3(x, 1.3f, 0f), new Vector3(0.04f, 2.6f, 1.6f), f[Finish.Glass]);
        }
        Blocks.Box(cabin, "Back", new Vector3(0f, 1.3f, -0.78f), new Vector3(1.6f, 2.6f, 0.04f), f[Finish.Tiles]);
        Blocks.Cylinder(cabin, "ShowerHead", new Vector3(0f, 2.5f, -0.6f), new Vector3(0.25f, 0.06f, 0.25f), f[Finish.Chrome], solid: false);
        return cabin;
    }

    public static GameObject SaunaBench(GameObject parent, string name, Vector3 position, float yaw, float length, Finishes f)
    {
        var bench = Shapes.Root(parent, name, position, yaw);
        // The lower block ends at z = 0.05, exactly where the upper one begins, and their tops at
        // 0.9 and 1.8 form two even steps.
        Blocks.Box(bench, "Lower", new Vector3(0f, 0.45f, 0.4f), new Vector3(length, 0.9f, 0.7f), f[Finish.PaleWood]);
        Blocks.Box(bench, "Upper", new Vector3(0f, 0.9f, -0.3f), new Vector3(length, 1.8f, 0.7f), f[Finish.PaleWood]);
        // Stands 0.15 past the +X end of the benches, so the whole set is longer than the length
        // given: with length 3 the stove fills x = 1.65 to 2.35.
        Blocks.Box(bench, "Stove", new Vector3(length / 2f + 0.5f, 0.5f, 0.4f), new Vector3(0.7f, 1f, 0.7f), f[Finish.Iron]);
        return bench;
    }

    /// <summary>A cupboard on legs with a screen on it (television, monitor).</summary>
    public static GameObject Screen(GameObject parent, string name, Vector3 position, float yaw, Vector2 screen, float height, Finishes f)
    {
        var set = Shapes.Root(parent, name, position, yaw);
        // The height parameter is the lower edge of the glass above the root, hence the half
        // screen added to find the centre. The case is 0.15 larger each way, leaving a rim of
        // 0.075 around the glass.
        Blocks.Box(set, "Case", new Vector3(0f, height + screen.Y / 2f, -0.2f), new Vector3(screen.X + 0.15f, screen.Y + 0.15f, 0.5f), f[Finish.Iron]);
        // Its back lies on the case's front face at z = 0.05, so the glass stays visible in front
        // of it.
        Blocks.Box(set, "Glass", new Vector3(0f, height + screen.Y / 2f, 0.06f), new Vector3(screen.X, screen.Y, 0.02f), f[Finish.Screen], solid: false);
        return set;
    }

    /// <summary>A workbench of iron, for the generator room, garage and torture room.</summary>
    public static GameObject Workbench(GameObject parent, string name, Vector3 position, float yaw, float length, Finishes f)
    {
        // The table supplies root, top and legs; the shelf is added to that same root.
        var bench = Furniture.Table(parent, name, position, yaw, new Vector2(length, 0.9f), f, 1.05f);
        // Being 0.2 shorter than the top, it ends at the centre lines of the legs, so the legs
        // appear to carry it. The length must be well over 0.2.
        Blocks.Box(bench, "Shelf", new Vector3(0f, 0.3f, 0f), new Vector3(length - 0.2f, 0.05f, 0.8f), f[Finish.Rust], solid: false);
        return bench;
    }
}
