using FiveDays.Engine;
using FiveDays.Game.Scenes.House;

namespace FiveDays.Game.Tests.Scenes.House;

/// <summary>One headless house, loaded once and shared by the tests that only look at it.</summary>
public sealed class LoadedHouse
{
    public LoadedHouse() => World = Load();

    public World World { get; }

    public static World Load()
    {
        var world = new World();
        HouseScene.Register(world);
        world.LoadSceneNow(SceneNames.House);
        return world;
    }

    /// <summary>Every object of that name, switched on or off.</summary>
    public IEnumerable<GameObject> Named(string name) => World.Objects.Where(o => o.Name == name);
}
