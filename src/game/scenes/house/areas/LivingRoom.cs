using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The living room in the south-west corner, Grandpa's: his sofa along the north wall where he sleeps
/// ("Nav5Grandpa" beside it) with the sleeping set the game switches, the alarm clock and its hatch,
/// and the radio corner by the south window ("Nav2Grandpa"). A dresser holds two drawers.
/// </summary>
public static class LivingRoom
{
    public static void Build(HouseBuild house)
    {
        var f = house.Finishes;
        var room = house.Plan.Ground.Room('l');
        var area = house.Group("LivingRoom");

        var sofaAt = room.FromNorthWest(7.6f, 0.6f);
        Furniture.Sofa(area, "GranpaSofa", sofaAt, 180f, 3.2f, f);
        SleepingSet(area, sofaAt, f);
        Props.Marker(area, "Nav5Grandpa", sofaAt + new Vector3(0f, 0f, -1.7f), 0f);
        Furniture.Table(area, "SofaTable", sofaAt + new Vector3(0f, 0f, -2.8f), 0f, new Vector2(1.8f, 0.9f), f, 0.6f);
        Furniture.Rug(area, sofaAt + new Vector3(0f, 0f, -2.5f), new Vector2(4f, 3f), f);

        var clock = Shapes.Root(area, "AlarmClock", sofaAt + new Vector3(-2.3f, 0f, 0.1f), 180f);
        Blocks.Box(clock, "Stand", new Vector3(0f, 0.35f, 0f), new Vector3(0.5f, 0.7f, 0.5f), f[Finish.DarkWood]);
        Blocks.Box(clock, "Face", new Vector3(0f, 0.85f, 0f), new Vector3(0.35f, 0.3f, 0.15f), f[Finish.Porcelain]);
        Openables.Hinged(clock, "KlockLucka", "klocklucka", new Vector3(-0.17f, 0.72f, 0.09f), 0f, new Vector3(0.34f, 0.26f, 0.02f),
            f[Finish.Chrome], "klockLuckaOpen", null, -110f);
        Props.SoundHolder(clock, "KlockSignal", new Vector3(0f, 0.9f, 0f));

        var radioTable = Furniture.Table(area, "RadioTable", room.FromSouthWest(1f, 0.9f), 0f, new Vector2(1f, 0.8f), f, 0.9f);
        var radio = Props.Target(radioTable, "Radio", "radio", new Vector3(0f, 1.1f, 0f), new Vector3(0.7f, 0.4f, 0.35f), f[Finish.DarkWood]);
        Props.SoundHolder(radio, "radioSound", Vector3.Zero);
        Furniture.Chair(area, "RadioChair", room.FromSouthWest(2.2f, 1.8f), -120f, f);
        Props.Marker(area, "Nav2Grandpa", room.FromSouthWest(2.6f, 2.8f), 225f);

        var dresser = Furniture.Carcass(area, "LivingDresser", room.FromSouthEast(0.35f, 5f), -90f, new Vector3(1.6f, 1.3f, 0.6f), f[Finish.DarkWood]);
        for (var i = 0; i < 2; i++)
        {
            Openables.Sliding(dresser, $"loda{i + 6}", "drawerclosed", new Vector3(0f, 0.45f + 0.45f * i, 0.02f),
                new Vector3(1.45f, 0.38f, 0.55f), f[Finish.PaleWood], "drawerOpen", "drawerClose", 0.45f);
        }
        Lamps.Standing(area, "ReadingLamp", room.FromNorthWest(1f, 0.8f), 1.8f, f);
        Lamps.Hanging(area, "LivingRoomLamp", room.Center with { Y = room.FloorY + HouseLevels.CeilingHeight }, f, intensity: 0.9f);
    }

    /// <summary>
    /// Grandpa asleep on the sofa: the set the game shows, hits and wakes, with its snoring, its "Z"s
    /// and the key on him; his lying body is put on it with the rest of him.
    /// </summary>
    private static void SleepingSet(GameObject area, Vector3 sofaAt, Finishes f)
    {
        var sleeping = Props.Marker(area, "GranpaOnBed", sofaAt + new Vector3(0f, 0.65f, 0f), 180f);
        Props.Marker(sleeping, "VekkaSleepingAnim", Vector3.Zero).AddComponent<Animation>();
        var body = Props.Marker(sleeping, "GrandpaHitBody", new Vector3(0f, 0.2f, 0f));
        body.Tag = "granpasoffa";
        body.Layer = Props.EnemyEyeIgnoredLayer;
        body.AddComponent<BoxCollider>().Size = new Vector3(2.2f, 0.5f, 0.7f);
        Props.Marker(sleeping, HouseNames.SnarkSound, new Vector3(-1f, 0.3f, 0f));
        SleepZ.Build(Props.Marker(sleeping, "Sleep_Z", new Vector3(-1f, 1.2f, 0f)));
        var key = Props.Marker(sleeping, "SecurityKey", new Vector3(0.4f, 0.45f, 0.38f));
        key.Tag = "securitykey";
        key.Layer = Props.ItemLayer;
        var grip = key.AddComponent<BoxCollider>();
        grip.IsTrigger = true;
        grip.Size = new Vector3(0.12f, 0.2f, 0.08f);
        KeyModel.Build(key);
        Blocks.Box(sleeping, "Blanket", new Vector3(0.2f, 0.05f, 0f), new Vector3(1.8f, 0.25f, 0.7f), f[Finish.Fabric], solid: false, isStatic: false);
    }
}
