namespace FiveDays.Game.Art;

/// <summary>
/// A limb piece of a ragdoll: a capsule whose middle hangs <see cref="Drop"/> below the joint (or
/// above it, when negative), its radius, length and mass, and its joint's swing and twist limits.
/// </summary>
public readonly record struct RagdollLimb(float Drop, float Radius, float Height, float Mass, float Swing, float Twist);
