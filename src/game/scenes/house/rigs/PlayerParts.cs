using FiveDays.Engine;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>The parts of the player the day cycle reaches: body, head, footstep holder and view.</summary>
public sealed class PlayerParts(SceneObjects s)
{
    public GameObject? Body { get; } = s.Named(PlayerRig.PlayerName);
    public Transform? Head { get; } = s.Point(PlayerRig.HeadName);
    public GameObject? Footsteps { get; } = s.Named(FirstPersonController_Egen.FootstepHolderName);
    public Transform? Camera { get; } = s.Point(PlayerRig.CameraName);
    public Camera? View => Camera?.GameObject.GetComponent<Camera>();
}
