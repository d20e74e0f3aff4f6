namespace FiveDays.Game;

/// <summary>The view from under bed 2.</summary>
public sealed class bedEyes2 : bedEyes;
