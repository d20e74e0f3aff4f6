namespace FiveDays.Game.Autoplay.Plans.Boat;

/// <summary>What pressing the boat's start key came to.</summary>
public enum BoatAnswer
{
    Waiting,
    Leaving,
    PartsMissing,
    GateShut,
    KeyMissing,
    CannotReach,
}
