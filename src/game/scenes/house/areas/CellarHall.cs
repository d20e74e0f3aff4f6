using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The cellar hall at the foot of the cellar stairs, and the old cellar along the south: the steel
/// door to the sewer stairs, opened by shooting the plate beside it, and the barred tunnel mouth at
/// the old cellar's east end that the tunnel lock holds shut.
/// </summary>
public static class CellarHall
{
    public static void Build(HouseBuild house)
    {
        var f = house.Finishes;
        var room = house.Plan.Cellar.Room('f');
        var area = house.Group("CellarHall");

        var opening = house.Plan.Opening("SteelDoor");
        var door = InnerDoors.Hang(area, opening, "SteelDoor", GameObject.Untagged, f);
        foreach (var panel in door.GetComponentsInChildren<MeshRenderer>()) panel.Material = f[Finish.Rust];
        var plate = Props.Target(area, "SkjutplattaDoor", GameObject.Untagged, opening.Center + new Vector3(1.4f, 1.9f, -0.3f),
            new Vector3(0.4f, 0.4f, 0.05f), f[Finish.Chrome]);
        var plateAnimation = plate.AddComponent<Animation>();
        plateAnimation.AddClip(new AnimationClip("skjutPlatta", 0.4f)
            .Rotation("", Interpolation.Smooth, (0f, Vector3.Zero), (0.4f, new Vector3(-80f, 0f, 0f))));
        plateAnimation.AddClip(new AnimationClip("skjutPlattaDel1", 0.2f)
            .Rotation("", Interpolation.Smooth, (0f, Vector3.Zero), (0.2f, new Vector3(-20f, 0f, 0f))));

        Furniture.Carcass(area, "CellarShelf", room.FromNorthEast(2f, 0.35f), 180f, new Vector3(2.4f, 2.6f, 0.6f), f[Finish.PaleWood]);
        Fixtures.Workbench(area, "CellarBench", room.FromSouthEast(0.5f, 7f), -90f, 2.4f, f);
        Lamps.Bare(area, "CellarHallBulbNorth", room.FromNorthWest(7f, 4f, HouseLevels.CeilingHeight), f);
        Lamps.Bare(area, "CellarHallBulbSouth", room.FromSouthWest(7f, 3f, HouseLevels.CeilingHeight), f, 7f, 0.7f);

        var old = house.Plan.Cellar.Room('z');
        var tunnel = Props.Marker(area, "moveTunnellock", old.FromSouthEast(0.3f, old.Depth / 2f), -90f);
        MainDoor.Bars(tunnel, f, 3f, 2.8f);
        Props.Solid(tunnel, new Vector3(0f, 1.4f, 0f), new Vector3(3f, 2.8f, 0.1f));
        tunnel.AddComponent<Animation>().AddClip(new AnimationClip("TunnelLock", 2f)
            .Position("", Interpolation.Smooth, (0f, tunnel.Transform.LocalPosition), (2f, tunnel.Transform.LocalPosition + new Vector3(0f, 2.7f, 0f))));
        Lamps.Bare(area, "OldCellarBulb", old.FromSouthWest(10f, 4f, HouseLevels.CeilingHeight), f, 8f, 0.5f);
    }
}
