using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The crow in its cage. For now it holds the flag an arrow shot into the cage raises; its flights
/// come with its own behaviour.
/// </summary>
public sealed class CrowControl : Behaviour
{
    public bool shootInBur;
}
