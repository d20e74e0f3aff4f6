using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>Every scene of the game, registered by name with a world.</summary>
public static class GameScenes
{
    public static void RegisterAll(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Scenes.Register(DemoRoom.SceneName, DemoRoom.Build);
        Scenes.House.HouseScene.Register(world);
        PlaceholderMenuScene.RegisterIfMissing(world);
    }
}
