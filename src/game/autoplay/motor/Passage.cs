using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Autoplay.Motor;

/// <summary>
/// A way between two parts of the house that the walkable floor does not join: where he starts
/// it (<paramref name="Near"/>, on the floor he came by), where it lets him out
/// (<paramref name="Far"/>), and the space it leads into (<paramref name="Beyond"/>).
/// <paramref name="Floored"/>: whether that space has walkable floor to plan on, or is walked straight.
/// </summary>
public sealed record Passage(string Name, PassageKind Kind, Vector3 Near, Vector3 Far, Bounds Beyond, bool Floored)
{
    /// <summary>Where the way back out starts; the far end, unless it goes back another way (down through the hatch).</summary>
    public Vector3 BackStart { get; init; } = Far;

    /// <summary>Where the way back out ends.</summary>
    public Vector3 BackEnd { get; init; } = Near;

    public bool Holds(Vector3 point) =>
        point.X >= Beyond.Min.X && point.X <= Beyond.Max.X && point.Y >= Beyond.Min.Y && point.Y <= Beyond.Max.Y
        && point.Z >= Beyond.Min.Z && point.Z <= Beyond.Max.Z;
}
