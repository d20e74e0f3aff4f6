using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The player's bedroom in the upper floor's north-west: the bed he wakes in each day (with the view
/// from the pillow the wake-up clips move), his start position beside it, the blood the fourth day
/// leaves, a chest of two drawers, the first wardrobe, and the sensor inside the door that first
/// lets Vekka see.
/// </summary>
public static class PlayerBedroom
{
    public static void Build(HouseBuild house)
    {
        var f = house.Finishes;
        var room = house.Plan.Upper.Room('e');
        var area = house.Group("PlayerBedroom");

        var bedAt = room.FromNorthWest(2.4f, 1.5f);
        var bed = Furniture.Bed(area, "WakeBed", bedAt, 180f, f);
        var blood = Blocks.Box(bed, HouseNames.BloodOnBed, new Vector3(0.1f, 0.76f, 0.2f), new Vector3(0.9f, 0.02f, 1f), f[Finish.Blood], solid: false, isStatic: false);
        blood.SetActive(false);
        WakeView(bed);
        Props.Marker(area, HouseNames.PlayerStartPos, room.FromNorthWest(4.6f, 2.2f), 180f);
        Props.SoundHolder(area, HouseNames.KliverUrBedLjud, bedAt + new Vector3(0f, 0.6f, 0f));

        var door = house.Plan.Opening("door9");
        Props.Volume(area, "VekkaCloseSensor", door.Center + new Vector3(0f, 1.2f, 1.3f), new Vector3(2.5f, 2.4f, 1.5f));

        var chest = Furniture.Carcass(area, "BedroomChest", room.FromSouthEast(0.35f, 4f), -90f, new Vector3(1.6f, 1.2f, 0.6f), f[Finish.DarkWood]);
        for (var i = 0; i < 2; i++)
        {
            Openables.Sliding(chest, $"loda{i + 8}", "drawerclosed", new Vector3(0f, 0.4f + 0.42f * i, 0.02f),
                new Vector3(1.45f, 0.36f, 0.55f), f[Finish.PaleWood], "drawerOpen", "drawerClose", 0.45f);
        }
        Wardrobes.Build(area, "garderob1", room.FromNorthEast(0.5f, 3.5f), -90f, f);
        Furniture.Rug(area, room.FromNorthWest(4.6f, 3f), new Vector2(2.5f, 3f), f);
        Furniture.Table(area, "NightTable", room.FromNorthWest(4.3f, 0.5f), 180f, new Vector2(0.7f, 0.6f), f, 0.8f);
        Lamps.Standing(area, "BedsideLamp", room.FromNorthWest(4.3f, 0.5f, 0.8f), 0.5f, f, 6f, 0.7f);
    }

    /// <summary>
    /// The wake-up view: a camera on the pillow that the three clips move from lying to sitting up
    /// (each day a little differently) on "animationHolder".
    /// </summary>
    private static void WakeView(GameObject bed)
    {
        var view = Props.Marker(bed, HouseNames.PlayerInBed, new Vector3(0f, 0.9f, -1f));
        var holder = Props.Marker(view, HouseNames.AnimationHolder, Vector3.Zero);
        var camera = Props.Marker(holder, HouseNames.PlayerInBedCam, Vector3.Zero);
        camera.Transform.LocalRotation = Rotation3.Euler(-80f, 0f, 0f);
        camera.AddComponent<Camera>().Enabled = false;
        var animation = holder.AddComponent<Animation>();
        animation.PlayAutomatically = false;
        var lying = (Position: Vector3.Zero, Look: new Vector3(-80f, 0f, 0f));
        var sitting = (Position: new Vector3(0.2f, 0.9f, 0.6f), Look: new Vector3(10f, 20f, 0f));
        foreach (var (name, length, turn) in new[] { ("PlayerInBed", 3f, 0f), ("PlayerInBed2", 2.5f, -25f), ("PlayerInBed3", 4f, 35f) })
        {
            animation.AddClip(new AnimationClip(name, length)
                .Position(HouseNames.PlayerInBedCam, Interpolation.Smooth, (0f, lying.Position), (length, sitting.Position))
                .Rotation(HouseNames.PlayerInBedCam, Interpolation.Smooth, (0f, lying.Look), (length * 0.6f, lying.Look + new Vector3(40f, turn, 0f)),
                    (length, sitting.Look)));
        }
    }
}
