using FiveDays.Engine;

namespace FiveDays.Game.Tests.Scenes.House;

/// <summary>
/// The house with its walkable grid baked for the player's capsule instead of the enemies' size:
/// standing (2.4 m tall) and crouched (1.3 m), both 0.5 m in radius.
/// </summary>
public sealed class PlayerSizedHouse
{
    public const float Radius = 0.5f;
    public const float StandingHeight = 2.4f;
    public const float CrouchedHeight = 1.3f;

    public PlayerSizedHouse()
    {
        Standing = Baked(StandingHeight);
        Crouched = Baked(CrouchedHeight);
    }

    public World Standing { get; }

    public World Crouched { get; }

    /// <summary>A fresh house baked for the player's capsule at that height.</summary>
    public static World Baked(float height)
    {
        var world = LoadedHouse.Load();
        world.Navigation.Settings.AgentRadius = Radius;
        world.Navigation.Settings.AgentHeight = height;
        world.Navigation.Bake();
        return world;
    }
}
