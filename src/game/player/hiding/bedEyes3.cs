namespace FiveDays.Game;

/// <summary>The view from under bed 3.</summary>
public sealed class bedEyes3 : bedEyes
{
    protected override float StartYaw => 180f;

    protected override string StopName => "BedCam3";
}
