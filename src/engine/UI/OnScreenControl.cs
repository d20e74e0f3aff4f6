namespace FiveDays.Engine;

/// <summary>
/// Marks a plain control (a button of the touch layer with a key of its own) as one of the
/// on-screen controls that <see cref="UISystem.OnScreenControlsShown"/> hides.
/// </summary>
public sealed class OnScreenControl : Component;
