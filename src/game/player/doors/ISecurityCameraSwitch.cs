namespace FiveDays.Game;

/// <summary>
/// The security cameras' controller as the monitor switches in the camera room work it: all on
/// for a guard round, the camera now on screen, and the timer that steps through them.
/// </summary>
public interface ISecurityCameraSwitch
{
    bool AllCamsOn { get; set; }

    float Guardingtimer { get; set; }

    float Camtimer { get; set; }

    bool cam1Active { get; set; }

    bool cam2Active { get; set; }

    bool cam3Active { get; set; }

    bool cam4Active { get; set; }

    bool cam5Active { get; set; }
}
