using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>The right door of the shower cabin: one sound for both ways, a second's swing each way.</summary>
public sealed class openCloseDuschkabinR : PassThroughFurniture
{
    public static readonly FurnitureKind Clips = new("DCdoorRopen", "DCdoorRClose", "cabinRopen", "cabinRclose", 1f, 1f);

    public AudioClip? doorljud;

    protected override FurnitureKind Kind => Clips;

    protected override AudioClip? OpenSound => doorljud;

    protected override AudioClip? CloseSound => doorljud;
}
