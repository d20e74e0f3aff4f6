using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The exit controller's progress flags, which using items sets. For now it only keeps them;
/// checking the main door and the boat and running the escapes come with the escapes.
/// </summary>
public sealed class CheckExitDoor : Behaviour
{
    public bool plankorBort;
    public bool hangLockBort;
    public bool electricityBort;
    public bool burBort;
    public bool handtagOK;
    public bool grindBoatBort;
    public bool gasolineOK;
    public bool sparkPlugOK;
    public bool rattBoatOK;
    public bool playerHaveFlashlight;
    public bool hardLockActivated;

    /// <summary>Trying the main door; it stays shut until the escapes decide otherwise.</summary>
    public IEnumerator openExitdoor()
    {
        yield break;
    }
}
