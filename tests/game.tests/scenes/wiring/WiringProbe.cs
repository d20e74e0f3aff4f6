using FiveDays.Engine;

namespace FiveDays.Game.Tests.Scenes.Wiring;

/// <summary>A component with one slot of each kind the wiring check reads, and some it must skip.</summary>
public sealed class WiringProbe : Behaviour
{
    public GameObject? target;
    public Transform? point;
    public AudioClip? clip;
    public ICrouchState? crouch;
    public List<GameObject> holders = [];
    public GameObject?[] pair = new GameObject?[2];
    public string? label;
    public float speed;
    public Material? Skin { get; set; }
    public GameObject? Computed => target;
}
