using System.Collections;

namespace FiveDays.Engine;

/// <summary>
/// A timed sequence: an iterator run by its owning behaviour across frames. It yields
/// <c>null</c> (next frame), a <see cref="WaitForSeconds"/>, <see cref="WaitForPhysicsStep"/>,
/// another <see cref="Sequence"/> or a nested iterator (both: wait for its end).
/// </summary>
public sealed class Sequence
{
    internal Sequence(Behaviour? owner, IEnumerator routine)
    {
        Owner = owner;
        Routine = routine;
    }

    public Behaviour? Owner { get; }

    internal IEnumerator Routine { get; }

    /// <summary>True once the routine has run to its end or was stopped.</summary>
    public bool IsDone { get; internal set; }

    internal SequenceWait Wait { get; set; }
    internal long WaitFrame { get; set; }
    internal long WaitStep { get; set; }
    internal double ResumeAt { get; set; }
    internal Sequence? Awaited { get; set; }

    /// <summary>The sequence waiting for this one to end, if any.</summary>
    internal Sequence? Waiter { get; set; }

    internal static Sequence Finished(Behaviour? owner) => new(owner, Array.Empty<object>().GetEnumerator()) { IsDone = true };
}

internal enum SequenceWait { None, Frame, Seconds, PhysicsStep, Sequence }
