using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// What all the cameras share: whether one of them has raised the alarm (the others then stand
/// down instead of raising it again), and the switch that flips down when it does.
/// </summary>
public sealed class camController : Behaviour
{
    public bool CameraSeePlayer;
    public GameObject? switchButton;

    public void switchButtonDown() => switchButton?.GetComponent<Animation>()?.Play(cameraController.SwitchDownClip);
}
