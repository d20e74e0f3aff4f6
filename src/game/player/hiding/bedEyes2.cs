namespace FiveDays.Game;

/// <summary>The view from under bed 2.</summary>
public sealed class bedEyes2 : bedEyes
{
    protected override float StartYaw => -180f;

    protected override string StopName => "BedCam2";
}
