namespace FiveDays.Engine;

/// <summary>
/// A small state machine of clips: named states with one clip each, switched immediately by
/// <see cref="Play"/>. Playing the current state again continues it; a state whose clip ends holds
/// its last pose. Each activation enters <see cref="DefaultState"/>.
/// </summary>
public sealed class Animator : Component
{
    private readonly ClipPlayer _player;
    private AnimationState? _current;

    public Animator() => _player = new ClipPlayer(this);

    /// <summary>The state entered each time the object becomes active; none when null.</summary>
    public string? DefaultState { get; set; }

    /// <summary>Name of the state last entered, or null before the first and after deactivation.</summary>
    public string? CurrentState => _current?.Name;

    /// <summary>The playback state (time, speed, wrap mode) behind a state name.</summary>
    public AnimationState this[string state] => _player.Get(state);

    public void AddState(string name, AnimationClip clip)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        _player.Add(name, clip);
    }

    public void Play(string state)
    {
        var next = _player.Get(state);
        if (!IsActiveAndEnabled) return;
        _player.Play(next);
        _current = next;
    }

    public bool IsInState(string state) => _current?.Name == state;

    protected internal override void OnEnable()
    {
        World.Animation.Register(_player);
        if (DefaultState is not null) Play(DefaultState);
    }

    protected internal override void OnDisable()
    {
        _player.StopAll();
        _current = null;
        World.Animation.Unregister(_player);
    }
}
