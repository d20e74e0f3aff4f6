using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Plan;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The nursery on the upper floor's east side: the cradle and the volume in it that notices the
/// teddy, the teddy on its shelf, the hidden apparition (the staring head the teddy calls up), Vekka's start position, and a cupboard
/// with three doors. The crawl hole in its east wall leads to the crawl space.
/// </summary>
public static class Nursery
{
    public static void Build(HouseBuild house)
    {
        var f = house.Finishes;
        var room = house.Plan.Upper.Room('n');
        var area = house.Group("Nursery");

        var cradle = Furniture.Cradle(area, "Cradle", room.FromNorthWest(room.Width / 2f, 1.5f), 90f, f);
        Props.Volume(cradle, HouseNames.Cradle, new Vector3(0f, 0.8f, 0f), new Vector3(0.7f, 0.5f, 1.2f), "Untagged");
        var pallora = Props.Marker(area, HouseNames.Pallora, room.FromNorthWest(room.Width / 2f - 1.5f, 1.5f));
        ApparitionFigure.StaringHead(pallora, CreatureRig.HeadName, new Vector3(0f, 2.2f, 0f));
        pallora.SetActive(false);

        var shelf = Furniture.Table(area, "ToyShelf", room.FromSouthWest(1f, 1f), 0f, new Vector2(1.2f, 0.6f), f, 1f);
        var teddyAt = shelf.Transform.Position + new Vector3(0f, 1f, 0f);
        Props.Marker(area, HouseNames.TeddyPos, teddyAt);
        Toys.Teddy(area, "Teddy", teddyAt, f).Tag = "teddy";
        Props.Marker(area, HouseNames.VekkaStartPos, room.FromSouthWest(3f, 3f), 0f);

        var cupboard = Furniture.Carcass(area, "NurseryCupboard", room.FromSouthEast(0.4f, 7f), -90f, new Vector3(2.4f, 2f, 0.7f), f[Finish.PaleWood]);
        for (var i = 0; i < 3; i++)
        {
            Openables.Hinged(cupboard, $"cabinetDoor{i + 3}", "cabinetdoorclosed", new Vector3(-1.2f + 0.8f * i, 0.14f, 0.37f), 0f,
                new Vector3(0.78f, 1.8f, 0.04f), f[Finish.PaleWood], "CabinetDoorOpen", "CabinetDoorClose", -100f);
        }
        Furniture.Rug(area, room.Center, new Vector2(3f, 3f), f);
        Lamps.Standing(area, "NurseryLamp", room.FromSouthWest(0.6f, 3f), 1.5f, f, 6f, 0.5f);
    }
}
