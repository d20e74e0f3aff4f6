using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The rat's walker. For now it holds the pause its bite sets; its runs come with its own behaviour.
/// </summary>
public sealed class ratController : Behaviour
{
    public float Waittimer;
}
