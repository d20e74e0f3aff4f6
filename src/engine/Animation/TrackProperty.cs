namespace FiveDays.Engine;

/// <summary>What an animation track writes on its target.</summary>
public enum TrackProperty
{
    LocalPosition,
    LocalRotation,
    LocalScale,

    /// <summary>The colour of the target's material (its renderer's <c>Material</c>).</summary>
    MaterialColor,
}
