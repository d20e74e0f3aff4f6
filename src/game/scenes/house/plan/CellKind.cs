using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.House.Plan;

/// <summary>What one character of a floor plan stands for.</summary>
public enum CellKind { Empty, Wall, Railing, Room, Opening }
