using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The prison cell off the cellar hall: its barred door, the volume in front of it where Vekka shuts
/// it (with the noise markers and the camera sound it uses), a bunk, and a hiding volume under it.
/// </summary>
public static class PrisonCell
{
    public static void Build(HouseBuild house)
    {
        var f = house.Finishes;
        var room = house.Plan.Cellar.Room('j');
        var area = house.Group("PrisonCell");

        var opening = house.Plan.Opening("PrisonDoor");
        var door = InnerDoors.Hang(area, opening, "PrisonDoor", GameObject.Untagged, f);
        foreach (var panel in door.GetComponentsInChildren<MeshRenderer>()) panel.Material = f[Finish.Iron];
        var close = Props.Volume(area, "vekkaClosePrisondoor", opening.Center + new Vector3(-1.5f, 1.2f, 0f), new Vector3(2f, 2.4f, 2.5f));
        Props.Marker(close, "noiceObjects", new Vector3(-1f, -1.2f, 0f));
        // A warning lamp on the wall by the door, blinking from the start until Vekka quiets it.
        var lamp = Props.Marker(close, "camSound", new Vector3(0.9f, 0.3f, 1.1f));
        Blocks.Box(lamp, "camLampBlink", Vector3.Zero, new Vector3(0.12f, 0.12f, 0.06f), new Material(Shader.Unlit), solid: false, isStatic: false);

        Furniture.Bed(area, "PrisonBunk", room.FromNorthEast(1f, 1.8f), 180f, f);
        Props.Volume(area, "hideTrigger", room.FromNorthEast(1f, 1.8f, 0.3f), new Vector3(1.4f, 0.6f, 2.6f));
        Blocks.Box(area, "Bucket", room.FromSouthEast(0.6f, 0.6f, 0.25f), new Vector3(0.4f, 0.5f, 0.4f), f[Finish.Rust]);
        Lamps.Bare(area, "PrisonBulb", room.Center with { Y = room.FloorY + HouseLevels.CeilingHeight }, f, 6f, 0.4f);
    }
}
