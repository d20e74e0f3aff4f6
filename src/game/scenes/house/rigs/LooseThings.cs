using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Areas;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// The loose things that stand on the house's furniture and fall when the player comes near: each
/// stands a little over the front edge of what it stands on, held until he is within reach, so
/// once let go it tips off and lands on the floor in front. Boxes and planks in the garage,
/// plates, a bottle and a stack of pans on the kitchen dresser, candlesticks on the dining room's
/// sideboard, a flowerpot on the balcony and a bottle on the living-room dresser by Grandpa's
/// sofa that only he hears.
/// </summary>
public static class LooseThings
{
    /// <summary>He has to walk right up to the furniture: looking on from across the room lets nothing go.</summary>
    public const float ReleaseReach = 1f;
    public const float ShortReach = 0.9f;

    /// <summary>How far a thing's centre stands past the front edge, so it cannot stay up once free.</summary>
    public const float Overhang = 0.03f;

    public const string BalconyStandName = "BlomkrukaStand";

    public enum Kind { Box, BigBox, Plank, Plate, Bottle, Pans, Candlestick, Flowerpot, GranpaBottle }

    /// <summary>A thing, the furniture it stands on, where along that furniture's width, and its size.</summary>
    public readonly record struct Piece(string Name, Kind Kind, string On, float AlongWidth, Vector3 Size);

    /// <summary>The furniture they stand on: its height and depth (its front is its +Z side).</summary>
    public static readonly IReadOnlyDictionary<string, (float Height, float Depth)> Stands = new Dictionary<string, (float, float)>
    {
        ["GarageShelf"] = (2.6f, 0.6f),
        ["KitchenDresser"] = (1.3f, 0.6f),
        ["Sideboard"] = (1.2f, 0.65f),
        ["LivingDresser"] = (1.3f, 0.6f),
        [BalconyStandName] = (1f, 0.4f),
    };

    public static readonly IReadOnlyList<Piece> Pieces =
    [
        new("Kartong", Kind.Box, "GarageShelf", -0.9f, new Vector3(0.5f, 0.4f, 0.4f)),
        new("Kartong", Kind.Box, "GarageShelf", 0.9f, new Vector3(0.45f, 0.35f, 0.4f)),
        new("KartongStor", Kind.BigBox, "GarageShelf", 0f, new Vector3(0.7f, 0.5f, 0.5f)),
        new("Planka", Kind.Plank, "GarageShelf", -1.3f, new Vector3(0.2f, 0.05f, 0.5f)),
        new("Planka", Kind.Plank, "GarageShelf", 1.3f, new Vector3(0.2f, 0.05f, 0.5f)),
        new("Tallrik", Kind.Plate, "KitchenDresser", -0.5f, new Vector3(0.25f, 0.03f, 0.25f)),
        new("Tallrik", Kind.Plate, "KitchenDresser", -0.15f, new Vector3(0.25f, 0.03f, 0.25f)),
        new("Flaska", Kind.Bottle, "KitchenDresser", 0.25f, new Vector3(0.09f, 0.3f, 0.09f)),
        new("Kastruller", Kind.Pans, "KitchenDresser", 0.6f, new Vector3(0.3f, 0.25f, 0.3f)),
        new("Ljusstake", Kind.Candlestick, "Sideboard", -0.6f, new Vector3(0.12f, 0.4f, 0.12f)),
        new("Ljusstake", Kind.Candlestick, "Sideboard", 0.6f, new Vector3(0.12f, 0.4f, 0.12f)),
        new("Blomkruka", Kind.Flowerpot, BalconyStandName, 0f, new Vector3(0.3f, 0.35f, 0.3f)),
        new("GranpaFlaska", Kind.GranpaBottle, "LivingDresser", 0.4f, new Vector3(0.09f, 0.3f, 0.09f)),
    ];

    /// <summary>Puts every thing on its furniture; the stand on the balcony is made here too.</summary>
    public static void Build(SceneObjects s, Finishes f, GameSounds sounds, Template vekkaMark, Template granpaMark)
    {
        ArgumentNullException.ThrowIfNull(s);
        ArgumentNullException.ThrowIfNull(f);
        ArgumentNullException.ThrowIfNull(sounds);
        var balconyStand = BalconyStand(s, f);
        foreach (var piece in Pieces)
        {
            if ((piece.On == BalconyStandName ? balconyStand : s.Named(piece.On)) is not { } stand) continue;
            Place(s, stand, piece, f, sounds, vekkaMark, granpaMark);
        }
    }

    // A plant stand by the railing at the balcony's west end, its front toward the balcony door.
    private static GameObject? BalconyStand(SceneObjects s, Finishes f)
    {
        if (s.Named("BalconyChair") is not { } chair) return null;
        var corner = chair.Transform.Position + new Vector3(-1.2f, 0f, 0.5f);
        var stand = Shapes.Root(chair.Transform.Parent!.GameObject, BalconyStandName, corner, 180f);
        var (height, depth) = Stands[BalconyStandName];
        Blocks.Box(stand, "Post", new Vector3(0f, height / 2f, 0f), new Vector3(depth, height, depth), f[Finish.DarkWood]);
        return stand;
    }

    private static void Place(SceneObjects s, GameObject stand, Piece piece, Finishes f, GameSounds sounds, Template vekkaMark, Template granpaMark)
    {
        var (height, depth) = Stands[piece.On];
        var local = new Vector3(piece.AlongWidth, height + piece.Size.Y / 2f + 0.005f, depth / 2f + Overhang);
        var at = stand.Transform.TransformPoint(local);
        var root = s.World.CreateObject(piece.Name, stand.Transform.Parent?.GameObject);
        root.Transform.SetPositionAndRotation(at, stand.Transform.Rotation);
        // Not something to pick up or to hide behind: aim rays and eyes look past it.
        root.Layer = LayerMask.IgnoreCastsLayer;
        Shape(root, piece, f);
        Props.Solid(root, Vector3.Zero, piece.Size);
        var rigid = root.AddComponent<Rigidbody>();
        rigid.Mass = piece.Kind is Kind.Plate or Kind.Bottle or Kind.GranpaBottle or Kind.Candlestick ? 0.5f : 2f;
        rigid.IsKinematic = true;

        // A thing whose own volumes listen for the floor gets a reach small enough that, turning as
        // it falls, it meets the floor only just before the thing itself does.
        var ownNoise = piece.Kind is Kind.Flowerpot or Kind.GranpaBottle;
        var reachSize = ownNoise ? ShortReach : ReleaseReach;
        var reach = root.AddComponent<BoxCollider>();
        reach.IsTrigger = true;
        reach.Center = new Vector3(0f, 0f, reachSize / 2f - piece.Size.Z / 2f);
        reach.Size = new Vector3(reachSize, ownNoise ? 0.6f : 1.2f, reachSize);
        root.AddComponent<activateRigi>();

        switch (piece.Kind)
        {
            case Kind.Flowerpot:
                root.AddComponent<noiceObjectFalls>().spawnObject = vekkaMark;
                return;
            case Kind.GranpaBottle:
                root.AddComponent<NoiceObjectGranpa>().spawnObjectGranpa = granpaMark;
                return;
        }

        var sensor = Props.Volume(root, "FallSensor", Vector3.Zero, piece.Size + new Vector3(0.06f, 0.06f, 0.06f));
        sensor.Layer = LayerMask.IgnoreCastsLayer;
        SoundSources.Placed(sensor, null, loop: false);
        root.GetComponent<activateRigi>()!.trigger = sensor;
        FloorNoise noise = piece.Kind switch
        {
            Kind.Box => sensor.AddComponent<KartongMakeSound>(),
            Kind.BigBox => BigBox(sensor, root, piece),
            Kind.Plank => Plank(sensor, root),
            Kind.Plate => sensor.AddComponent<ObjectFallFloorDestroys>(),
            Kind.Bottle => sensor.AddComponent<objectSoundAndDestroys>(),
            Kind.Pans => sensor.AddComponent<ObjectFallFloorMultiple>(),
            _ => sensor.AddComponent<ljusstakeFallFloar>(),
        };
        noise.ParentObject = root;
        noise.spawnObject = vekkaMark;
        noise.ObjectLjud = sounds.Get(piece.Kind is Kind.Plate or Kind.Bottle ? "vaseSmash" : piece.Kind is Kind.Box or Kind.BigBox ? "objectLand" : "furnitureFall");
        // Small things on the floor should not trip him up or be kicked round the room once he has been near.
        if (piece.Kind is Kind.Plate or Kind.Candlestick or Kind.Pans) root.AddComponent<ignoreCollisionObject>();
    }

    // The big box has a lid part of its own that goes with the rest once the box lies still.
    private static kartongTrigger BigBox(GameObject sensor, GameObject root, Piece piece)
    {
        var lid = Lid(root, piece);
        var noise = sensor.AddComponent<kartongTrigger>();
        noise.extraCollider = lid;
        return noise;
    }

    // The lid stands proud of the box at his head's height as he walks by: he never bumps into it.
    private static GameObject Lid(GameObject root, Piece piece)
    {
        var lid = root.World.CreateObject("Lid", root);
        lid.Transform.LocalPosition = new Vector3(0f, piece.Size.Y / 2f + 0.02f, 0f);
        lid.Layer = root.Layer;
        lid.AddComponent<BoxCollider>().Size = new Vector3(piece.Size.X, 0.04f, piece.Size.Z);
        lid.AddComponent<ignoreCollision>();
        return lid;
    }

    // A plank the player walks through once it lies on the floor, that anything else still meets.
    private static PlanksMakesSound Plank(GameObject sensor, GameObject root)
    {
        root.AddComponent<plankaHitSpot>();
        return sensor.AddComponent<PlanksMakesSound>();
    }

    private static void Shape(GameObject root, Piece piece, Finishes f)
    {
        var material = piece.Kind switch
        {
            Kind.Box or Kind.BigBox => f[Finish.Paper],
            Kind.Plank => f[Finish.PaleWood],
            Kind.Plate => f[Finish.Porcelain],
            Kind.Bottle or Kind.GranpaBottle => f[Finish.Glass],
            Kind.Pans or Kind.Candlestick => f[Finish.Iron],
            _ => f[Finish.Rust],
        };
        if (piece.Kind is Kind.Plate or Kind.Bottle or Kind.GranpaBottle or Kind.Candlestick or Kind.Flowerpot or Kind.Pans)
        {
            Blocks.Cylinder(root, "Body", Vector3.Zero, piece.Size, material, solid: false, isStatic: false);
        }
        else
        {
            Blocks.Box(root, "Body", Vector3.Zero, piece.Size, material, solid: false, isStatic: false);
        }
    }
}
