namespace FiveDays.Game;

/// <summary>The landing bob: the view sinks a little when the player lands and comes back up.</summary>
public sealed class LerpControlledBob
{
    private float _elapsed;
    private bool _running;

    /// <summary>Seconds for the way down, and again for the way back up.</summary>
    public float BobDuration { get; set; } = 0.15f;

    /// <summary>How far the view sinks, in world units.</summary>
    public float BobAmount { get; set; } = 0.12f;

    /// <summary>How far below its place the view is now.</summary>
    public float Offset
    {
        get
        {
            if (!_running || BobDuration <= 0f) return 0f;
            var t = _elapsed / BobDuration;
            return t <= 1f ? BobAmount * t : BobAmount * MathF.Max(0f, 2f - t);
        }
    }

    /// <summary>Starts a bob from the top (a landing during a bob restarts it).</summary>
    public void DoBobCycle()
    {
        _elapsed = 0f;
        _running = true;
    }

    public void Advance(float dt)
    {
        if (!_running) return;
        _elapsed += dt;
        if (_elapsed >= 2f * BobDuration) _running = false;
    }
}
