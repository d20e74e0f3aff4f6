namespace FiveDays.Engine;

// The frame: one call runs input, physics steps, frame callbacks, sequences, animation, late
// callbacks, audio and UI, then deferred destruction and a requested scene load.
public sealed partial class World
{
    private readonly List<Behaviour> _updaters = [];
    private readonly List<Behaviour> _fixedUpdaters = [];
    private readonly List<Behaviour> _lateUpdaters = [];
    private bool _wasPaused;

    /// <summary>Sees each frame before its input snapshot and after its end: a recording or a replay.</summary>
    public IFrameTap? FrameTap { get; set; }

    /// <summary>Runs one frame of <paramref name="realDelta"/> seconds (clamped to 0.1 s).</summary>
    public void Tick(float realDelta)
    {
        if (_ticking) throw new InvalidOperationException("World.Tick is not re-entrant.");
        _ticking = true;
        try
        {
            if (FrameTap is { } tap) realDelta = tap.BeginFrame(this, realDelta);
            var steps = Time.BeginFrame(realDelta);
            Input.BeginFrame(Time.UnscaledDeltaTime);

            for (var i = 0; i < steps; i++) RunPhysicsStep();

            FlushStarts();
            UI.DispatchEvents();
            Run(_updaters, Callbacks.Update);
            Sequences.ResumeFrame();
            Animation.Advance(Time.DeltaTime);
            FlushStarts();
            Run(_lateUpdaters, Callbacks.LateUpdate);
            Audio.FollowCamera(Rendering.Registry.ActiveCamera);
            Audio.Advance(Time.UnscaledDeltaTime);
            UI.Advance(Time.UnscaledDeltaTime);
            Publisher.Tick(Time.UnscaledDeltaTime);

            QueueDueDestroys();
            FlushDestroys();
            if (_requestedScene is not null) CarryOutSceneLoad(_requestedScene);
            SaveSettings();
            FrameTap?.EndFrame(this);
        }
        finally
        {
            Time.InFixedStep = false;
            _ticking = false;
        }
    }

    // Settings go to disk a few times a second at most, and at once when the game pauses.
    private void SaveSettings()
    {
        var paused = Time.TimeScale == 0f;
        if (paused && !_wasPaused) Prefs.Flush();
        else Prefs.FlushWhenDue(Time.UnscaledTimeExact);
        _wasPaused = paused;
    }

    private void RunPhysicsStep()
    {
        FlushStarts();
        Time.InFixedStep = true;
        Run(_fixedUpdaters, Callbacks.FixedUpdate);
        Navigation.Step(Clock.FixedStep);
        Physics.Step(Clock.FixedStep);
        Time.CountFixedStep();
        Sequences.ResumePhysicsStep();
        Time.InFixedStep = false;
    }

    // Behaviours added during the phase wait for the next one; destroyed ones are skipped.
    private static void Run(List<Behaviour> list, Callbacks which)
    {
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var b = list[i];
            if (!b.IsLive || !b.IsStarted || b.IsDestroyed) continue;
            switch (which)
            {
                case Callbacks.Update: b.RunUpdate(); break;
                case Callbacks.FixedUpdate: b.RunFixedUpdate(); break;
                case Callbacks.LateUpdate: b.RunLateUpdate(); break;
            }
        }
    }
}
