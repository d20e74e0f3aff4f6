namespace FiveDays.Game.Autoplay;

/// <summary>The way out the built-in player goes for; <see cref="Any"/> takes whichever it finds the parts of first.</summary>
public enum AutoplayRoute
{
    Door,
    Boat,
    Car,
    Any,
}
