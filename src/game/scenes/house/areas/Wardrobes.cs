using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>A wardrobe the player can hide in: its body, its door, and the volume inside that tells he is in it.</summary>
public static class Wardrobes
{
    public static GameObject Build(GameObject area, string name, Vector3 at, float yaw, Finishes f)
    {
        var body = Furniture.Carcass(area, name + "Body", at, yaw, new Vector3(1.6f, 2.9f, 1f), f[Finish.DarkWood]);
        var door = Openables.Hinged(body, name, "gardedoorclosed", new Vector3(-0.8f, 0.12f, 0.52f), 0f,
            new Vector3(1.6f, 2.7f, 0.05f), f[Finish.DarkWood], "GarderobOpen", "GarderobClose", -100f);
        Props.Volume(body, "gardeTrigger", new Vector3(0f, 1.2f, 0f), new Vector3(1.2f, 2.2f, 0.7f), "Untagged");
        return door;
    }
}
