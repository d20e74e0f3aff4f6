using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The car's readiness, which fitting its parts sets. For now it only keeps the flags; starting
/// and driving the car come with the car escape.
/// </summary>
public sealed class checkTheCar : Behaviour
{
    public bool batteryOK;
    public bool topplockOK;
    public bool sparkplugOK;
    public bool fuelOK;
    public bool playerHaveCarKey;
    public float topplocksskruvar;
}
