namespace FiveDays.Engine;

/// <summary>Which device a bound control is on.</summary>
public enum InputControlKind { None, Key, Mouse, Gamepad }
