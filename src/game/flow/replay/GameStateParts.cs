using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The parts of the game's state a replay checks by name before the engine's own: where the
/// player stands and looks, where the enemies are, and the day. When a replay goes apart from its
/// recording, these names tell what went wrong first.
/// </summary>
public static class GameStateParts
{
    private static readonly string[] Enemies = [HouseNames.Vekka, HouseNames.Granpa, HouseNames.Baby];

    /// <summary>The state a recording stores and a replay compares.</summary>
    public static WorldState NewWorldState() => new(Of);

    public static IEnumerable<StatePart> Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var player = new StateHasher();
        AddPlace(player, world.Find(HouseNames.Player));
        AddPlace(player, world.Find(HouseNames.MainCamera));
        yield return new StatePart("player", player.Value);

        var enemies = new StateHasher();
        foreach (var name in Enemies) AddPlace(enemies, world.Find(name));
        yield return new StatePart("enemies", enemies.Value);

        var day = new StateHasher().Add(world.ActiveScene).Add(world.FindObjectOfType<startNewDay>()?.daysCounter ?? -1f);
        yield return new StatePart("day", day.Value);
    }

    // An object that is not there (inactive, or not in this scene) counts as absent.
    private static void AddPlace(StateHasher hash, GameObject? go)
    {
        hash.Add(go is not null);
        if (go is not null) hash.Add(go.Transform.Position).Add(go.Transform.Rotation);
    }
}
