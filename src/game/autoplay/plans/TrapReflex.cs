using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Autoplay.Plans;

/// <summary>
/// A bear trap snapped shut on his leg holds him where he stands: the bot looks down at it and
/// holds the pull key (F) until it comes off, before the plan goes on. A trap is felt, not looked
/// for: when the blood of the bite shows, one at his very feet is the one that holds him.
/// </summary>
public sealed class TrapReflex
{
    private const float AtFeet = 1.8f;
    private const string RemoveButton = "removeBeartrapButton";
    private const float CheckInterval = 0.25f;

    private GameObject? _trap;
    private GameObject? _button;
    private GameObject? _overlay;
    private float _sinceCheck = CheckInterval;

    /// <summary>Runs one frame; true while it is pulling free, and the plan waits.</summary>
    public bool Act(BotContext bot)
    {
        if (!bot.Eyes.InControl) return false;
        _sinceCheck += bot.DeltaTime;
        // The bite shows as blood over the view: only then is there a trap to feel for.
        _overlay ??= bot.House.Named(bot.World, TrapHud.StuckOverlayName) is [var overlay, ..] ? overlay : null;
        if (_trap is null or { ActiveInHierarchy: false } or { IsDestroyed: true } && _sinceCheck >= CheckInterval)
        {
            _sinceCheck = 0f;
            _trap = _overlay is { ActiveInHierarchy: true } ? TrapAtFeet(bot) : null;
        }
        if (_trap is not { ActiveInHierarchy: true, IsDestroyed: false } trap || !trap.CompareTag(TrapTags.SetBearTrap)) return false;
        bot.Motor.Stop();
        // The screen shows the remove button while the look rests on the trap; then the pull.
        _button ??= bot.House.Named(bot.World, RemoveButton) is [var button, ..] ? button : null;
        if (_button is { ActiveInHierarchy: true }) bot.Controls.Hold(InputAction.Climb);
        else bot.Motor.LookAt(bot.World, bot.Controls, trap.Transform.Position, 2f);
        return true;
    }

    private static GameObject? TrapAtFeet(BotContext bot)
    {
        var feet = bot.Eyes.Body - new Vector3(0f, PlayerRig.StandingHeight / 2f, 0f);
        foreach (var trap in bot.World.FindGameObjectsWithTag(TrapTags.SetBearTrap))
        {
            var offset = trap.Transform.Position - feet;
            if (new Vector2(offset.X, offset.Z).Length() <= AtFeet && MathF.Abs(offset.Y) < 1.5f) return trap;
        }
        return null;
    }
}
