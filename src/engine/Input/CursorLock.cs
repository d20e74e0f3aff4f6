namespace FiveDays.Engine;

/// <summary>Whether the pointer is free or held in the window for mouse look.</summary>
public enum CursorLock { None, Locked }
