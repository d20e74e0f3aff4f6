using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>The left door of the shower cabin: one sound for both ways, a second's swing each way.</summary>
public sealed class openCloseDuschkabinL : PassThroughFurniture
{
    public static readonly FurnitureKind Clips = new("DCdoorLopen", "DCdoorLclose", "cabinLopen", "cabinLclose", 1f, 1f);

    public AudioClip? doorljud;

    protected override FurnitureKind Kind => Clips;

    protected override AudioClip? OpenSound => doorljud;

    protected override AudioClip? CloseSound => doorljud;
}
