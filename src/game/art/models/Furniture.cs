/*
 * Builds furniture as a root object with box children, using the same scheme throughout: place the
 * root, add pieces at offsets from the middle of the piece, return the object. Sizes are full
 * extents and positions are box centres, so a box resting on the floor is centred at half its
 * height. Corners gives the leg positions for bed, table and chair, and Bookshelf fills the
 * cabinet made by Carcass. Boxes are static unless told otherwise; the picture and the coffin lid
 * opt out, and a bookshelf can. Rug is the exception in shape, being a single box without a root
 * of its own.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// Furniture made of a few boxes and cylinders, sized for the house's tall rooms. Each piece stands on
/// the floor at its position, faces +Z turned by <c>yaw</c> degrees, and never moves (static).
/// </summary>
public static class Furniture
{

    /// <summary>A bed with its headboard at −Z: frame, mattress, pillow, blanket and four legs.</summary>
    public static GameObject Bed(GameObject parent, string name, Vector3 position, float yaw, Finishes f)
    {
        var bed = Shapes.Root(parent, name, position, yaw);
        // The other pieces derive their width and depth from these two, but the heights are fixed
        // and stack: legs to 0.34, frame to 0.50, mattress to 0.70. Changing one height means
        // moving everything above it.
        const float width = 1.6f, length = 2.9f;
        Blocks.Box(bed, "Frame", new Vector3(0f, 0.42f, 0f), new Vector3(width, 0.16f, length), f[Finish.DarkWood]);
        Blocks.Box(bed, "Mattress", new Vector3(0f, 0.6f, 0.05f), new Vector3(width - 0.1f, 0.2f, length - 0.2f), f[Finish.Linen], solid: false);
        // Set 0.01 into the mattress and 0.03 wider on each side so it covers the edges. It starts
        // at z = -0.475, leaving the pillow, which ends at -0.80, uncovered.
        Blocks.Box(bed, "Blanket", new Vector3(0f, 0.72f, 0.45f), new Vector3(width - 0.04f, 0.06f, length - 1.05f), f[Finish.Fabric], solid: false);
        Blocks.Box(bed, "Pillow", new Vector3(0f, 0.76f, -length / 2f + 0.4f), new Vector3(width - 0.5f, 0.14f, 0.5f), f[Finish.Linen], solid: false);
        Blocks.Box(bed, "Headboard", new Vector3(0f, 0.75f, -length / 2f + 0.04f), new Vector3(width, 1.5f, 0.08f), f[Finish.DarkWood]);
        Blocks.Box(bed, "Footboard", new Vector3(0f, 0.5f, length / 2f - 0.04f), new Vector3(width, 1f, 0.08f), f[Finish.DarkWood]);
        // The inset of 0.06 exceeds half a leg's thickness (0.05), which keeps the legs just
        // inside the frame's outline.
        foreach (var (x, z) in Corners(width / 2f - 0.06f, length / 2f - 0.06f))
        {
            Blocks.Box(bed, "Leg", new Vector3(x, 0.17f, z), new Vector3(0.1f, 0.34f, 0.1f), f[Finish.DarkWood], solid: false);
        }
        return bed;
    }

    public static GameObject Table(GameObject parent, string name, Vector3 position, float yaw, Vector2 top, Finishes f, float height = 0.95f)
    {
        var table = Shapes.Root(parent, name, position, yaw);
        // The centre is half a thickness below the height, so the upper face lies exactly at the
        // height asked for and things can be put down there.
        Blocks.Box(table, "Top", new Vector3(0f, height - 0.04f, 0f), new Vector3(top.X, 0.08f, top.Y), f[Finish.DarkWood]);
        // The second component of top is the depth along Z. Legs are centred 0.1 in from the
        // edges, so a top must be clearly larger than 0.2 both ways.
        foreach (var (x, z) in Corners(top.X / 2f - 0.1f, top.Y / 2f - 0.1f))
        {
            // Legs end where the top begins: at the default height of 0.95 they are 0.87 tall.
            // They are solid, unlike those of the bed and the chair.
            Blocks.Box(table, "Leg", new Vector3(x, (height - 0.08f) / 2f, z), new Vector3(0.1f, height - 0.08f, 0.1f), f[Finish.DarkWood]);
        }
        return table;
    }

    /// <summary>A chair whose back is at −Z.</summary>
    public static GameObject Chair(GameObject parent, string name, Vector3 position, float yaw, Finishes f)
    {
        var chair = Shapes.Root(parent, name, position, yaw);
        Blocks.Box(chair, "Seat", new Vector3(0f, 0.62f, 0f), new Vector3(0.6f, 0.07f, 0.6f), f[Finish.DarkWood]);
        // Its rear face at z = -0.30 is flush with the seat's, and it starts at 0.65, just inside
        // the seat's top at 0.655, so no gap shows.
        Blocks.Box(chair, "Back", new Vector3(0f, 1.05f, -0.27f), new Vector3(0.6f, 0.8f, 0.06f), f[Finish.DarkWood], solid: false);
        foreach (var (x, z) in Corners(0.25f, 0.25f))
        {
            Blocks.Box(chair, "Leg", new Vector3(x, 0.3f, z), new Vector3(0.06f, 0.6f, 0.06f), f[Finish.DarkWood], solid: false);
        }
        return chair;
    }

    /// <summary>A sofa whose back is at −Z.</summary>
    public static GameObject Sofa(GameObject parent, string name, Vector3 position, float yaw, float length, Finishes f)
    {
        var sofa = Shapes.Root(parent, name, position, yaw);
        Blocks.Box(sofa, "Base", new Vector3(0f, 0.3f, 0f), new Vector3(length, 0.4f, 1.1f), f[Finish.Leather]);
        // Half a metre shorter than the sofa, while the arms take 0.28 at each end, so the
        // cushions tuck 0.03 under each arm. The length must exceed 0.5.
        Blocks.Box(sofa, "Cushions", new Vector3(0f, 0.58f, 0.08f), new Vector3(length - 0.5f, 0.16f, 0.9f), f[Finish.Fabric], solid: false);
        Blocks.Box(sofa, "Back", new Vector3(0f, 0.85f, -0.45f), new Vector3(length, 0.75f, 0.25f), f[Finish.Leather]);
        // Half an arm's width in from each end, which puts the outer faces flush with the base.
        foreach (var x in (ReadOnlySpan<float>)[-length / 2f + 0.14f, length / 2f - 0.14f])
        {
            Blocks.Box(sofa, "Arm", new Vector3(x, 0.62f, 0.05f), new Vector3(0.28f, 0.4f, 1.05f), f[Finish.Leather]);
        }
        return sofa;
    }

    /// <summary>A tall cabinet body open at +Z (wardrobes, lockers, bookshelves carry their doors or books).</summary>
    public static GameObject Carcass(GameObject parent, string name, Vector3 position, float yaw, Vector3 size, Material material)
    {
        // The size is the outer size. The space inside is 0.1 narrower, begins at 0.12 above the
        // floor and ends 0.05 below the top; doors and contents have to be fitted to that.
        var body = Shapes.Root(parent, name, position, yaw);
        const float board = 0.05f;
        Blocks.Box(body, "Back", new Vector3(0f, size.Y / 2f, -size.Z / 2f + board / 2f), new Vector3(size.X, size.Y, board), material);
        Blocks.Box(body, "Top", new Vector3(0f, size.Y - board / 2f, 0f), new Vector3(size.X, board, size.Z), material);
        Blocks.Box(body, "Bottom", new Vector3(0f, 0.06f, 0f), new Vector3(size.X, 0.12f, size.Z), material);
        foreach (var x in (ReadOnlySpan<float>)[-size.X / 2f + board / 2f, size.X / 2f - board / 2f])
        {
            Blocks.Box(body, "Side", new Vector3(x, size.Y / 2f, 0f), new Vector3(board, size.Y, size.Z), material);
        }
        return body;
    }

    /// <summary>A bookshelf against a wall behind it, its shelves filled with rows of books.</summary>
    public static GameObject Bookshelf(GameObject parent, string name, Vector3 position, float yaw, Vector3 size, Finishes f, bool isStatic = true)
    {
        var shelf = Carcass(parent, name, position, yaw, size, f[Finish.DarkWood]);
        // The cast drops the fraction: a height of 2.4 gives 4.36 and so 4 shelves. Below 0.55 the
        // count is zero, the loop is skipped and the cabinet stays empty.
        var shelves = (int)(size.Y / 0.55f);
        for (var i = 1; i <= shelves; i++)
        {
            // Dividing by one more than the count spaces the shelves evenly between floor and top:
            // for 2.4 and 4 shelves they come at 0.48, 0.96, 1.44 and 1.92.
            var y = i * size.Y / (shelves + 1);
            // The 0.1 taken off the width is the two side boards, so the shelf fits exactly
            // between them.
            Blocks.Box(shelf, "Shelf", new Vector3(0f, y, 0f), new Vector3(size.X - 0.1f, 0.04f, size.Z - 0.05f), f[Finish.DarkWood], solid: false);
            // The row goes under its shelf, from 0.38 below the shelf's centre up to its
            // underside, so the space above the highest shelf stays empty. Odd and even rows
            // alternate in colour.
            Blocks.Box(shelf, "Books", new Vector3(0f, y - 0.2f, 0.02f), new Vector3(size.X - 0.2f, 0.36f, size.Z - 0.15f),
                i % 2 == 0 ? f[Finish.Leather] : f[Finish.Rug], solid: false);
        }
        if (!isStatic)
        {
            // Has to come after the loop, so that shelves and books are included along with the
            // cabinet boards; a renderer left static would not be ready to move with the rest.
            foreach (var renderer in shelf.GetComponentsInChildren<MeshRenderer>()) renderer.Static = false;
        }
        return shelf;
    }

    public static GameObject Rug(GameObject parent, Vector3 center, Vector2 size, Finishes f)
    {
        // The centre is given at floor level; lifting by half the thickness rests the underside on
        // it, with the top 0.02 higher. The rug lies along the parent's axes, as there is no yaw.
        var rug = Blocks.Box(parent, "Rug", center + new Vector3(0f, 0.01f, 0f), new Vector3(size.X, 0.02f, size.Y), f[Finish.Rug]);
        // The tag sits on the returned box itself, and a search by tag must use this exact
        // spelling.
        rug.Tag = "matta";
        return rug;
    }

    /// <summary>A framed picture hanging on a wall behind it (−Z).</summary>
    public static GameObject Picture(GameObject parent, string name, Vector3 position, float yaw, Vector2 size, Finishes f)
    {
        // The position is the middle of the frame, not a point on the floor. The frame is 0.05
        // deep, so the wall's surface belongs 0.025 behind it.
        var picture = Shapes.Root(parent, name, position, yaw);
        Blocks.Box(picture, "Frame", Vector3.Zero, new Vector3(size.X, size.Y, 0.05f), f[Finish.DarkWood], solid: false, isStatic: false);
        // Lies on the frame's front face and leaves a border of 0.06 all round, so both sides of
        // the size must exceed 0.12.
        Blocks.Box(picture, "Canvas", new Vector3(0f, 0f, 0.03f), new Vector3(size.X - 0.12f, size.Y - 0.12f, 0.01f), f[Finish.Paper], solid: false, isStatic: false);
        return picture;
    }

    public static GameObject Cradle(GameObject parent, string name, Vector3 position, float yaw, Finishes f)
    {
        var cradle = Shapes.Root(parent, name, position, yaw);
        Blocks.Box(cradle, "Basket", new Vector3(0f, 0.55f, 0f), new Vector3(0.8f, 0.4f, 1.3f), f[Finish.PaleWood]);
        Blocks.Box(cradle, "Linen", new Vector3(0f, 0.76f, 0f), new Vector3(0.7f, 0.04f, 1.2f), f[Finish.Linen], solid: false);
        foreach (var z in (ReadOnlySpan<float>)[-0.6f, 0.6f])
        {
            Blocks.Box(cradle, "Rocker", new Vector3(0f, 0.2f, z), new Vector3(1f, 0.1f, 0.08f), f[Finish.PaleWood], solid: false);
            // Runs from 0.15 to 0.45, overlapping both the rocker and the basket's underside at
            // 0.35, which joins the two visually.
            Blocks.Box(cradle, "Post", new Vector3(0f, 0.3f, z), new Vector3(0.08f, 0.3f, 0.08f), f[Finish.PaleWood], solid: false);
        }
        return cradle;
    }

    /// <summary>A coffin on trestles, its lid a separate child named <paramref name="lidName"/> hinged at −X.</summary>
    public static GameObject Coffin(GameObject parent, string name, string lidName, Vector3 position, float yaw, Finishes f)
    {
        var coffin = Shapes.Root(parent, name, position, yaw);
        Blocks.Box(coffin, "Box", new Vector3(0f, 0.75f, 0f), new Vector3(1f, 0.6f, 2.6f), f[Finish.DarkWood]);
        foreach (var z in (ReadOnlySpan<float>)[-0.9f, 0.9f])
        {
            Blocks.Box(coffin, "Trestle", new Vector3(0f, 0.22f, z), new Vector3(1.1f, 0.45f, 0.12f), f[Finish.PaleWood]);
        }
        // An empty object acting as the hinge: the slab is its child, so turning this object
        // swings the slab about its edge and not about its middle.
        var lid = parent.World.CreateObject(lidName, coffin);
        // Hinged across the head end, so the lid swings up about its own x axis.
        lid.Transform.LocalPosition = new Vector3(0f, 1.08f, -1.32f);
        // Shifted forward by half its length, so its near edge lies on the hinge at the -Z end and
        // the closed lid covers z = -1.32 to 1.32, 0.02 past the box at both ends. It is not
        // static because it has to move.
        Blocks.Box(lid, "Lid", new Vector3(0f, 0f, 1.32f), new Vector3(1.04f, 0.08f, 2.64f), f[Finish.DarkWood], isStatic: false);
        return coffin;
    }

    /// <summary>
    /// Takes half extents, already inset by the caller, and returns the four sign combinations:
    /// (0.25, 0.25) gives the corners of a square 0.5 wide around the origin.
    /// </summary>
    private static (float X, float Z)[] Corners(float x, float z) => [(-x, -z), (x, -z), (-x, z), (x, z)];
}
