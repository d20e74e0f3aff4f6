using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The corridor behind the locked security door off the hall. It leads to the camera room and the
/// weapon room; the volume just behind the door closes it again once the player has passed.
/// </summary>
public static class SecurityCorridor
{
    public static void Build(HouseBuild house)
    {
        var f = house.Finishes;
        var room = house.Plan.Ground.Room('c');
        var area = house.Group("SecurityCorridor");
        var opening = house.Plan.Opening("SecurityDoor");
        var door = InnerDoors.Hang(area, opening, "SecurityDoor", "innerdoorLocked", f);
        foreach (var panel in door.GetComponentsInChildren<MeshRenderer>()) panel.Material = f[Finish.Iron];
        Props.Volume(area, "closeSecDoor", opening.Center + new Vector3(2.5f, 1.2f, 0f), new Vector3(1.5f, 2.4f, room.Depth));
        Props.Marker(area, "landarTrigger", opening.Center + new Vector3(2.5f, 0f, 0f));
        Lamps.Bare(area, "SecurityCorridorBulb", room.Center with { Y = room.FloorY + HouseLevels.CeilingHeight }, f, 7f, 0.7f);
    }
}
