namespace FiveDays.Game;

/// <summary>The handler of a kitchen cupboard door.</summary>
public sealed class OpenCloseKitchenDoor1 : CarvingFurniture
{
    public static readonly FurnitureKind Clips = new("KitchenDoorOpen", "KitchenDoorClose", "kitchendoorOpen", "kitchendoorclosed", 0.5f, 0.5f);

    protected override FurnitureKind Kind => Clips;
}
