/*
 * Fills the world's scene list in one call, which has to come before any of these scenes is loaded
 * by name.
 */
using FiveDays.Engine;
using FiveDays.Game.Scenes.Demo;

namespace FiveDays.Game.Scenes;

/// <summary>Every scene of the game, registered by name with a world.</summary>
public static class GameScenes
{
    public static void RegisterAll(World world)
    {
        // Fails here, before any scene has been registered.
        ArgumentNullException.ThrowIfNull(world);
        // Only the demo passes its builder directly; the others register themselves.
        world.Scenes.Register(SceneNames.Demo, DemoRoom.Build);
        Scenes.House.HouseScene.Register(world);
        Scenes.EndScene.EndSceneBuilder.Register(world);
        Scenes.Splash.SplashScene.Register(world);
        Scenes.Menu.MenuScene.Register(world);
        Scenes.Intro.IntroScene.Register(world);
    }
}
