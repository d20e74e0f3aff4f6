using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The crow's cage on a post in the backyard's north-east and the crow in it: the cage with its
/// hinged door, the perched crow "CrowBur", the two flying crows under "CrowFlyAnim" whose clips
/// carry them out to the seed plate and back (or out of the open door and in again after an arrow),
/// the crow eating at the plate, its shadow in the cage ("crowGone"), the seed and its plate, the
/// point Vekka hears the crow from, the volumes an arrow shot into the cage or at the eating crow
/// passes through, and the two places where the player sets it off: beside the cage (it attacks)
/// and at the yard's south edge (it flies out to eat).
/// </summary>
public static class CrowCage
{
    public const string CrowName = "Crow";
    public const string GuardName = "crowGuard";
    public const string HungerName = "crowHunger";

    private const float CageFloor = 1.8f;

    public static void Build(HouseBuild house)
    {
        var f = house.Finishes;
        var yard = house.Plan.Yard.Room('g');
        var area = house.Group("CrowCageSet");
        var at = yard.FromNorthEast(6f, 5f);
        var plateAt = at + new Vector3(-3f, 0f, -3f);

        Blocks.Box(area, "CagePost", at + new Vector3(0f, CageFloor / 2f, 0f), new Vector3(0.2f, CageFloor, 0.2f), f[Finish.DarkWood]);
        var cage = Props.Marker(area, "CrowCage", at + new Vector3(0f, CageFloor, 0f));
        foreach (var (offset, yaw) in new[] { (new Vector3(0f, 0f, -0.6f), 0f), (new Vector3(-0.6f, 0f, 0f), 90f), (new Vector3(0.6f, 0f, 0f), 90f) })
        {
            MainDoor.Bars(Props.Marker(cage, "CageSide", offset, yaw), f, 1.2f, 1.2f);
        }
        Blocks.Box(cage, "CageFloor", new Vector3(0f, 0.02f, 0f), new Vector3(1.3f, 0.04f, 1.3f), f[Finish.Iron], isStatic: false);
        Blocks.Box(cage, "CageRoof", new Vector3(0f, 1.2f, 0f), new Vector3(1.3f, 0.04f, 1.3f), f[Finish.Iron], isStatic: false);
        Blocks.Cylinder(cage, "Perch", new Vector3(0f, 0.35f, 0f), new Vector3(0.04f, 0.55f, 0.04f), f[Finish.DarkWood], solid: false, isStatic: false)
            .Transform.LocalRotation = Rotation3.Euler(0f, 0f, 90f);
        var door = Props.Marker(cage, "BurDoor", new Vector3(-0.6f, 0f, 0.6f));
        MainDoor.Bars(Props.Marker(door, "DoorBars", new Vector3(0.6f, 0f, 0f)), f, 1.2f, 1.2f);
        door.AddComponent<Animation>().AddClip(new AnimationClip(CrowControl.DoorOpenClip, 0.8f)
            .Rotation("", Interpolation.Smooth, (0f, Vector3.Zero), (0.8f, new Vector3(0f, -110f, 0f))));

        var crow = Props.Marker(area, CrowName, cage.Transform.Position);
        CrowFigure.Build(crow, "CrowBur", new Vector3(0f, 0.42f, 0f), 180f);
        Blocks.Cylinder(crow, "crowGone", new Vector3(0f, 0.045f, 0f), new Vector3(0.35f, 0.005f, 0.25f), f[Finish.Rubber], solid: false, isStatic: false);
        Flights(crow, cage.Transform.Position, plateAt);
        CrowFigure.Build(crow, "CrowEat", plateAt - cage.Transform.Position + new Vector3(0.3f, 0f, 0f), -90f).SetActive(false);

        var plate = Props.Marker(area, "seedPlate", plateAt);
        Blocks.Cylinder(plate, "Dish", new Vector3(0f, 0.03f, 0f), new Vector3(0.5f, 0.04f, 0.5f), f[Finish.Porcelain], solid: false, isStatic: false);
        var seed = Props.Marker(plate, "Seed", new Vector3(0f, 0.06f, 0f));
        Blocks.Cylinder(seed, "Grain", Vector3.Zero, new Vector3(0.35f, 0.02f, 0.35f), f[Finish.PaleWood], solid: false, isStatic: false);
        seed.SetActive(false);
        Props.Marker(area, "VekkaHearSP", at + new Vector3(0f, 0f, -4f));
        Props.Volume(area, "crowArrowShot", cage.Transform.Position + new Vector3(0f, 0.6f, 0f), new Vector3(1.2f, 1.2f, 1.2f));
        Props.Volume(area, "crowArrowShotEat", plate.Transform.Position + new Vector3(0f, 0.4f, 0f), new Vector3(1.2f, 0.8f, 1.2f));
        Props.Volume(area, GuardName, at + new Vector3(0f, 1.2f, -1.5f), new Vector3(2.5f, 2.4f, 2f));
        Props.Volume(area, HungerName, new Vector3(yard.Center.X, yard.FloorY + 1.2f, yard.South + 1.5f), new Vector3(yard.Width, 2.4f, 2f));
    }

    /// <summary>
    /// The flying crows, hidden until a flight shows them, and the clips that carry them: out of the
    /// cage to the plate and back, or out through the open door and straight back in.
    /// </summary>
    private static void Flights(GameObject crow, Vector3 cage, Vector3 plateAt)
    {
        var holder = Props.Marker(crow, "CrowFlyAnim", Vector3.Zero);
        var perch = new Vector3(0f, 0.42f, 0f);
        var plate = plateAt - cage + new Vector3(0.3f, 0f, 0f);
        var above = (perch + plate) / 2f + new Vector3(0f, 1.5f, 0f);
        var outside = new Vector3(0f, 1f, 2.5f);
        foreach (var name in (ReadOnlySpan<string>)["CrowFlyEat", "CrowFlyBack"])
        {
            var flyer = CrowFigure.Build(holder, name, perch, 180f);
            CrowFigure.Looping(flyer, CrowFigure.FlapClip);
            flyer.SetActive(false);
        }
        var animation = holder.AddComponent<Animation>();
        animation.AddClip(new AnimationClip(CrowControl.FlyEatClip, 1.1f)
            .Position("CrowFlyEat", Interpolation.Smooth, (0f, perch), (0.55f, above), (1.1f, plate)));
        animation.AddClip(new AnimationClip(CrowControl.FlyBackClip, 1.1f)
            .Position("CrowFlyBack", Interpolation.Smooth, (0f, plate), (0.55f, above), (1.1f, perch)));
        animation.AddClip(new AnimationClip(CrowControl.ShootOutClip, 0.3f)
            .Position("CrowFlyEat", Interpolation.Smooth, (0f, perch), (0.3f, outside)));
        animation.AddClip(new AnimationClip(CrowControl.ShootInClip, 0.3f)
            .Position("CrowFlyBack", Interpolation.Smooth, (0f, outside), (0.3f, perch)));
    }
}
