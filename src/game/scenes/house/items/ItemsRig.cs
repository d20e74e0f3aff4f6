using FiveDays.Engine;

namespace FiveDays.Game.Scenes.House.Items;

/// <summary>
/// Puts the items into the house: fills the day cycle's five layouts and gives the player's view
/// the models of what he carries. Call it after the day cycle's rig, which makes the layout holders.
/// </summary>
public static class ItemsRig
{
    public static void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Build(() =>
        {
            var s = new SceneObjects(world);
            ItemLayouts.Build(s);
            if (s.Named(PlayerRig.CameraName) is { } view) HeldItems.Build(view);
        });
    }
}
