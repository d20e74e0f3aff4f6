/*
 * Steps iterators across frames on one thread of control, with no scheduler behind it. Start runs
 * a routine at once through Advance, which calls MoveNext until the routine ends or yields
 * something to wait for, and records that wait on the sequence. ResumeFrame and ResumePhysicsStep
 * later scan the shared list and advance those whose wait is over, so the clock must have counted
 * the new frame or step before they are called. When a routine ends, Finish advances the sequence
 * waiting for it in the same call.
 */
using System.Collections;

namespace FiveDays.Engine;

/// <summary>
/// Runs the world's timed sequences. A sequence runs synchronously up to its first wait when
/// started; afterwards it resumes in the frame phase (frame and second waits) or right after a
/// physics step. A wait never resumes in the frame it began.
/// </summary>
internal sealed class SequenceRunner(Clock clock)
{
    /// <summary>
    /// In start order. Finished entries stay until Compact, so indexes hold while a running step
    /// starts or stops other sequences.
    /// </summary>
    private readonly List<Sequence> _running = [];
    private bool _anyDone;

    /// <summary>
    /// Includes finished sequences not yet compacted away.
    /// </summary>
    public int Count => _running.Count;

    public Sequence Start(Behaviour? owner, IEnumerator routine)
    {
        var sequence = new Sequence(owner, routine);
        _running.Add(sequence);
        // Counted before Advance, because a routine without waits reaches Finish, which subtracts
        // one, inside that call.
        if (owner is not null) owner.RunningSequences++;
        Advance(sequence);
        return sequence;
    }

    public void Stop(Sequence sequence)
    {
        if (sequence.IsDone) return;
        // The link alone decides, so an awaited sequence of another owner is stopped too.
        Finish(sequence, notifyWaiter: false);
        // A stopped inner sequence also stops what it was waiting for on the same owner's behalf.
        if (sequence.Awaited is { IsDone: false } inner && inner.Waiter == sequence) Stop(inner);
    }

    public void StopAll(Behaviour owner)
    {
        if (owner.RunningSequences == 0) return;
        // Finish without notification runs no routine, so the list cannot change under this loop.
        foreach (var sequence in _running)
        {
            if (!sequence.IsDone && sequence.Owner == owner) Finish(sequence, notifyWaiter: false);
        }
    }

    /// <summary>Resumes sequences whose frame or second wait has passed.</summary>
    public void ResumeFrame()
    {
        var count = _running.Count;
        var frame = clock.FrameCount;
        var now = clock.ScaledTime;
        for (var i = 0; i < count; i++)
        {
            var s = _running[i];
            // A wait begun in frame 7 is first looked at in frame 8, even one of zero seconds.
            if (s.IsDone || s.WaitFrame >= frame) continue;
            var ready = s.Wait switch
            {
                SequenceWait.Frame => true,
                SequenceWait.Seconds => now + Clock.TimeTolerance >= s.ResumeAt,
                _ => false,
            };
            if (ready) Advance(s);
        }
        Compact();
    }

    /// <summary>Resumes sequences waiting for a physics step that has now run.</summary>
    public void ResumePhysicsStep()
    {
        var count = _running.Count;
        var step = clock.FixedStepCount;
        for (var i = 0; i < count; i++)
        {
            var s = _running[i];
            // A routine that yields another physics wait here records the current step count, so
            // it cannot run twice for one step.
            if (!s.IsDone && s.Wait == SequenceWait.PhysicsStep && s.WaitStep < step) Advance(s);
        }
    }

    private void Advance(Sequence s)
    {
        while (true)
        {
            bool more;
            s.Wait = SequenceWait.None;
            more = s.Routine.MoveNext();
            // Finish has already run for it; a second call would lower the owner's count twice.
            if (s.IsDone) return; // stopped from inside its own step
            if (!more)
            {
                Finish(s, notifyWaiter: true);
                return;
            }

            s.WaitFrame = clock.FrameCount;
            switch (s.Routine.Current)
            {
                case null:
                    s.Wait = SequenceWait.Frame;
                    return;
                case WaitForSeconds w:
                    s.Wait = SequenceWait.Seconds;
                    s.ResumeAt = clock.ScaledTime + w.Seconds;
                    return;
                case WaitForPhysicsStep:
                    s.Wait = SequenceWait.PhysicsStep;
                    s.WaitStep = clock.FixedStepCount;
                    return;
                case Sequence other:
                    // Nothing to wait for, so the loop takes the routine's next step immediately.
                    if (other.IsDone) continue;
                    WaitFor(s, other);
                    return;
                case IEnumerator nested:
                    var inner = Start(s.Owner, nested);
                    if (inner.IsDone) continue;
                    WaitFor(s, inner);
                    return;
                default:
                    throw new InvalidOperationException(
                        $"A sequence yielded {s.Routine.Current.GetType().Name}; yield null, a WaitForSeconds, "
                        + "WaitForPhysicsStep, a Sequence or an iterator.");
            }
        }
    }

    private static void WaitFor(Sequence s, Sequence other)
    {
        // Waiter has room for one sequence; overwriting it would leave the earlier one without its
        // wake-up.
        if (other.Waiter is not null)
            throw new InvalidOperationException("Two sequences cannot wait for the same sequence.");
        s.Wait = SequenceWait.Sequence;
        s.Awaited = other;
        other.Waiter = s;
    }

    private void Finish(Sequence s, bool notifyWaiter)
    {
        s.IsDone = true;
        s.Wait = SequenceWait.None;
        _anyDone = true;
        if (s.Owner is not null) s.Owner.RunningSequences--;
        var waiter = s.Waiter;
        s.Waiter = null;
        if (notifyWaiter && waiter is { IsDone: false, Wait: SequenceWait.Sequence } && waiter.Awaited == s)
        {
            waiter.Awaited = null;
            Advance(waiter);
        }
    }

    private void Compact()
    {
        // Called only after ResumeFrame's loop, as removal shifts indexes.
        if (!_anyDone) return;
        _running.RemoveAll(static s => s.IsDone);
        _anyDone = false;
    }
}
