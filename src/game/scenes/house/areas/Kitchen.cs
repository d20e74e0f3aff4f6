/*
 * Furnishes the ground-floor room the plan keys as 'k'. Build measures the large pieces from the
 * room's corners and hangs doors, drawers and sound holders on them in local coordinates, so these
 * follow when a piece is moved or turned. The counter comes first because Microwave stands its
 * oven on it, while Dresser needs only the room.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The kitchen in the north-west corner: the counter with the sink under the north window (Vekka
/// washes up there, facing north, at "Nav1"), six cupboard doors, the stove, the fridge and a pantry
/// locker, the microwave, a dresser with three drawers, and the table where the meat turns up.
/// </summary>
public static class Kitchen
{
    public static void Build(HouseBuild house)
    {
        var f = house.Finishes;
        var room = house.Plan.Ground.Room('k');
        var area = house.Group("Kitchen");

        var counter = Fixtures.Counter(area, "KitchenCounter", room.FromNorthWest(3.5f, Fixtures.CounterDepth / 2f), 180f, 5f, f);
        for (var i = 0; i < 6; i++)
        {
            // Turned 180 degrees, the counter has its local +Z facing south into the room and its
            // local +X running west, so kitchenDoor1 is the easternmost. Hinges sit 0.8 apart and
            // leaves are 0.78 wide, which leaves a 0.02 gap: the first spans -2.4 to -1.62, the
            // next starts at -1.6. The negative angle swings a leaf out into the room; a positive
            // one would turn it into the cupboard.
            Openables.Hinged(counter, $"kitchenDoor{i + 1}", "kitchendoorclosed",
                new Vector3(-2.4f + 0.8f * i, 0.12f, Fixtures.CounterDepth / 2f + 0.02f), 0f, new Vector3(0.78f, 0.95f, 0.04f),
                f[Finish.PaleWood], "KitchenDoorOpen", "KitchenDoorClose", -100f);
        }
        var sink = Fixtures.Sink(area, "KitchenSink", room.FromNorthWest(3f, Fixtures.CounterDepth / 2f), 180f, f);
        var sinkFront = room.FromNorthWest(3f, Fixtures.CounterDepth + 0.55f);
        // Stands 0.55 out from the counter's front edge, in line with the sink, so moving the sink
        // means moving this too.
        Props.Marker(area, "Nav1", sinkFront);
        Props.Marker(sink, "diskSteam", new Vector3(0f, Fixtures.CounterHeight + 0.3f, 0f)).SetActive(false);
        Props.SoundHolder(sink, HouseNames.DiskSound, new Vector3(0f, Fixtures.CounterHeight, 0f));

        Fixtures.Stove(area, "Stove", room.FromNorthWest(6.45f, Fixtures.CounterDepth / 2f), 180f, f);
        var fridge = Fixtures.Fridge(area, "Fridge", room.FromNorthEast(0.6f, 0.46f), 180f, f);
        Openables.Hinged(fridge, "wardrobe1", "lockerdoorclosed", new Vector3(-0.5f, 0.05f, 0.47f), 0f,
            new Vector3(1f, 2.3f, 0.05f), f[Finish.Porcelain], "WardrobeOpen", "WardrobeClose", -100f);
        var pantry = Furniture.Carcass(area, "Pantry", room.FromSouthWest(0.46f, 1.4f), 90f, new Vector3(1.2f, 2.6f, 0.9f), f[Finish.PaleWood]);
        // The hinge is at minus half the carcass width, so the 1.2 leaf covers the whole front;
        // 0.47 sets it just ahead of the front face at 0.45.
        Openables.Hinged(pantry, "wardrobe2", "lockerdoorclosed", new Vector3(-0.6f, 0.1f, 0.47f), 0f,
            new Vector3(1.2f, 2.45f, 0.05f), f[Finish.PaleWood], "WardrobeOpen", "WardrobeClose", -100f);

        Microwave(area, counter, f);
        Dresser(area, room, f);

        Furniture.Table(area, "KitchenTable", room.FromSouthWest(4.5f, 4f), 0f, new Vector2(2.4f, 1.4f), f);
        Furniture.Chair(area, "KitchenChair", room.FromSouthWest(3.8f, 2.9f), 0f, f);
        Furniture.Chair(area, "KitchenChair", room.FromSouthWest(5.2f, 5.1f), 180f, f);
        for (var i = 0; i < 3; i++)
        {
            // Spots at 3.8, 4.5 and 5.2 from the west wall, along the middle of the table, whose
            // top spans 3.3 to 5.7.
            Props.Marker(area, $"spawnMeat{i + 1}", room.FromSouthWest(3.8f + 0.7f * i, 4f, 1f));
        }
        Lamps.Hanging(area, "KitchenLamp", room.FromSouthWest(4.5f, 4.2f, HouseLevels.CeilingHeight), f);
    }

    private static void Microwave(GameObject area, GameObject counter, Finishes f)
    {
        var oven = Shapes.Root(counter, "Microwave", new Vector3(-2.0f, Fixtures.CounterHeight, -0.05f), 0f);
        Blocks.Box(oven, "Case", new Vector3(0f, 0.22f, 0f), new Vector3(0.7f, 0.44f, 0.5f), f[Finish.Porcelain]);
        Openables.Hinged(oven, "MicrowaveDoor", "microdoor", new Vector3(-0.35f, 0.02f, 0.26f), 0f,
            new Vector3(0.5f, 0.4f, 0.03f), f[Finish.Iron], "microDoorOpen", null, -100f);
        // The holder hangs on the area, not the oven, so it takes the oven's resolved position
        // instead of a local offset.
        Props.SoundHolder(area, "microCaller", oven.Transform.Position);
    }

    private static void Dresser(GameObject area, RoomArea room, Finishes f)
    {
        var dresser = Furniture.Carcass(area, "KitchenDresser", room.FromSouthWest(6.5f, 0.3f), 0f, new Vector3(1.6f, 1.3f, 0.6f), f[Finish.DarkWood]);
        for (var i = 0; i < 3; i++)
        {
            // Drawers are numbered from the bottom, at 0.35, 0.68 and 1.01; the 0.33 step leaves
            // 0.05 between fronts 0.28 high.
            Openables.Sliding(dresser, $"loda{i + 1}", "drawerclosed", new Vector3(0f, 0.35f + 0.33f * i, 0.02f),
                new Vector3(1.45f, 0.28f, 0.55f), f[Finish.PaleWood], "drawerOpen", "drawerClose", 0.45f);
        }
    }
}
