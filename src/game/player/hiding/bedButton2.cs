namespace FiveDays.Game;

/// <summary>Hiding under bed 2.</summary>
public sealed class bedButton2 : bedButton
{
    protected override int BedNumber => 2;
}
