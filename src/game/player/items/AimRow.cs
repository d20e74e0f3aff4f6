namespace FiveDays.Game;

/// <summary>One row of the aim's tag table: the kind, and the item or target it names.</summary>
public readonly record struct AimRow(AimKind Kind, InventoryItem Item = default, UseTarget Target = default);
