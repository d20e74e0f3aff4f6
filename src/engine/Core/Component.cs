namespace FiveDays.Engine;

/// <summary>
/// Something attached to a game object. The world drives its lifecycle: <see cref="Awake"/> once,
/// when its object is first active after the builder that made it has finished; <see cref="OnEnable"/>
/// each time it becomes enabled on an active object (first after Awake); <see cref="OnDisable"/>
/// when either stops; <see cref="OnDestroy"/> once, when it or its object is destroyed.
/// </summary>
public abstract class Component : EngineObject
{
    private bool _enabled = true;
    private GameObject? _gameObject;

    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException("Component is not attached.");

    public Transform Transform => GameObject.Transform;

    public World World => GameObject.World;

    public string Name => GameObject.Name;

    public string Tag => GameObject.Tag;

    /// <summary>Enabled flag; a change on an active object runs OnEnable or OnDisable at once.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (_gameObject is not null) World.RefreshComponent(this);
        }
    }

    /// <summary>Enabled, on an object active in the hierarchy, and its lifecycle has begun.</summary>
    public bool IsActiveAndEnabled => IsLive;

    /// <summary>Creation order across the world; callbacks within a phase run in this order.</summary>
    public long Order { get; private set; }

    internal bool IsAwake { get; set; }
    internal bool IsLive { get; set; }
    internal bool IsPending { get; set; }

    internal void Attach(GameObject gameObject, long order)
    {
        _gameObject = gameObject;
        Order = order;
    }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public bool CompareTag(string tag) => GameObject.Tag == tag;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    public override string ToString() => $"{GetType().Name} on {_gameObject?.Name ?? "(detached)"}";
}
