using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The view from under the first bed; the other beds' views are the same with their own number.
/// For now it holds the flags the enemies raise when they find the player there, which the
/// under-bed capture clears.
/// </summary>
public class bedEyes : Behaviour
{
    public bool lookAtVekka;
    public bool lookAtGranpa;
}
