using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// One loaded scene and everything it runs on: objects, clock, sequences, random source, input,
/// physics, navigation, animation, audio, UI, rendering settings and the settings store. Nothing is
/// shared between worlds, so tests run many side by side. <see cref="Tick"/> runs one frame.
/// </summary>
public sealed partial class World
{
    private readonly List<GameObject> _objects = [];
    private readonly Dictionary<string, List<GameObject>> _byName = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<GameObject>> _byTag = new(StringComparer.Ordinal);
    private readonly HashSet<GameObject> _persistentRoots = [];
    private long _nextOrder;
    private string? _requestedScene;
    private bool _ticking;

    public World(WorldOptions? options = null)
    {
        options ??= new WorldOptions();
        Time = new Clock();
        Log = new Log(() => Time.FrameCount);
        Random = new GameRandom(options.Seed);
        Prefs = options.Prefs ?? PrefsStore.InMemory();
        Platform = options.Platform ?? new HeadlessPlatform();
        Publisher = options.Publisher ?? new LocalPublisher(Log);
        Sequences = new SequenceRunner(Time);
        Input = new InputState();
        Physics = new PhysicsWorld(this);
        Navigation = new NavigationWorld(this);
        Animation = new AnimationSystem(this);
        Audio = new AudioSystem(this);
        UI = new UISystem(this);
        Rendering = new RenderSettings();
    }

    public Clock Time { get; }
    public Log Log { get; }
    public GameRandom Random { get; }
    public PrefsStore Prefs { get; }
    public IPlatform Platform { get; }
    public IPublisher Publisher { get; }
    public SceneRegistry Scenes { get; } = new();
    public InputState Input { get; }
    public PhysicsWorld Physics { get; }
    public NavigationWorld Navigation { get; }
    public AnimationSystem Animation { get; }
    public AudioSystem Audio { get; }
    public UISystem UI { get; }
    public RenderSettings Rendering { get; }

    internal SequenceRunner Sequences { get; }

    /// <summary>Name of the scene last loaded, or null before the first load.</summary>
    public string? ActiveScene { get; private set; }

    /// <summary>Every live object in creation order, active or not.</summary>
    public IReadOnlyList<GameObject> Objects => _objects;

    /// <summary>Creates an object (active) at the world origin, optionally under a parent.</summary>
    public GameObject CreateObject(string name, GameObject? parent = null)
    {
        ArgumentNullException.ThrowIfNull(name);
        var go = new GameObject(this, name, _nextOrder++);
        _objects.Add(go);
        IndexAdd(_byName, name, go);
        IndexAdd(_byTag, go.Tag, go);
        if (parent is not null)
        {
            go.Transform.SetParent(parent.Transform, worldPositionStays: false);
        }
        return go;
    }

    /// <summary>The oldest active object with exactly this name, or null.</summary>
    public GameObject? Find(string name) => FirstActive(_byName, name);

    /// <summary>The oldest active object with exactly this tag, or null.</summary>
    public GameObject? FindWithTag(string tag) => FirstActive(_byTag, tag);

    /// <summary>Every active object with exactly this tag, oldest first.</summary>
    public List<GameObject> FindGameObjectsWithTag(string tag)
    {
        var found = new List<GameObject>();
        if (_byTag.TryGetValue(tag, out var list))
        {
            foreach (var go in list)
            {
                if (go.ActiveInHierarchy && !go.IsDestroyed) found.Add(go);
            }
        }
        return found;
    }

    /// <summary>Components of a type on active objects, oldest first.</summary>
    public List<T> FindObjectsOfType<T>() where T : class
    {
        var found = new List<T>();
        foreach (var go in _objects)
        {
            if (!go.ActiveInHierarchy) continue;
            foreach (var c in go.Components)
            {
                if (c is T match && !c.IsDestroyed) found.Add(match);
            }
        }
        return found;
    }

    public T? FindObjectOfType<T>() where T : class
    {
        foreach (var go in _objects)
        {
            if (!go.ActiveInHierarchy) continue;
            var c = go.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    /// <summary>
    /// Creates a copy from a template at a pose. Its components wake and enable inside this call
    /// (unless a scene builder is still running, in which case they wait for it).
    /// </summary>
    public GameObject Instantiate(Template template, Vector3 position, Quaternion rotation, GameObject? parent = null)
    {
        ArgumentNullException.ThrowIfNull(template);
        BeginBuild();
        try
        {
            var root = CreateObject(template.Name + "(Clone)", parent);
            root.Transform.SetPositionAndRotation(position, rotation);
            template.Build(root);
            return root;
        }
        finally
        {
            EndBuild();
        }
    }

    /// <summary>Runs a builder with lifecycle held back until it returns.</summary>
    public void Build(Action build)
    {
        BeginBuild();
        try { build(); }
        finally { EndBuild(); }
    }

    /// <summary>Keeps a root object (and its children) across scene loads.</summary>
    public void DontDestroyOnLoad(GameObject go)
    {
        if (go.Transform.Parent is not null) go.Transform.SetParent(null);
        _persistentRoots.Add(go);
    }

    /// <summary>
    /// The persistent object of this name if one exists already, else a new one made by
    /// <paramref name="build"/> and marked persistent: such an object exists once per run.
    /// </summary>
    public GameObject GetOrCreatePersistent(string name, Action<GameObject> build)
    {
        foreach (var root in _persistentRoots)
        {
            if (root.Name == name && !root.IsDestroyed) return root;
        }
        var go = CreateObject(name);
        _persistentRoots.Add(go);
        Build(() => build(go));
        return go;
    }

    internal bool IsPersistent(GameObject root) => _persistentRoots.Contains(root);

    /// <summary>Asks for a scene to be loaded at the end of the current frame.</summary>
    public void LoadScene(string name)
    {
        Scenes.Get(name);
        _requestedScene = name;
    }

    /// <summary>Replaces the scene at once (for the host's first scene and for tests).</summary>
    public void LoadSceneNow(string name)
    {
        if (_ticking) throw new InvalidOperationException("Use LoadScene inside a frame; the load happens at its end.");
        CarryOutSceneLoad(name);
    }

    private void CarryOutSceneLoad(string name)
    {
        var build = Scenes.Get(name);
        _requestedScene = null;
        // What the old scene wrote is on disk before the new one starts writing.
        Prefs.Flush();
        FlushDestroys();
        foreach (var go in _objects.ToArray())
        {
            if (go.Transform.Parent is null && !_persistentRoots.Contains(go)) DestroyNow(go);
        }
        CompactCallbacks();
        Navigation.Clear();
        Rendering.Reset();
        ActiveScene = name;
        BeginBuild();
        try
        {
            build(this);
            Navigation.OnSceneBuilt();
        }
        finally
        {
            EndBuild();
        }
    }

    private GameObject? FirstActive(Dictionary<string, List<GameObject>> index, string key)
    {
        if (!index.TryGetValue(key, out var list)) return null;
        foreach (var go in list)
        {
            if (go.ActiveInHierarchy && !go.IsDestroyed) return go;
        }
        return null;
    }

    internal void OnRenamed(GameObject go, string oldName)
    {
        IndexRemove(_byName, oldName, go);
        IndexAdd(_byName, go.Name, go);
    }

    internal void OnRetagged(GameObject go, string oldTag)
    {
        IndexRemove(_byTag, oldTag, go);
        IndexAdd(_byTag, go.Tag, go);
    }

    // Index lists stay in creation order so the oldest match comes first.
    private static void IndexAdd(Dictionary<string, List<GameObject>> index, string key, GameObject go)
    {
        if (!index.TryGetValue(key, out var list))
        {
            list = [];
            index[key] = list;
        }
        var at = list.Count;
        while (at > 0 && list[at - 1].Order > go.Order) at--;
        list.Insert(at, go);
    }

    private static void IndexRemove(Dictionary<string, List<GameObject>> index, string key, GameObject go)
    {
        if (!index.TryGetValue(key, out var list)) return;
        list.Remove(go);
        if (list.Count == 0) index.Remove(key);
    }
}
