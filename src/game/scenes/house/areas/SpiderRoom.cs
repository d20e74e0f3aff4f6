using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The spider room in the cellar's north-west, reached only through the vent from the cellar hall:
/// the nest in the west wall with its hatch and the arrow button that shuts it, the food plate, the
/// retreat, and the volumes that start, stop and reset the hunt.
/// </summary>
public static class SpiderRoom
{
    /// <summary>The nest's local frame is scaled so the stored hatch points (tens of units) land just outside it.</summary>
    public const float NestFrameScale = 0.02f;

    public static void Build(HouseBuild house)
    {
        var f = house.Finishes;
        var room = house.Plan.Cellar.Room('i');
        var area = house.Group("SpiderRoom");

        var nestAt = room.FromSouthWest(0.3f, room.Depth / 2f);
        var nest = Shapes.Root(area, "SpiderNest", nestAt, 90f);
        Blocks.Box(nest, "NestFrame", new Vector3(0f, 1.2f, 0f), new Vector3(2.2f, 2.4f, 0.3f), f[Finish.DarkWood]);
        Blocks.Box(nest, "Web", new Vector3(0f, 1.2f, 0.16f), new Vector3(1.8f, 2f, 0.02f), f[Finish.Linen], solid: false);
        var frame = Props.Marker(nest, "SpiderNestSpace", Vector3.Zero);
        frame.Transform.LocalScale = new Vector3(NestFrameScale);
        Props.Marker(frame, "spiderNestPosition", new Vector3(20.28f, 91.04f, -17.06f));
        Props.Marker(frame, "spiderStartPosition", new Vector3(22.68f, 90.5774f, -9.64f));
        var hatch = Props.Marker(nest, "luckaAnim", new Vector3(-0.9f, 0.2f, 0.3f));
        Blocks.Box(hatch, "Hatch", new Vector3(0.9f, 1f, 0f), new Vector3(1.8f, 2f, 0.06f), f[Finish.Rust], solid: false, isStatic: false);
        hatch.AddComponent<Animation>().AddClip(new AnimationClip("SpiderLuckaClose", 0.5f)
            .Rotation("", Interpolation.Smooth, (0f, new Vector3(0f, -100f, 0f)), (0.5f, Vector3.Zero)));
        hatch.Transform.LocalRotation = Rotation3.Euler(0f, -100f, 0f);
        Props.Target(nest, "shootSpiderButton", GameObject.Untagged, new Vector3(1.4f, 2.2f, 0.2f), new Vector3(0.25f, 0.25f, 0.05f), f[Finish.Blood]);

        Props.Marker(area, "spiderPlayerPosition", room.FromSouthEast(1.5f, room.Depth / 2f), -90f);
        var retreat = Props.Marker(area, "spiderNotHuntPosition", room.FromNorthWest(1.5f, 1.5f));
        Props.Volume(retreat, "SpiderBackoff", Vector3.Zero + new Vector3(0f, 0.5f, 0f), new Vector3(1.5f, 1f, 1.5f));

        var plate = Props.Marker(area, "FoodPlate", room.FromSouthWest(3f, 2f));
        Blocks.Cylinder(plate, "Plate", new Vector3(0f, 0.03f, 0f), new Vector3(0.6f, 0.04f, 0.6f), f[Finish.Porcelain], solid: false, isStatic: false);
        Props.Volume(plate, "spiderFoodTrigger", new Vector3(0f, 0.4f, 0f), new Vector3(1f, 0.8f, 1f));
        Props.Marker(plate, "meatOnPlate", new Vector3(0f, 0.08f, 0f)).SetActive(false);

        var whole = new Vector3(room.Width - 1f, 2.4f, room.Depth - 1f);
        Props.Volume(area, "spiderTrigger", room.Center + new Vector3(0f, 1.2f, 0f), whole);
        Props.Volume(area, "spiderTrigger2", room.FromSouthEast(2f, room.Depth / 2f, 1.2f), new Vector3(3f, 2.4f, 4f));
        Props.Volume(area, "spiderHuntPlayer", room.Center + new Vector3(-2f, 1.2f, 0f), new Vector3(3f, 2.4f, 3f));
        Props.Volume(area, "spiderHitPlayer", nestAt + new Vector3(1.5f, 1.2f, 0f), new Vector3(2f, 2.4f, 2.5f));
        Props.Volume(area, "resetSpider", nestAt + new Vector3(0.6f, 1.2f, 0f), new Vector3(0.8f, 2.4f, 2.2f));
        Props.Volume(area, "playerLeaveSpider", room.FromSouthEast(0.6f, room.Depth / 2f, 1f), new Vector3(1f, 2f, 3f));
        Lamps.Bare(area, "SpiderRoomBulb", room.Center with { Y = room.FloorY + HouseLevels.CeilingHeight }, f, 6f, 0.35f);
    }
}
