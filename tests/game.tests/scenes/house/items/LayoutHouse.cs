using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Rigs;
using FiveDays.Game.Scenes.House;
using FiveDays.Game.Scenes.House.Areas;
using FiveDays.Game.Tests.Scenes.House;

namespace FiveDays.Game.Tests.Scenes.House.Items;

/// <summary>
/// The real house with its walkable grid baked for the player, the secret room open, and only one
/// item layout switched on.
/// </summary>
public static class LayoutHouse
{
    public const float FrameTime = 0.02f;

    public static World WithOnly(int layout)
    {
        var prefs = PrefsStore.InMemory();
        prefs.SetInt(SettingsKeys.RandomNR, layout);
        var world = new World(new WorldOptions { Prefs = prefs });
        HouseScene.Register(world);
        world.LoadSceneNow(SceneNames.House);
        // The secret room counts as reached once the diary has slid the bookshelf aside.
        var shelf = world.Find("Bokhylla")!.Transform;
        shelf.Position += new Vector3(Library.ShelfSlide, 0f, 0f);
        world.Navigation.Settings.AgentRadius = PlayerSizedHouse.Radius;
        world.Navigation.Settings.AgentHeight = PlayerSizedHouse.StandingHeight;
        world.Navigation.Bake();
        world.Tick(FrameTime);
        foreach (var holder in Holders(world)) holder.SetActive(holder.Name == $"OP{layout}" || holder.Name.StartsWith($"OP{layout}_", StringComparison.Ordinal));
        return world;
    }

    /// <summary>The items of a layout, its second-key and extreme holders included.</summary>
    public static List<GameObject> Items(World world, int layout) =>
        Holders(world).Where(h => h.ActiveSelf && (h.Name == $"OP{layout}" || h.Name.StartsWith($"OP{layout}_", StringComparison.Ordinal)))
            .SelectMany(h => h.Transform.Children.Select(c => c.GameObject)).ToList();

    private static IEnumerable<GameObject> Holders(World world) =>
        world.Objects.Where(o => o.Transform.Parent?.GameObject.Name == DayCycleRig.ItemLayoutsName);
}
