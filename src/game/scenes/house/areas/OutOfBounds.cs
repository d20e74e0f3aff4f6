using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// What catches things that leave the house: a wide floor far below everything that sends the player
/// back to "playerResetPos" and puts dropped things back, and the point the teddy returns to.
/// </summary>
public static class OutOfBounds
{
    public const float CatchDepth = -25f;
    public const string ResetFloorName = "ResetFloor";
    public const string PlayerResetPosName = "playerResetPos";

    public static void Build(HouseBuild house)
    {
        var area = house.Group("OutOfBounds");
        var floor = area.World.CreateObject(ResetFloorName, area);
        floor.Tag = "resetfloor";
        floor.Transform.LocalPosition = new Vector3(20f, CatchDepth, 30f);
        floor.AddComponent<BoxCollider>().Size = new Vector3(200f, 1f, 200f);
        Props.Marker(area, PlayerResetPosName, house.Plan.Ground.Room('h').FromNorthWest(4.75f, 2f));
        Props.Marker(area, "ObjectResetPoint", house.Plan.Upper.Room('n').FromSouthWest(1f, 1f, 1.1f));
    }

    /// <summary>
    /// Gives the player the floor tracker that catches him on the reset floor; he comes back in the
    /// hall, so the outside fades out and the house's own ambience in.
    /// </summary>
    public static playerResetFloor EquipPlayer(GameObject player, GameObject outsideAmbience, GameObject houseAmbience)
    {
        var tracker = player.AddComponent<playerResetFloor>();
        tracker.playerResetPos = player.World.Find(PlayerResetPosName)!.Transform;
        tracker.Sound1 = outsideAmbience;
        tracker.Sound2 = houseAmbience;
        return tracker;
    }
}
