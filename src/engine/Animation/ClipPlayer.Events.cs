namespace FiveDays.Engine;

// Clip events: collected while the states step, fired once the pose is written.
internal sealed partial class ClipPlayer
{
    // Events in [from, to), or up to and including the end when the step reaches it; only forward.
    private void CollectForward(AnimationClip clip, float from, float to)
    {
        if (to <= from) return;
        var throughEnd = to >= clip.Length;
        var events = clip.Events;
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.Time >= from && (e.Time < to || (throughEnd && e.Time <= to))) Due(clip, e);
        }
    }

    private void CollectLooping(AnimationClip clip, float from, float to)
    {
        var length = clip.Length;
        while (to >= length)
        {
            CollectForward(clip, from, length);
            from = 0f;
            to -= length;
        }
        CollectForward(clip, from, to);
    }

    private void Due(AnimationClip clip, AnimationEvent e)
    {
        _dueEvents.Add(e);
        _dueEventClips.Add(clip);
    }

    private void FireDueEvents()
    {
        if (_dueEvents.Count == 0) return;
        var system = owner.World.Animation;
        // Handlers may play, stop or switch off this very animation; an object switched off hears no more.
        for (var i = 0; i < _dueEvents.Count && IsLive; i++)
        {
            system.Dispatch(owner.GameObject, _dueEventClips[i], _dueEvents[i]);
        }
        _dueEvents.Clear();
        _dueEventClips.Clear();
    }
}
