using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// Where the house's hazards and noise makers sit: set bear traps, the freeze trap, the falling skull and its trigger,
/// the mannequin, the face in the secret room, the ringing clock, the creaking floors
/// (each a set of spots Vekka hears), vases and pictures that fall, and the shelves that tip.
/// </summary>
public static class Hazards
{
    public const float VaseStandHeight = 0.9f;

    public static void Build(HouseBuild house)
    {
        var f = house.Finishes;
        var plan = house.Plan;
        var area = house.Group("Hazards");
        var hall = plan.Ground.Room('h');
        var upperHall = plan.Upper.Room('h');

        // Upstairs in a corner of the upper hall, out of the way of Vekka's walks between its doors.
        Props.Marker(area, "BearTrapSpot", upperHall.FromNorthEast(1f, 1f));
        Props.Marker(area, "BearTrapSpot", plan.Cellar.Room('f').FromNorthWest(4f, 6f));
        FreezeTrap(area, plan.Ground.Room('c').FromSouthEast(3f, 1.75f), f);
        var skull = Blocks.Cylinder(area, "FallingSkull", plan.Cellar.Room('z').FromNorthWest(6f, 1f, 2.6f), new Vector3(0.3f, 0.3f, 0.3f), f[Finish.Porcelain], isStatic: false);
        skull.AddComponent<Rigidbody>().IsKinematic = true;
        Props.Volume(area, "skullTrigger", plan.Cellar.Room('z').FromNorthWest(6f, 2f, 1.2f), new Vector3(3f, 2.4f, 2f));
        var manikin = Shapes.Root(area, "Manikin", plan.Upper.Room('u').FromNorthEast(1.2f, 1.2f), 200f);
        ApparitionFigure.Mannequin(manikin);
        Props.Solid(manikin, new Vector3(0f, 1f, 0f), new Vector3(0.5f, 2f, 0.4f));
        Props.Volume(manikin, "manikinMove", new Vector3(0f, 1.2f, 1.5f), new Vector3(3f, 2.4f, 2f));
        // The face in the secret room stares at the bookshelf it hides behind.
        ApparitionFigure.WallFace(Props.Marker(area, "palloraAppear", plan.Ground.Room('s').FromSouthWest(2.75f, 0.2f, 1.6f)));
        Props.Volume(area, "deactivatePallora", plan.Ground.Room('b').FromSouthWest(2.75f, 1.5f, 1.2f), new Vector3(2f, 2.4f, 2f));

        var clock = Props.Volume(area, "klockaTrigger", hall.FromNorthWest(4.75f, 6f, 1.2f), new Vector3(3f, 2.4f, 2f));
        Props.SoundHolder(clock, "klockaRinger", new Vector3(-4f, 1f, 0f));
        var grandfather = Shapes.Root(area, "GrandfatherClock", hall.FromNorthWest(0.4f, 6f), 90f);
        Blocks.Box(grandfather, "Case", new Vector3(0f, 1.3f, 0f), new Vector3(0.7f, 2.6f, 0.45f), f[Finish.DarkWood]);
        Blocks.Box(grandfather, "Dial", new Vector3(0f, 2.2f, 0.23f), new Vector3(0.45f, 0.45f, 0.02f), f[Finish.Porcelain], solid: false);

        CreakingFloor(area, HouseNames.KnarrandeGolv, [hall.FromSouthWest(3f, 12f), upperHall.FromNorthWest(3f, 8f), plan.Upper.Room('i').FromSouthWest(4f, 1.25f)]);
        CreakingFloor(area, HouseNames.KnarrandeGolvExtreme, [hall.FromNorthWest(3f, 9f), upperHall.FromSouthWest(3f, 2f), plan.Ground.Room('k').FromSouthWest(2f, 2f)]);

        foreach (var (at, name) in new[] { (hall.FromSouthWest(0.5f, 9f, 0.95f), "Vas"), (plan.Ground.Room('d').FromSouthWest(0.35f, 6f, 1.25f), "Vas"),
            (upperHall.FromNorthWest(0.5f, 10f, VaseStandHeight), "Vas") })
        {
            var vase = Blocks.Cylinder(area, name, at + new Vector3(0f, 0.25f, 0f), new Vector3(0.25f, 0.5f, 0.25f), f[Finish.Porcelain], isStatic: false);
            vase.Tag = "vas";
            vase.Layer = Props.ItemLayer;
        }
        // The upper hall's vase stands on a plinth: only a fall brings it to the floor.
        Blocks.Box(area, "VasePlinth", upperHall.FromNorthWest(0.5f, 10f, VaseStandHeight / 2f), new Vector3(0.4f, VaseStandHeight, 0.4f), f[Finish.DarkWood]);
        var shelf = Furniture.Carcass(area, "activateRigi", plan.Cellar.Room('x').FromNorthEast(1.5f, 0.35f), 180f, new Vector3(2f, 2.4f, 0.6f), f[Finish.PaleWood]);
        foreach (var renderer in shelf.GetComponentsInChildren<MeshRenderer>()) renderer.Static = false;
        Furniture.Picture(area, "rivNerTavla", plan.Ground.Room('c').FromNorthWest(4f, 0.05f, 2.2f), 180f, new Vector2(1f, 0.8f), f);
    }

    // A plate with icy vents that drops onto the floor as the house is built and arms itself there;
    // the steam it blasts shows for a moment each time it fires.
    private static void FreezeTrap(GameObject area, Vector3 floor, Finishes f)
    {
        var trap = Shapes.Root(area, "freezeTrap", floor + new Vector3(0f, 0.1f, 0f), 0f);
        trap.AddComponent<Rigidbody>().Mass = 6f;
        Props.Solid(trap, new Vector3(0f, 0.04f, 0f), new Vector3(1.1f, 0.08f, 1.1f));
        Blocks.Box(trap, "FreezePlate", new Vector3(0f, 0.04f, 0f), new Vector3(1.1f, 0.08f, 1.1f), f[Finish.Iron], solid: false, isStatic: false);
        Props.Volume(trap, "FreezeReach", new Vector3(0f, 0.5f, 0f), new Vector3(1.1f, 1f, 1.1f));
        var steam = Props.Marker(trap, "FreezeSteam", Vector3.Zero);
        SteamPuffs.Build(steam, (-0.3f, -0.3f, 1.4f), (0.3f, -0.25f, 1.1f), (0f, 0.3f, 1.7f), (-0.25f, 0.3f, 0.9f));
        steam.SetActive(false);
    }

    private static void CreakingFloor(GameObject area, string name, Vector3[] spots)
    {
        var set = Props.Marker(area, name, Vector3.Zero);
        foreach (var spot in spots) Props.Volume(set, "VekkaHear", spot + new Vector3(0f, 0.3f, 0f), new Vector3(1.5f, 0.6f, 1.5f));
    }
}
