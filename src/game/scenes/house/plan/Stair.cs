namespace FiveDays.Game.Scenes.House.Plan;

/// <summary>
/// A straight flight running north or south between <see cref="West"/> and <see cref="East"/>: it
/// leaves the lower floor at <see cref="BottomZ"/> and reaches the upper one at <see cref="TopZ"/>.
/// An enclosed flight has its own walls and ceiling (the tunnel down to the sewer); an open one gets
/// a banister on each side that has no wall.
/// </summary>
public sealed record Stair(
    string Name,
    float West,
    float East,
    float BottomZ,
    float TopZ,
    float BottomY,
    float TopY,
    bool Enclosed,
    bool RailWest,
    bool RailEast)
{
    public const float RiserHeight = 0.25f;

    public float Rise => TopY - BottomY;

    public float Run => MathF.Abs(TopZ - BottomZ);

    /// <summary>+1 when the flight climbs toward +Z, −1 when it climbs toward −Z.</summary>
    public float Climb => MathF.Sign(TopZ - BottomZ);

    public int Steps => (int)MathF.Ceiling(Rise / RiserHeight - 0.001f);

    public FloorWell Well => new(West, East, MathF.Min(BottomZ, TopZ), MathF.Max(BottomZ, TopZ), BottomY, TopY);
}
