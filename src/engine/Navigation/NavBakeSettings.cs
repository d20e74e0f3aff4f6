namespace FiveDays.Engine;

/// <summary>
/// How the walkable grid is baked: cell size, the agent's radius and height (clearance), the
/// highest step that still connects two cells, and the steepest walkable slope. A scene builder
/// sets these before the bake; every scene load starts from the defaults.
/// </summary>
public sealed class NavBakeSettings
{
    public float CellSize { get; set; } = 0.25f;
    public float AgentRadius { get; set; } = 0.4f;
    public float AgentHeight { get; set; } = 2f;
    public float StepHeight { get; set; } = 0.4f;

    /// <summary>Steepest walkable surface, in degrees.</summary>
    public float MaxSlope { get; set; } = 45f;
}
