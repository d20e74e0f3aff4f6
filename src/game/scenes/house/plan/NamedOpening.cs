namespace FiveDays.Game.Scenes.House.Plan;

/// <summary>A legend entry: the opening a letter of a floor plan stands for.</summary>
public sealed record NamedOpening(string Name, OpeningKind Kind);
