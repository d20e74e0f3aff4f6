using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The baby's grass yard behind its fence and gate in the west of the backyard: the points it moves
/// between (its bed in the cage, the bell clock, the outhouse, the plate), the cage, the volumes that
/// tell when the player is with it or has led it too far and when Vekka puts out meat, the thing that
/// falls to call Vekka, and the heartbeat holder. The yard is its own navigation area.
/// </summary>
public static class BabyYard
{
    public static readonly Vector3 PotSize = new(0.4f, 0.5f, 0.4f);

    public static void Build(HouseBuild house)
    {
        var f = house.Finishes;
        var yard = house.Plan.Yard.Room('r');
        var area = house.Group("BabyYardSet");

        var centre = yard.Center;
        Props.Marker(area, "distancePoint", centre);
        var navArea = area.AddComponent<NavArea>();
        navArea.Center = centre + new Vector3(0f, 0.5f, 0f);
        navArea.Size = new Vector3(yard.Width, 2f, yard.Depth);
        navArea.Area = HouseNavAreas.BabyYard;

        var cageAt = yard.FromNorthWest(12f, 3f);
        Cage(area, cageAt, f);
        Props.Marker(area, "bedPoint", cageAt);
        Props.Marker(area, "outsideBurPoint", cageAt + new Vector3(0f, 0f, -3.5f));
        var bell = Props.Marker(area, "bellPoint", yard.FromSouthEast(4f, 6f));
        var clock = Props.Target(area, "backyardClock", "backyardclock", bell.Transform.Position + new Vector3(0.8f, 1.8f, 0f), new Vector3(0.4f, 0.4f, 0.1f), f[Finish.Porcelain]);
        clock.AddComponent<Animation>().AddClip(new AnimationClip("backyardClock", 1f, WrapMode.Loop)
            .Rotation("", Interpolation.Linear, (0f, Vector3.Zero), (0.5f, new Vector3(0f, 0f, 6f)), (1f, Vector3.Zero))
            .Event(0f, "tik").Event(0.5f, "tak"));
        Blocks.Box(area, "ClockPost", bell.Transform.Position + new Vector3(0.8f, 0.8f, -0.1f), new Vector3(0.12f, 1.6f, 0.12f), f[Finish.DarkWood]);
        Props.SoundHolder(clock, "clockSound", Vector3.Zero);
        Props.Marker(area, "outHousePoint", Outhouse.Front(yard));
        var plate = Props.Marker(area, "platePoint", yard.FromSouthWest(6f, 4f));
        Props.Target(plate, "Plate", "plate", new Vector3(0.6f, 0.03f, 0f), new Vector3(0.6f, 0.05f, 0.6f), f[Finish.Porcelain]);
        // The plate is a scaled box, so the meat sits beside it in the tree, on top of it in the world.
        var meat = Props.Marker(plate, "Meat", new Vector3(0.6f, 0.1f, 0f));
        ItemModels.Build(meat, ItemKinds.Meat.Tag);
        meat.SetActive(false);

        Props.Volume(area, "PlayerWithBaby", centre + new Vector3(0f, 1.2f, 0f), new Vector3(yard.Width - 1f, 2.4f, yard.Depth - 1f));
        Props.Volume(area, "babyGoneToFar", house.Plan.Opening("BabyGate").Center + new Vector3(0f, 1.2f, -1.5f), new Vector3(4f, 2.4f, 1.5f));
        Props.Volume(area, "VekkaPlaceMeat", plate.Transform.Position + new Vector3(0f, 1.2f, 0f), new Vector3(3f, 2.4f, 3f));
        // It stands a little over the shelf's front edge, so once let go it tips off onto the boards.
        var pot = Props.Marker(area, "babyCallVekka", yard.FromSouthEast(1f, 1.53f, 2.26f));
        Blocks.Cylinder(pot, "Pot", Vector3.Zero, PotSize, f[Finish.Rust], solid: false, isStatic: false);
        Props.Solid(pot, Vector3.Zero, PotSize);
        Blocks.Box(area, "PotShelf", yard.FromSouthEast(1f, 1f, 1f), new Vector3(0.8f, 2f, 0.5f), f[Finish.DarkWood]);
        // Boards round the shelf's foot: the pot is heard only landing on wood, not on the grass.
        var boards = Blocks.Box(area, "PotBoards", yard.FromSouthEast(1.4f, 1.4f, 0.03f), new Vector3(2.4f, 0.06f, 2.4f), f[Finish.PaleWood]);
        boards.Tag = SurfaceTags.Floor;
        Props.Marker(area, "heartbeatHolder", centre);
    }

    private static void Cage(GameObject area, Vector3 at, Finishes f)
    {
        var cage = Props.Marker(area, "BabyCage", at);
        foreach (var (offset, yaw) in new[] { (new Vector3(0f, 0f, 2f), 0f), (new Vector3(-2f, 0f, 0f), 90f), (new Vector3(2f, 0f, 0f), 90f) })
        {
            var side = Props.Marker(cage, "CageSide", offset, yaw);
            MainDoor.Bars(side, f, 4f, 1.8f);
            Props.Solid(side, new Vector3(0f, 0.9f, 0f), new Vector3(4f, 1.8f, 0.1f));
        }
        Blocks.Box(cage, "Straw", new Vector3(0f, 0.05f, 0.5f), new Vector3(2.5f, 0.1f, 2f), f[Finish.PaleWood], solid: false);
        Blocks.Box(cage, "CageRoof", new Vector3(0f, 1.85f, 0f), new Vector3(4.1f, 0.06f, 4.1f), f[Finish.Iron], solid: false);
    }
}
