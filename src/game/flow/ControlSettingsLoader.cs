using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Gives the input the player's stored bindings and look settings when a scene starts, so a
/// settings file written outside the game (or a script's <c>pref</c>) takes effect with the next
/// scene, or at once through <see cref="Apply"/>.
/// </summary>
public sealed class ControlSettingsLoader : Behaviour
{
    public void Apply() => ControlSettings.ApplyTo(World.Input, Prefs, World.Log);

    protected override void Awake() => Apply();
}
