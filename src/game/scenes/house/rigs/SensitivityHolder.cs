using FiveDays.Engine;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// The one object of a run that carries <see cref="saveSensitivityData"/>: made by the first scene
/// that asks for it and kept across scene loads, so the look sensitivity set in one scene carries
/// into the next.
/// </summary>
public static class SensitivityHolder
{
    public const string ObjectName = "SensitivityHolder";

    public static GameObject GetOrCreate(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return world.GetOrCreatePersistent(ObjectName, holder => holder.AddComponent<saveSensitivityData>());
    }
}
