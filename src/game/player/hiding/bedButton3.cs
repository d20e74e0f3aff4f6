namespace FiveDays.Game;

/// <summary>Hiding under bed 3.</summary>
public sealed class bedButton3 : bedButton
{
    protected override int BedNumber => 3;
}
