namespace FiveDays.Game;

/// <summary>The view from under bed 4.</summary>
public sealed class bedEyes4 : bedEyes
{
    protected override float StartYaw => 180f;

    protected override string StopName => "BedCam3_2";
}
