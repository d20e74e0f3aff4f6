namespace FiveDays.Engine;

/// <summary>
/// The clip playback shared by <see cref="Animation"/> and <see cref="Animator"/>: named states,
/// play, cross-fade and stop, the step that moves time and weights, blending the pose onto the
/// owner's transforms and firing clip events.
/// </summary>
internal sealed partial class ClipPlayer(Component owner)
{
    private readonly List<AnimationState> _states = [];
    private readonly Dictionary<string, AnimationState> _byName = new(StringComparer.Ordinal);
    private readonly List<PoseChannel> _channels = [];
    private readonly List<AnimationEvent> _dueEvents = [];
    private readonly List<AnimationClip> _dueEventClips = [];

    public IReadOnlyList<AnimationState> States => _states;

    public bool IsLive => owner.IsActiveAndEnabled;

    public AnimationState Add(string name, AnimationClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (_byName.ContainsKey(name))
            throw new ArgumentException($"{owner} already has a clip named \"{name}\".", nameof(name));
        var state = new AnimationState(name, clip);
        _states.Add(state);
        _byName.Add(name, state);
        return state;
    }

    public AnimationState? Find(string name) => _byName.GetValueOrDefault(name);

    public AnimationState Get(string name) =>
        _byName.TryGetValue(name, out var state)
            ? state
            : throw new KeyNotFoundException(
                $"{owner} has no clip \"{name}\"; it has: {string.Join(", ", _states.Select(s => s.Name))}.");

    /// <summary>Plays alone at full weight; a state already playing continues where it is.</summary>
    public void Play(AnimationState state)
    {
        foreach (var other in _states)
        {
            if (other != state && other.IsPlaying) Halt(other);
        }
        state.Weight = 1f;
        state.TargetWeight = 1f;
        state.FadeRate = 0f;
        if (state.IsPlaying) return;
        Begin(state);
        // Sampled at once, so a rewound clip shows its first frame before this call returns.
        foreach (var s in _states) s.SampleWeight = 0f;
        state.SampleTime = state.Time;
        state.SampleWeight = 1f;
        ApplyPose();
    }

    /// <summary>Fades this state in and every other playing one out over <paramref name="fadeLength"/> seconds.</summary>
    public void CrossFade(AnimationState state, float fadeLength)
    {
        if (!(fadeLength > 0f))
        {
            Play(state);
            return;
        }
        var rate = 1f / fadeLength;
        foreach (var other in _states)
        {
            if (other == state || !other.IsPlaying) continue;
            other.TargetWeight = 0f;
            other.FadeRate = rate;
        }
        if (!state.IsPlaying)
        {
            Begin(state);
            state.Weight = 0f;
        }
        state.TargetWeight = 1f;
        state.FadeRate = state.Weight < 1f ? rate : 0f;
    }

    /// <summary>Stops and rewinds; the pose keeps what was last sampled.</summary>
    public void Stop(AnimationState state)
    {
        if (state.IsPlaying) Halt(state);
        else state.Time = 0f;
    }

    public void StopAll()
    {
        foreach (var state in _states) Stop(state);
    }

    public void Advance(float dt)
    {
        var anyPose = false;
        foreach (var state in _states)
        {
            state.SampleWeight = 0f;
            if (!state.IsPlaying) continue;
            Step(state, dt);
            anyPose |= state.SampleWeight > 0f;
        }
        if (anyPose) ApplyPose();
        FireDueEvents();
    }

    private static void Begin(AnimationState state)
    {
        state.IsPlaying = true;
        state.Fresh = true;
    }

    private static void Halt(AnimationState state)
    {
        state.IsPlaying = false;
        state.Time = 0f;
        state.Weight = 0f;
        state.TargetWeight = 0f;
        state.FadeRate = 0f;
    }

    private void Step(AnimationState state, float dt)
    {
        if (state.FadeRate > 0f)
        {
            state.Weight = Vector3Ext.MoveTowards(state.Weight, state.TargetWeight, state.FadeRate * dt);
            if (state.Weight == state.TargetWeight) state.FadeRate = 0f;
            if (state.Weight <= 0f && state.TargetWeight <= 0f)
            {
                Halt(state);
                return;
            }
        }

        var length = state.Length;
        var before = state.Time;
        var delta = dt * state.Speed;
        var after = before + delta;
        // The first step after a start never ends the clip, so code polling each frame sees it play.
        var mayEnd = !state.Fresh;
        state.Fresh = false;
        var ended = false;

        switch (state.WrapMode)
        {
            case WrapMode.Loop:
                if (delta > 0f) CollectLooping(state.Clip, before, after);
                after %= length;
                if (after < 0f) after += length;
                break;
            case WrapMode.ClampForever:
                if (delta > 0f) CollectForward(state.Clip, before, MathF.Min(after, length));
                after = Math.Clamp(after, 0f, length);
                break;
            default:
                if (delta > 0f)
                {
                    CollectForward(state.Clip, before, MathF.Min(after, length));
                    if (after >= length) { after = length; ended = mayEnd; }
                }
                else if (delta < 0f && after <= 0f)
                {
                    after = 0f;
                    ended = mayEnd;
                }
                break;
        }

        state.SampleTime = after;
        state.SampleWeight = state.Weight;
        if (ended) Halt(state);
        else state.Time = after;
    }
}
