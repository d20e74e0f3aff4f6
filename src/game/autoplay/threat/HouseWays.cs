using FiveDays.Engine;
using FiveDays.Game.Autoplay.Motor;

namespace FiveDays.Game.Autoplay.Threat;

/// <summary>What slows a way through the house besides its length: the doors hung in it and the passages off the floor.</summary>
public sealed class HouseWays(World world)
{
    public HouseDoorways Doorways { get; } = new(world);

    public HousePassages Passages { get; } = new();
}
