namespace FiveDays.Game;

/// <summary>The handler of a locker or the fridge.</summary>
public sealed class OpenCloseKyl : CarvingFurniture
{
    public static readonly FurnitureKind Clips = new("WardrobeOpen", "WardrobeClose", "lockerdooropen", "lockerdoorclosed", 0.5f, 0.5f);

    protected override FurnitureKind Kind => Clips;
}
