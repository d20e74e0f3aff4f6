using FiveDays.Engine;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>The parts of the player the day cycle reaches: body, head, footstep holder and view.</summary>
public sealed class PlayerParts(SceneObjects s)
{
    public GameObject? Body { get; } = s.Named(HouseNames.Player);
    public Transform? Head { get; } = s.Point(HouseNames.PlayerHead);
    public GameObject? Footsteps { get; } = s.Named(FirstPersonController_Egen.FootstepHolderName);
    public Transform? Camera { get; } = s.Point(HouseNames.MainCamera);
    public Camera? View => Camera?.GameObject.GetComponent<Camera>();
}
