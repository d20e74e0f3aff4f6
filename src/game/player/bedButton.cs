using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Hiding under the first bed; the other beds' buttons are the same with their own number. For now
/// it holds whether the player hides there, which the under-bed capture clears.
/// </summary>
public class bedButton : Behaviour
{
    public bool PlayerHiding;
}
