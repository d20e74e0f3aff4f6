/*
 * Feeds the inherited door handling through the Kind override, with one static clip set shared by
 * every instance.
 */
namespace FiveDays.Game;

/// <summary>The handler of a cupboard door.</summary>
public sealed class openCloseCabinetdoor : CarvingFurniture
{
    public static readonly FurnitureKind Clips = new("CabinetDoorOpen", "CabinetDoorClose", "cabinetdooropen", "cabinetdoorclosed", 0.5f, 0.5f);

    protected override FurnitureKind Kind => Clips;
}
