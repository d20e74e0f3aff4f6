using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The sensor at the car's front. For now it only knows whether the garage door is open; the
/// crashes into the door and the wall come with the car escape.
/// </summary>
public sealed class carFrontSensor : Behaviour
{
    public bool garagedoorOpen;
}
