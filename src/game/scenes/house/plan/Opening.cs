using System.Numerics;

namespace FiveDays.Game.Scenes.House.Plan;

/// <summary>
/// A gap in a wall found in a floor plan. <see cref="Center"/> is the middle of the gap at floor
/// level; the gap is <see cref="Width"/> wide along the wall and <see cref="Depth"/> through it.
/// A wall running along X has its faces toward ±Z.
/// </summary>
public sealed record Opening(string? Name, OpeningKind Kind, Vector3 Center, float Width, float Depth, bool AlongX)
{
    public float Height => Kind switch
    {
        OpeningKind.Window => HouseLevels.WindowTop,
        OpeningKind.CrawlHole => HouseLevels.CrawlHeight,
        _ => HouseLevels.DoorHeight,
    };

    public float Sill => Kind == OpeningKind.Window ? HouseLevels.WindowSill : 0f;
}
