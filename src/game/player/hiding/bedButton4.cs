namespace FiveDays.Game;

/// <summary>Hiding under bed 4.</summary>
public sealed class bedButton4 : bedButton
{
    protected override int BedNumber => 4;
}
