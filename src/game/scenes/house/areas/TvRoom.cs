using System.Numerics;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The TV room, reached through the piano room: the television on its cupboard (two cupboard doors),
/// an armchair and a sofa, the picture "TavlaTVroom" and the floor lamp "LampaTVroom".
/// </summary>
public static class TvRoom
{
    public static void Build(HouseBuild house)
    {
        var f = house.Finishes;
        var room = house.Plan.Ground.Room('t');
        var area = house.Group("TvRoom");

        var cupboard = Furniture.Carcass(area, "TvCupboard", room.FromNorthWest(3.75f, 0.35f), 180f, new Vector3(2f, 0.9f, 0.65f), f[Finish.DarkWood]);
        for (var i = 0; i < 2; i++)
        {
            Openables.Hinged(cupboard, $"cabinetDoor{i + 1}", "cabinetdoorclosed", new Vector3(-0.95f + 0.95f * i, 0.14f, 0.34f), 0f,
                new Vector3(0.93f, 0.7f, 0.04f), f[Finish.PaleWood], "CabinetDoorOpen", "CabinetDoorClose", -100f);
        }
        Fixtures.Screen(area, "Television", room.FromNorthWest(3.75f, 0.4f), 180f, new Vector2(1.1f, 0.8f), 0.9f, f);
        Furniture.Sofa(area, "TvSofa", room.FromSouthWest(3.75f, 2f), 0f, 3f, f);
        Furniture.Rug(area, room.FromSouthWest(3.75f, 4.6f), new Vector2(3.5f, 3f), f);

        Props.Marker(area, "TavlaTVroomPos", room.FromSouthWest(0.05f, 4.5f, 2.1f), 90f);
        Props.Marker(area, "LampaTVroomPos", room.FromSouthWest(0.9f, 2.4f));
    }
}
