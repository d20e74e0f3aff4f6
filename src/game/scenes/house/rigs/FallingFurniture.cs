/*
 * Builds the furniture that can fall, as templates looked up by name in one table of kinds and
 * sizes. Create wraps Build in a template; Build picks a shape method by kind, which adds the
 * visible blocks and returns two boxes in the root's space, Body and Top. Body becomes the
 * collider, and Top the FallSensor carrying the noise component. Tables and standing lamps are
 * then finished, while the other kinds are held still and get a second trigger box in front of
 * them.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Areas;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// The pictures, lamps, small tables and coat hangers that fall and make Vekka come: one template
/// each, so the day's reset can put up a fresh one where a fallen one was. Pictures, hangers and
/// the hanging lamp let go when the player comes near; the standing lamp and the tables fall when
/// he knocks them over. Each carries a volume along its top that meets the floor only when it has
/// fallen.
/// </summary>
public static class FallingFurniture
{
    /// <summary>
    /// Width and depth of the release box. Its centre lies half this far along local +Z, so it
    /// covers 0 to 1.6 in front of the root and 0.8 to each side.
    /// </summary>
    public const float ReleaseReach = 1.6f;

    /// <summary>
    /// Decides the shape, the noise component and whether the piece is held. Hanger is built by the
    /// default arm of the switch in Build, so a new kind needs its own arm there.
    /// </summary>
    private enum Kind { Picture, Table, StandingLamp, HangingLamp, Hanger }

    /// <summary>
    /// The key is also the template's name, and an unknown name throws when the template's build
    /// lambda runs, not in Create. Size depends on the kind: width and height for a picture, width
    /// and depth for a table, shade width and full height for a standing lamp, board width and
    /// board height above the root for a hanger.
    /// </summary>
    private static readonly Dictionary<string, (Kind Kind, Vector2 Size)> Pieces = new()
    {
        ["TavlaTrappRoom"] = (Kind.Picture, new Vector2(1.2f, 0.9f)),
        ["TavlaTrappa"] = (Kind.Picture, new Vector2(1f, 0.8f)),
        ["LitetBordPianoRoom"] = (Kind.Table, new Vector2(0.8f, 0.8f)),
        ["TavlaToa"] = (Kind.Picture, new Vector2(0.8f, 0.6f)),
        ["TavlaTVroom"] = (Kind.Picture, new Vector2(1.2f, 0.9f)),
        ["LampaTVroom"] = (Kind.StandingLamp, new Vector2(0.5f, 1.8f)),
        ["Galge"] = (Kind.Hanger, new Vector2(0.9f, 2.2f)),
        ["Galge2"] = (Kind.Hanger, new Vector2(0.9f, 2.2f)),
        ["TavlaPL2"] = (Kind.Picture, new Vector2(1.2f, 0.9f)),
        ["LampaMatsal"] = (Kind.HangingLamp, new Vector2(0.6f, 1f)),
        ["LitetBordMatsal"] = (Kind.Table, new Vector2(0.8f, 0.8f)),
    };

    /// <summary>The template of the piece of that name; its copies make noise for Vekka with <paramref name="marker"/>.</summary>
    public static Template Create(string name, Finishes f, GameSounds sounds, Template marker) =>
        new(name, root => Build(root, Pieces[name], f, sounds, marker));

    /// <summary>
    /// Marker is not placed here; it is only passed to the noise component as spawnObject.
    /// </summary>
    private static void Build(GameObject root, (Kind Kind, Vector2 Size) piece, Finishes f, GameSounds sounds, Template marker)
    {
        var size = piece.Size;
        var (body, top) = piece.Kind switch
        {
            Kind.Picture => Picture(root, size, f),
            Kind.Table => Table(root, size, f),
            Kind.StandingLamp => StandingLamp(root, size, f),
            Kind.HangingLamp => HangingLamp(root, size, f),
            _ => Hanger(root, size, f),
        };
        // The shape methods make their blocks with solid: false, so this single box gives the
        // piece its solid form.
        Props.Solid(root, body.Center, body.Size);
        var rigid = root.AddComponent<Rigidbody>();
        rigid.Mass = 4f;
        // Top reaches slightly past Body, so the sensor can touch a surface the solid box is
        // resting on.
        var sensor = Props.Volume(root, "FallSensor", top.Center, top.Size);
        sensor.Layer = LayerMask.IgnoreCastsLayer;
        // The source gets no clip here; the sounds go into ObjectLjud on the noise component
        // below.
        SoundSources.Placed(sensor, null, loop: false);
        // Pictures use a component that takes an array of two sounds, the other kinds one that
        // takes a single sound.
        if (piece.Kind == Kind.Picture)
        {
            var noise = sensor.AddComponent<objectsFallFloorTavla>();
            noise.ParentObject = root;
            noise.spawnObject = marker;
            noise.ObjectLjud = [sounds.Get("furnitureFall"), sounds.Get("objectLand")];
        }
        else
        {
            var noise = sensor.AddComponent<objectFallFloor>();
            noise.ParentObject = root;
            noise.spawnObject = marker;
            noise.ObjectLjud = sounds.Get("furnitureFall");
        }
        // These two keep a body that moves freely from the start, so a push can topple them; they
        // need no release box.
        if (piece.Kind is Kind.Table or Kind.StandingLamp) return;
        // Things on a wall or under the ceiling hold still until the player comes near.
        rigid.IsKinematic = true;
        // The box is 2.6 high and centred 1 below the body's centre, so it runs from 2.3 below to
        // 0.3 above it. For "Galge" the body centre is at 1.7, giving a span from -0.6 to 2.0.
        var reach = root.AddComponent<BoxCollider>();
        reach.IsTrigger = true;
        reach.Center = new Vector3(0f, body.Center.Y - 1f, ReleaseReach / 2f);
        reach.Size = new Vector3(ReleaseReach, 2.6f, ReleaseReach);
        root.AddComponent<activateRigi>().trigger = sensor;
    }

    /// <summary>
    /// The root is the middle of the frame and +Z faces the room. The sensor surrounds the whole
    /// frame by 0.02 on each side, so it does not matter which edge lands first.
    /// </summary>
    private static ((Vector3 Center, Vector3 Size) Body, (Vector3 Center, Vector3 Size) Top) Picture(GameObject root, Vector2 size, Finishes f)
    {
        Blocks.Box(root, "Frame", Vector3.Zero, new Vector3(size.X, size.Y, 0.05f), f[Finish.DarkWood], solid: false, isStatic: false);
        Blocks.Box(root, "Canvas", new Vector3(0f, 0f, 0.03f), new Vector3(size.X - 0.12f, size.Y - 0.12f, 0.01f), f[Finish.Paper], solid: false, isStatic: false);
        var frame = new Vector3(size.X, size.Y, 0.06f);
        return ((Vector3.Zero, frame), (Vector3.Zero, frame + new Vector3(0.04f, 0.04f, 0.04f)));
    }

    /// <summary>
    /// The root is on the floor. The top spans 0.72 to 0.80 and the legs 0 to 0.72, so they meet
    /// without overlapping.
    /// </summary>
    private static ((Vector3 Center, Vector3 Size) Body, (Vector3 Center, Vector3 Size) Top) Table(GameObject root, Vector2 size, Finishes f)
    {
        const float height = 0.8f;
        Blocks.Box(root, "Top", new Vector3(0f, height - 0.04f, 0f), new Vector3(size.X, 0.08f, size.Y), f[Finish.DarkWood], solid: false, isStatic: false);
        // The signs choose the corner. With a size of 0.8 the leg centres lie at 0.3 from the
        // middle.
        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
        {
            Blocks.Box(root, "Leg", new Vector3(x * (size.X / 2f - 0.1f), (height - 0.08f) / 2f, z * (size.Y / 2f - 0.1f)),
                new Vector3(0.08f, height - 0.08f, 0.08f), f[Finish.DarkWood], solid: false, isStatic: false);
        }
        // Body fills the space between the legs too. The sensor spans 0.70 to 0.82, clear of the
        // floor while the table stands.
        return ((new Vector3(0f, height / 2f, 0f), new Vector3(size.X, height, size.Y)),
            (new Vector3(0f, height - 0.04f, 0f), new Vector3(size.X + 0.04f, 0.12f, size.Y + 0.04f)));
    }

    /// <summary>
    /// The solid box is a 0.3 wide column, narrower than the shade. The sensor around the 0.5 shade
    /// reaches 0.27 from the axis against the column's 0.15, so it touches the floor when the lamp
    /// lies down.
    /// </summary>
    private static ((Vector3 Center, Vector3 Size) Body, (Vector3 Center, Vector3 Size) Top) StandingLamp(GameObject root, Vector2 size, Finishes f)
    {
        var height = size.Y;
        Blocks.Box(root, "Stand", new Vector3(0f, height / 2f, 0f), new Vector3(0.06f, height, 0.06f), f[Finish.Iron], solid: false, isStatic: false);
        Blocks.Cylinder(root, "Shade", new Vector3(0f, height, 0f), new Vector3(size.X, 0.35f, size.X), f[Finish.Paper], solid: false, isStatic: false);
        Lamps.Glow(root, new Vector3(0f, height - 0.1f, 0f), 6f, 0.8f);
        return ((new Vector3(0f, height / 2f, 0f), new Vector3(0.3f, height, 0.3f)),
            (new Vector3(0f, height, 0f), new Vector3(size.X + 0.04f, 0.4f, size.X + 0.04f)));
    }

    /// <summary>
    /// The root is the hanging point, so everything lies at negative heights: the cord runs from 0
    /// to -0.6, and the solid box covers -0.575 to -0.925.
    /// </summary>
    private static ((Vector3 Center, Vector3 Size) Body, (Vector3 Center, Vector3 Size) Top) HangingLamp(GameObject root, Vector2 size, Finishes f)
    {
        Blocks.Box(root, "Cord", new Vector3(0f, -0.3f, 0f), new Vector3(0.02f, 0.6f, 0.02f), f[Finish.Rubber], solid: false, isStatic: false);
        Blocks.Cylinder(root, "Shade", new Vector3(0f, -0.7f, 0f), new Vector3(size.X, 0.25f, size.X), f[Finish.Paper], solid: false, isStatic: false);
        Blocks.Box(root, "Bulb", new Vector3(0f, -0.88f, 0f), new Vector3(0.12f, 0.12f, 0.12f), f[Finish.Bulb], solid: false, isStatic: false);
        Lamps.Glow(root, new Vector3(0f, -1f, 0f), 9f, 1.2f);
        var shade = (new Vector3(0f, -0.75f, 0f), new Vector3(size.X, 0.35f, size.X));
        return (shade, (shade.Item1, shade.Item2 + new Vector3(0.04f, 0.04f, 0.04f)));
    }

    /// <summary>
    /// Heights count up from the root. With a height of 2.2 the box spans 1.05 to 2.35, enclosing
    /// both the coat (1.05 to 2.15) and the board.
    /// </summary>
    private static ((Vector3 Center, Vector3 Size) Body, (Vector3 Center, Vector3 Size) Top) Hanger(GameObject root, Vector2 size, Finishes f)
    {
        Blocks.Box(root, "Board", new Vector3(0f, size.Y, 0f), new Vector3(size.X, 0.12f, 0.05f), f[Finish.DarkWood], solid: false, isStatic: false);
        Blocks.Box(root, "Coat", new Vector3(0f, size.Y - 0.6f, 0.12f), new Vector3(0.6f, 1.1f, 0.2f), f[Finish.Fabric], solid: false, isStatic: false);
        var hanger = (new Vector3(0f, size.Y - 0.5f, 0.08f), new Vector3(size.X, 1.3f, 0.3f));
        return (hanger, (hanger.Item1, hanger.Item2 + new Vector3(0.04f, 0.04f, 0.04f)));
    }
}
