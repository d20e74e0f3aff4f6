using System.Runtime.CompilerServices;

namespace FiveDays.Engine;

/// <summary>
/// Base of everything the world can destroy. A destroyed object compares equal to null once its
/// destruction has taken effect, so game code can hold plain references and test them with
/// <c>== null</c> ("the target no longer exists"). Pattern tests (<c>is null</c>) see the raw reference.
/// </summary>
public abstract class EngineObject
{
    /// <summary>True once the world has carried out this object's destruction.</summary>
    public bool IsDestroyed { get; internal set; }

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        var aMissing = a is null || a.IsDestroyed;
        var bMissing = b is null || b.IsDestroyed;
        if (aMissing || bMissing) return aMissing && bMissing;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}
