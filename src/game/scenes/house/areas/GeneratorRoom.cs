/*
 * Places the generator, record table and coffin in the cellar room the plan keys as 'g', under one
 * group. Build measures each spot from a corner of the room, then hangs the smaller parts on the
 * returned object in local coordinates, so moving or turning a piece carries its parts along. The
 * coffin has to exist before its button and hiding view are attached.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The generator room in the cellar's north-east: the generator, the record player, and the first
/// coffin, which the player can climb into and shut from inside.
/// </summary>
public static class GeneratorRoom
{
    public static void Build(HouseBuild house)
    {
        var f = house.Finishes;
        var room = house.Plan.Cellar.Room('g');
        var area = house.Group("GeneratorRoom");

        var generator = Shapes.Root(area, "Generator", room.FromNorthEast(1.5f, 1f), 180f);
        Blocks.Box(generator, "Engine", new Vector3(0f, 0.6f, 0f), new Vector3(1.8f, 1.2f, 1f), f[Finish.Rust]);
        // The engine's top is at 1.2, so a tank 0.5 high centred at 1.45 rests on it.
        Blocks.Cylinder(generator, "Tank", new Vector3(0f, 1.45f, 0f), new Vector3(0.6f, 0.5f, 0.6f), f[Finish.Iron], solid: false);
        Props.SoundHolder(generator, "generatorSound", new Vector3(0f, 1f, 0f));

        var player = Furniture.Table(area, "RecordTable", room.FromNorthWest(1.2f, 0.7f), 180f, new Vector2(1f, 0.7f), f, 0.9f);
        Blocks.Cylinder(player, "Record", new Vector3(0f, 0.93f, 0f), new Vector3(0.45f, 0.02f, 0.45f), f[Finish.Rubber], solid: false);
        Blocks.Box(player, "Horn", new Vector3(0.2f, 1.25f, -0.1f), new Vector3(0.3f, 0.5f, 0.3f), f[Finish.Chrome], solid: false);
        Props.SoundHolder(player, "playSkiva", new Vector3(0f, 1f, 0f));

        // Half the room's width centres the coffin between the west and east walls.
        var coffinAt = room.FromSouthWest(room.Width / 2f, 3f);
        var coffin = Furniture.Coffin(area, "Coffin1", "coffinLock", coffinAt, 90f, f);
        Props.Target(coffin, "coffinButton", GameObject.Untagged, new Vector3(0f, 0.75f, 1.32f), new Vector3(0.3f, 0.3f, 0.05f), f[Finish.Chrome]);
        HidingViews.Coffin(coffin, "inCoffin");
        Lamps.Bare(area, "GeneratorRoomBulb", room.Center with { Y = room.FloorY + HouseLevels.CeilingHeight }, f, 8f, 0.6f);
    }
}
