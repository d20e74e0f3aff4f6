using System.Numerics;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The sauna behind the bathroom: benches and the stove, the steam the game switches on, the volumes
/// that switch it, and the dark corner under the upper bench where the player can hide.
/// </summary>
public static class Sauna
{
    public static void Build(HouseBuild house)
    {
        var f = house.Finishes;
        var room = house.Plan.Ground.Room('n');
        var area = house.Group("Sauna");

        Fixtures.SaunaBench(area, "SaunaBench", room.FromNorthWest(room.Width / 2f - 0.6f, 0.75f), 180f, 4.5f, f);
        var steam = Props.Marker(area, "bastuSteam", room.Center with { Y = room.FloorY });
        SteamPuffs.Build(steam, (-1.5f, -1f, 2.6f), (-0.4f, 0.8f, 3.2f), (0.9f, -0.6f, 2.9f), (1.8f, 1f, 2.4f), (0.2f, 2f, 3.4f));
        steam.SetActive(false);
        Props.Volume(area, "TriggerBastuOn", room.Center + new Vector3(0f, 1.2f, 0f), new Vector3(room.Width - 1f, 2.4f, room.Depth - 2f));
        var door = house.Plan.Opening("SaunaDoorway");
        Props.Volume(area, "TriggerBastuOff", door.Center + new Vector3(-1f, 1.2f, 0f), new Vector3(1f, 2.4f, door.Width));
        Props.Volume(area, "hideTrigger", room.FromSouthEast(1f, 1f, 0.7f), new Vector3(1.6f, 1.4f, 1.6f));
        Lamps.Bare(area, "SaunaLamp", room.Center with { Y = room.FloorY + HouseLevels.CeilingHeight }, f, 6f, 0.6f);
    }
}
