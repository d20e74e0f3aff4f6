using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The spider room in the cellar's north-west, reached only crouching through the vent from the
/// cellar hall in its east wall: the nest, a webbed alcove in the west wall with the hatch that can
/// shut it and the button above that drops the hatch, the food plate, the retreat in the north-west
/// corner, and the volumes that start, grow, stop and reset the hunt. The zone starts in front of
/// the nest, with the button's reach just outside it; deep inside it grows to all but the strip by
/// the vent, where the way out is.
/// </summary>
public static class SpiderRoom
{
    /// <summary>
    /// The nest's stored frame: the hatch moves the spider's home points to fixed places in it (tens
    /// of units), scaled and shifted so that they land on the floor just outside the shut hatch.
    /// </summary>
    public const float NestFrameScale = 0.02f;
    public static readonly Vector3 NestFrameOffset = new(0f, -1.72f, 1.9f);

    public const float AlcoveWidth = 2.3f;
    public const float AlcoveDepth = 1.4f;
    public const float AlcoveHeight = 1.45f;

    /// <summary>Where the spider sits at home, in the nest's own frame (+Z out into the room).</summary>
    public static readonly Vector3 Home = new(0f, 0f, 0.9f);

    /// <summary>What it runs for coming home: the back of the nest, so it is in before it gets there.</summary>
    public static readonly Vector3 NestBack = new(0f, 0f, 0.3f);

    public static void Build(HouseBuild house)
    {
        var f = house.Finishes;
        var room = house.Plan.Cellar.Room('i');
        var area = house.Group("SpiderRoom");
        var middle = room.Depth / 2f;

        var nest = Shapes.Root(area, "SpiderNest", room.FromSouthWest(0f, middle), 90f);
        Alcove(nest, f);
        var frame = Props.Marker(nest, "SpiderNestSpace", NestFrameOffset);
        frame.Transform.LocalScale = new Vector3(NestFrameScale);
        var nestPoint = Props.Marker(frame, "spiderNestPosition", InFrame(NestBack), 180f);
        Props.Marker(frame, "spiderStartPosition", InFrame(Home));
        // The home volume goes with the nest point, so a spider shut out still finds home. It lies
        // behind where the spider sits, so one setting out from home does not pass through it.
        var reset = Props.Volume(nestPoint, "resetSpider", new Vector3(0f, 25f, 0f), new Vector3(100f, 50f, 20f));
        reset.Layer = LayerMask.IgnoreCastsLayer;
        Hatch(nest, f);
        var button = Props.Target(nest, "shootSpiderButton", GameObject.Untagged, new Vector3(AlcoveWidth / 2f + 0.25f, 1.6f, AlcoveDepth + 0.03f),
            new Vector3(0.25f, 0.25f, 0.06f), f[Finish.Blood]);
        Blocks.Box(nest, "ButtonPlate", new Vector3(AlcoveWidth / 2f + 0.25f, 1.6f, AlcoveDepth - 0.01f), new Vector3(0.4f, 0.4f, 0.03f), f[Finish.Iron], solid: false);
        button.Layer = Props.ItemLayer;

        var retreat = Props.Marker(area, "spiderNotHuntPosition", room.FromNorthWest(2.5f, 1.5f));
        Props.Volume(retreat, "SpiderBackoff", new Vector3(0f, 0.5f, 0f), new Vector3(1.5f, 1f, 1.5f)).SetActive(false);

        var plate = Props.Marker(area, "FoodPlate", room.FromSouthWest(5.5f, 2f));
        Blocks.Cylinder(plate, "Plate", new Vector3(0f, 0.03f, 0f), new Vector3(0.6f, 0.04f, 0.6f), f[Finish.Porcelain], solid: false, isStatic: false);
        Props.Volume(plate, "spiderFoodTrigger", new Vector3(0f, 0.4f, 0f), new Vector3(1f, 0.8f, 1f));
        var meat = Props.Marker(plate, "meatOnPlate", new Vector3(0f, 0.1f, 0f));
        ItemModels.Build(meat, ItemKinds.Meat.Tag);
        meat.SetActive(false);

        Props.Volume(plate, "spiderMeatDrop", new Vector3(0f, 0.4f, 0f), new Vector3(1.2f, 0.8f, 1.2f));

        var depth = room.Depth - 1f;
        Props.Volume(area, "spiderTrigger", room.FromSouthWest(1.75f, middle, 1.2f), new Vector3(3.5f, 2.4f, depth));
        Props.Volume(area, "spiderTrigger2", room.FromSouthWest(5f, middle, 1.2f), new Vector3(9.5f, 2.4f, depth)).SetActive(false);
        Props.Volume(area, "spiderHuntPlayer", room.FromSouthWest(2.2f, middle, 1.2f), new Vector3(1.5f, 2.4f, 4f));
        // Just outside the zone, in reach of the button: he can shut the hatch before it sees him.
        Props.Volume(area, "shootbuttonReach", room.FromSouthWest(4.5f, middle - 0.75f, 1.2f), new Vector3(1.5f, 2.4f, 3f));
        Props.Volume(area, "playerLeaveSpider", room.FromSouthEast(0.6f, middle, 1f), new Vector3(1f, 2f, 3f));
        Lamps.Bare(area, "SpiderRoomBulb", room.Center with { Y = room.FloorY + HouseLevels.CeilingHeight }, f, 6f, 0.35f);
    }

    private static Vector3 InFrame(Vector3 inNest) => (inNest - NestFrameOffset) / NestFrameScale;

    // A low alcove of old planks against the wall, hung with web.
    private static void Alcove(GameObject nest, Finishes f)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Blocks.Box(nest, "NestSide", new Vector3(side * (AlcoveWidth / 2f + 0.05f), AlcoveHeight / 2f, AlcoveDepth / 2f),
                new Vector3(0.1f, AlcoveHeight, AlcoveDepth), f[Finish.DarkWood]);
        }
        Blocks.Box(nest, "NestRoof", new Vector3(0f, AlcoveHeight + 0.05f, AlcoveDepth / 2f), new Vector3(AlcoveWidth + 0.2f, 0.1f, AlcoveDepth), f[Finish.DarkWood]);
        Blocks.Box(nest, "Web", new Vector3(0f, AlcoveHeight / 2f, 0.06f), new Vector3(AlcoveWidth - 0.1f, AlcoveHeight - 0.1f, 0.02f), f[Finish.Linen], solid: false);
        foreach (var (x, y, z, w) in new[] { (-0.6f, 1.2f, 0.9f, 0.9f), (0.5f, 1.3f, 1.1f, 1.1f), (0.8f, 0.4f, 0.5f, 0.7f) })
        {
            Blocks.Box(nest, "WebStrand", new Vector3(x, y, z), new Vector3(w, 0.01f, 0.01f), f[Finish.Linen], solid: false);
        }
    }

    // The hatch hangs open against the alcove's south side; its clip swings it across the mouth.
    private static void Hatch(GameObject nest, Finishes f)
    {
        var hatch = Props.Marker(nest, "luckaAnim", new Vector3(-AlcoveWidth / 2f, 0f, AlcoveDepth));
        Blocks.Box(hatch, "Hatch", new Vector3(AlcoveWidth / 2f, AlcoveHeight / 2f, 0f), new Vector3(AlcoveWidth, AlcoveHeight, 0.06f), f[Finish.Rust],
            solid: false, isStatic: false);
        hatch.AddComponent<Animation>().AddClip(new AnimationClip(shootSpiderButton.HatchClip, 0.5f)
            .Rotation("", Interpolation.Smooth, (0f, new Vector3(0f, -100f, 0f)), (0.5f, Vector3.Zero)));
        hatch.Transform.LocalRotation = Rotation3.Euler(0f, -100f, 0f);
    }
}
