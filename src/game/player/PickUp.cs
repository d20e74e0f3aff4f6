using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The player's aim ray that picks up and uses items. For now it holds the flags the capture
/// sequences and the day ends write; aiming, picking up and using come with the items.
/// </summary>
public sealed class PickUp : Behaviour
{
    public bool playerTaken;
    public bool dropObject;
    public bool textTimerOnOff;
    public float textTimer;
}
