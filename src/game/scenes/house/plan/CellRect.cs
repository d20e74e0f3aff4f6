namespace FiveDays.Game.Scenes.House.Plan;

/// <summary>A rectangle of grid cells: columns from <see cref="Col"/>, rows from <see cref="Row"/> (north first).</summary>
public readonly record struct CellRect(int Col, int Row, int Cols, int Rows);
