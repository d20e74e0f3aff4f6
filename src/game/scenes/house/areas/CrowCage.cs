using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The crow's cage on a post in the backyard's north-east: its door, the crow's flight holders, the
/// seed and its plate, the point Vekka hears the crow from, and the volumes an arrow shot into the
/// cage or at the eating crow passes through.
/// </summary>
public static class CrowCage
{
    public static void Build(HouseBuild house)
    {
        var f = house.Finishes;
        var yard = house.Plan.Yard.Room('g');
        var area = house.Group("CrowCageSet");
        var at = yard.FromNorthEast(6f, 5f);

        Blocks.Box(area, "CagePost", at + new Vector3(0f, 0.9f, 0f), new Vector3(0.2f, 1.8f, 0.2f), f[Finish.DarkWood]);
        var cage = Props.Marker(area, "CrowBur", at + new Vector3(0f, 1.8f, 0f));
        foreach (var (offset, yaw) in new[] { (new Vector3(0f, 0f, -0.6f), 0f), (new Vector3(-0.6f, 0f, 0f), 90f), (new Vector3(0.6f, 0f, 0f), 90f) })
        {
            MainDoor.Bars(Props.Marker(cage, "CageSide", offset, yaw), f, 1.2f, 1.2f);
        }
        Blocks.Box(cage, "CageFloor", new Vector3(0f, 0.02f, 0f), new Vector3(1.3f, 0.04f, 1.3f), f[Finish.Iron], isStatic: false);
        var door = Props.Marker(cage, "BurDoor", new Vector3(-0.6f, 0f, 0.6f));
        var front = Props.Marker(door, "DoorBars", new Vector3(0.6f, 0f, 0f));
        MainDoor.Bars(front, f, 1.2f, 1.2f);
        cage.AddComponent<Animation>().AddClip(new AnimationClip("BurDoorOpen", 0.8f)
            .Rotation("BurDoor", Interpolation.Smooth, (0f, Vector3.Zero), (0.8f, new Vector3(0f, -110f, 0f))));
        var crow = Props.Marker(cage, "CrowFlyAnim", new Vector3(0f, 0.2f, 0f));
        Blocks.Box(crow, "Crow", new Vector3(0f, 0.15f, 0f), new Vector3(0.2f, 0.25f, 0.4f), f[Finish.Rubber], solid: false, isStatic: false);
        Props.Marker(area, "CrowFlyEat", at + new Vector3(-3f, 0f, -3f)).SetActive(false);
        Props.Marker(area, "CrowFlyBack", at + new Vector3(0f, 2f, 0f)).SetActive(false);
        Props.Marker(area, "CrowEat", at + new Vector3(-3f, 0f, -3f)).SetActive(false);
        Props.Marker(area, "crowGone", at + new Vector3(0f, 6f, 0f)).SetActive(false);
        var plate = Props.Marker(area, "seedPlate", at + new Vector3(-3f, 0f, -3f));
        Blocks.Cylinder(plate, "Dish", new Vector3(0f, 0.03f, 0f), new Vector3(0.5f, 0.04f, 0.5f), f[Finish.Porcelain], solid: false, isStatic: false);
        Props.Marker(plate, "Seed", new Vector3(0f, 0.06f, 0f)).SetActive(false);
        Props.Marker(area, "VekkaHearSP", at + new Vector3(0f, 0f, -4f));
        Props.Volume(area, "crowArrowShot", cage.Transform.Position + new Vector3(0f, 0.6f, 0f), new Vector3(1.2f, 1.2f, 1.2f));
        Props.Volume(area, "crowArrowShotEat", plate.Transform.Position + new Vector3(0f, 0.4f, 0f), new Vector3(1.2f, 0.8f, 1.2f));
    }
}
