using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Autoplay.Motor;

namespace FiveDays.Game.Autoplay.Threat;

/// <summary>
/// What the bot makes of the enemies from what a player perceives of them (seen in the view,
/// heard): where they are, and whether it is hunted. When hunted it takes over to hide or flee.
/// </summary>
public sealed class BotThreat
{
    /// <summary>Where enemies were last seen or heard, for paths to keep away from.</summary>
    public IReadOnlyList<Vector3> Dangers { get; private set; } = [];

    public string Caption { get; private set; } = "";

    /// <summary>Runs one frame; true while it holds the controls (hiding, fleeing, waiting it out).</summary>
    public bool Act(World world, BotMotor motor, BotControls controls) => false;
}
