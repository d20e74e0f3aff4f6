namespace FiveDays.Game;

/// <summary>Hiding in the backyard's coffin, as in the cellar's.</summary>
public sealed class coffinButtonBackyard : coffinButton;
