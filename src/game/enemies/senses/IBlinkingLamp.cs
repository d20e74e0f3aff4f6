namespace FiveDays.Game;

/// <summary>
/// The warning lamp of a security camera: it blinks and beeps until told to be quiet, which
/// Vekka does when she reaches the prison door.
/// </summary>
public interface IBlinkingLamp
{
    bool soundOff { get; set; }
}
