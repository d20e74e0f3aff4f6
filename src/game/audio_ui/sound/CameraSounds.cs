using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>The security-camera system's own board: the monitor waking and stepping between cameras.</summary>
public sealed class CameraSounds : SoundBehaviour
{
    public AudioClip? turnOnCameras;
    public AudioClip? switchCam;

    public void TurnOnCam() => PlayOnce(turnOnCameras);
    public void SwitchCam() => PlayOnce(switchCam);
}
