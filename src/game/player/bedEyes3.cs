namespace FiveDays.Game;

/// <summary>The view from under bed 3.</summary>
public sealed class bedEyes3 : bedEyes;
