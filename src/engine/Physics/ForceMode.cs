namespace FiveDays.Engine;

/// <summary>How a force given to a rigid body acts.</summary>
public enum ForceMode
{
    /// <summary>Accumulates and acts over the next physics step: velocity changes by F · step / mass.</summary>
    Force,

    /// <summary>Acts at once: velocity changes by F / mass.</summary>
    Impulse,
}
