namespace FiveDays.Engine;

/// <summary>
/// Point: shines every way from its position up to its range. Spot: a cone along its forward axis.
/// Directional: parallel light along its forward axis from far away (moonlight), everywhere.
/// </summary>
public enum LightType { Point, Spot, Directional }
