namespace FiveDays.Game.Scenes.House.Plan;

/// <summary>
/// A ladder standing at (<see cref="X"/>, <see cref="FootZ"/>) against the north edge of a hatch in
/// the ceiling above: the climber faces +Z, rises through the hatch and steps off northward onto the
/// floor above.
/// </summary>
public sealed record LadderSpot(string Name, float X, float FootZ, float BottomY, float TopY, float HatchWidth, float HatchDepth)
{
    public FloorWell Well => new(X - HatchWidth / 2f, X + HatchWidth / 2f, FootZ - HatchDepth, FootZ, BottomY, TopY);
}
