using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// What the builders of one house share while it is being made: the world, the plan, the materials,
/// and the root under which every area hangs its objects.
/// </summary>
public sealed class HouseBuild
{
    public HouseBuild(World world)
    {
        World = world;
        Root = world.CreateObject("House");
    }

    public World World { get; }

    public HousePlan Plan { get; } = new();

    public Finishes Finishes { get; } = new();

    public GameObject Root { get; }

    /// <summary>A new group under the house root, at the world origin, so its children use world positions.</summary>
    public GameObject Group(string name) => World.CreateObject(name, Root);
}
