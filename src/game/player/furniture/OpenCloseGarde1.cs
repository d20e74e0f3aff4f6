namespace FiveDays.Game;

/// <summary>The handler of a wardrobe door, quicker than the rest.</summary>
public sealed class OpenCloseGarde1 : CarvingFurniture
{
    public static readonly FurnitureKind Clips = new("GarderobOpen", "GarderobClose", "gardedooropen", "gardedoorclosed", 0.3f, 0.2f);

    protected override FurnitureKind Kind => Clips;
}
