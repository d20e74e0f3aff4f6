using System.Collections;
using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// Game logic attached to an object. Lifecycle: Awake → OnEnable → Start (once, before the first
/// physics-step or frame callback) → FixedUpdate (each physics step) / Update (each frame) /
/// LateUpdate (each frame, after animation) / trigger callbacks → OnDisable → OnDestroy. Only the
/// callbacks a behaviour overrides cost anything per frame. Nothing runs before the builder that
/// created the behaviour has finished.
/// </summary>
public abstract class Behaviour : Component
{
    internal bool IsStarted { get; set; }
    internal int RunningSequences { get; set; }

    public Clock Time => World.Time;
    public GameRandom Random => World.Random;
    public PrefsStore Prefs => World.Prefs;
    public Log Log => World.Log;

    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void LateUpdate() { }

    // Trigger and contact callbacks reach the behaviours of active objects, enabled or not.
    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerStay(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }
    protected internal virtual void OnControllerColliderHit(ControllerColliderHit hit) { }

    /// <summary>
    /// Starts a timed sequence owned by this behaviour; its first step runs before this returns.
    /// It ends with the owner's deactivation or destruction, not with disabling the behaviour.
    /// On an inactive object nothing runs and a finished handle is returned.
    /// </summary>
    public Sequence StartSequence(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        if (IsDestroyed || !GameObject.ActiveInHierarchy) return Sequence.Finished(this);
        return World.Sequences.Start(this, routine);
    }

    public void StopSequence(Sequence? sequence)
    {
        if (sequence is not null) World.Sequences.Stop(sequence);
    }

    public void StopAllSequences() => World.Sequences.StopAll(this);

    public GameObject? Find(string name) => World.Find(name);
    public GameObject? FindWithTag(string tag) => World.FindWithTag(tag);
    public List<GameObject> FindGameObjectsWithTag(string tag) => World.FindGameObjectsWithTag(tag);

    public GameObject Instantiate(Template template, Vector3 position, Quaternion rotation) =>
        World.Instantiate(template, position, rotation);

    public void Destroy(GameObject gameObject, float delay = 0f) => World.Destroy(gameObject, delay);
    public void Destroy(Component component, float delay = 0f) => World.Destroy(component, delay);

    internal void RunStart() { IsStarted = true; Start(); }
    internal void RunUpdate() => Update();
    internal void RunFixedUpdate() => FixedUpdate();
    internal void RunLateUpdate() => LateUpdate();
}
