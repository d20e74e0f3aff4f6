namespace FiveDays.Engine;

/// <summary>
/// Clips by name on an object: play one (the others stop), cross-fade between them, stop, ask what
/// plays. A clip that is already playing continues when played or cross-faded to again. Each time
/// the object becomes active, <see cref="DefaultClip"/> plays if <see cref="PlayAutomatically"/>
/// is set; deactivation stops every clip and leaves the pose as it was. Play and cross-fade do
/// nothing on an animation that is not active and enabled.
/// </summary>
public sealed class Animation : Component
{
    /// <summary>Seconds a cross-fade takes unless told otherwise.</summary>
    public const float DefaultFadeLength = 0.3f;

    private readonly ClipPlayer _player;
    private AnimationClip? _defaultClip;

    public Animation() => _player = new ClipPlayer(this);

    /// <summary>The clip that plays on activation; setting it adds it when missing.</summary>
    public AnimationClip? DefaultClip
    {
        get => _defaultClip;
        set
        {
            if (value is not null)
            {
                var state = _player.Find(value.Name) ?? _player.Add(value.Name, value);
                if (state.Clip != value)
                    throw new ArgumentException($"{this} already has another clip named \"{value.Name}\".", nameof(value));
            }
            _defaultClip = value;
        }
    }

    public bool PlayAutomatically { get; set; } = true;

    public IReadOnlyList<AnimationState> States => _player.States;

    /// <summary>The state of a clip by name.</summary>
    public AnimationState this[string name] => _player.Get(name);

    /// <summary>Adds a clip under its own name.</summary>
    public AnimationState AddClip(AnimationClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        return _player.Add(clip.Name, clip);
    }

    /// <summary>Plays the default clip, if there is one.</summary>
    public void Play()
    {
        if (_defaultClip is not null) Play(_defaultClip.Name);
    }

    public void Play(string name)
    {
        var state = _player.Get(name);
        if (IsActiveAndEnabled) _player.Play(state);
    }

    public void CrossFade(string name, float fadeLength = DefaultFadeLength)
    {
        var state = _player.Get(name);
        if (IsActiveAndEnabled) _player.CrossFade(state, fadeLength);
    }

    public void Stop(string name) => _player.Stop(_player.Get(name));

    public void Stop() => _player.StopAll();

    /// <summary>True from the play call until the clip ends or is stopped; false for an unknown name.</summary>
    public bool IsPlaying(string name) => _player.Find(name)?.IsPlaying ?? false;

    protected internal override void OnEnable()
    {
        World.Animation.Register(_player);
        if (PlayAutomatically) Play();
    }

    protected internal override void OnDisable()
    {
        _player.StopAll();
        World.Animation.Unregister(_player);
    }
}
