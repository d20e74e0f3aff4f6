namespace FiveDays.Engine;

/// <summary>Mouse buttons the host feeds.</summary>
public enum MouseButton { Left, Right, Middle }
