using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Autoplay.Motor;

namespace FiveDays.Game.Autoplay.Threat;

/// <summary>
/// What the bot makes of the enemies from what a player perceives of them (seen in the view,
/// heard): where they are, and whether it is hunted. When hunted it takes over to hide or flee.
/// Each day it starts from nothing: a capture wakes the player in his bed with the house reset.
/// </summary>
public sealed class BotThreat
{
    /// <summary>After the last sign of a hunt (a hunter facing him or coming at him) he still counts as hunted this long.</summary>
    public const float HuntedSeconds = 6f;

    /// <summary>No sign of a hunt for this long, no chase music and no hunter last known close by: quiet enough to come out.</summary>
    public const float CalmSeconds = 8f;

    /// <summary>
    /// A hunter last perceived this near has not been heard going: she may stand there silent, so
    /// he stays hidden until he hears her go or has not heard her for so long he forgets her.
    /// </summary>
    public const float StillNear = 20f;

    /// <summary>
    /// Fixed hazards, traps and figures that stay put nearer than this are kept away from; farther
    /// off they are left out, so the way is replanned round them only when it matters.
    /// </summary>
    public const float HazardRange = 8f;

    // Figures are looked for again at most this often while the scene has none (the menu, the intro).
    private const float SearchSeconds = 1f;
    private const float TrapLookSeconds = 0.5f;
    private const float ChooseSeconds = 1f;
    private const float TrapSightRange = 15f;
    private const float WatchedSeconds = 1f;

    private readonly List<Vector3> _dangers = [];
    private readonly List<Vector3> _traps = [];
    private readonly HideChoice _choice = new();
    private readonly HideRoutine _hide = new();
    private readonly KeepAway _keepAway = new();
    private readonly BotBody _body = new();
    private List<EnemyFigure> _figures = [];
    private EnemyMemory[] _memory = [];
    private List<HidingPlace> _places = [];
    private List<GameObject> _hazards = [];
    private HouseWays? _ways;
    private GameObject? _boundTo;
    private startNewDay? _days;
    private float _day;
    private float _searched = float.NegativeInfinity;
    private float _trapsLooked = float.NegativeInfinity;
    private float _chosen = float.NegativeInfinity;
    private float _lastCue = float.NegativeInfinity;
    private float _lastSeen = float.NegativeInfinity;
    private bool _chase;

    /// <summary>Where enemies were last seen or heard, for paths to keep away from.</summary>
    public IReadOnlyList<Vector3> Dangers => _dangers;

    public string Caption { get; private set; } = "";

    /// <summary>Whether it believes a hunt is on.</summary>
    public bool Hunted { get; private set; }

    /// <summary>The figures it watches for, index-matched to <see cref="Memory"/>.</summary>
    public IReadOnlyList<EnemyFigure> Figures => _figures;

    public IReadOnlyList<EnemyMemory> Memory => _memory;

    /// <summary>Runs one frame; true while it holds the controls (hiding, fleeing, waiting it out).</summary>
    public bool Act(World world, BotMotor motor, BotControls controls)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(motor);
        ArgumentNullException.ThrowIfNull(controls);
        var now = world.Time.Time;
        if (!Bind(world, now)) return false;
        if (NewDay()) Forget();
        var feet = _body.Find(world) ? _body.Feet : (Vector3?)null;
        var me = feet ?? world.Audio.ListenerPosition;
        Perceive(world, now, me);
        LookForTraps(world, now);
        GatherDangers(me);
        Hunted = _chase || now - _lastCue < HuntedSeconds;
        if (!Hunted && !_hide.Active) _hide.Unspoil();
        var calm = !_chase && now - _lastCue > CalmSeconds && !HunterNear(me);

        if (Hunted && (!_hide.Active || (_hide.OnTheWay && now - _chosen >= ChooseSeconds)) && feet is { } at)
        {
            _chosen = now;
            if (_choice.Choose(world, _places, _ways!, at, LatestHunter(out var speed, world), speed, _hide.Place, _hide.Spoiled) is { } place) _hide.GoTo(place);
        }
        if (_hide.Active || Hunted)
        {
            _keepAway.Reset();
            var hiding = _hide.Act(world, motor, controls, feet, calm, Watched(now), now);
            Caption = hiding ? _hide.Caption : "";
            if (hiding) return true;
        }
        if (feet is not { } standing) return false;
        WatchForNear(standing, now);
        var backing = _keepAway.Act(world, motor, controls, standing, now);
        Caption = backing ? _keepAway.Caption : "";
        return backing;
    }

    // A walking enemy in sight or heard too near, hunting or not, is backed away from; while he
    // backs off, any sign of her close by keeps him waiting.
    private void WatchForNear(Vector3 feet, float now)
    {
        _keepAway.Track(feet, now);
        for (var i = 0; i < _memory.Length; i++)
        {
            var memory = _memory[i];
            if (!HuntCues.IsHunter(_figures[i].Kind) || !(memory.SeenNow || memory.HeardNow)) continue;
            var distance = Vector3.Distance(memory.Place, feet);
            // Steps through a floor are another storey's; on the stairs she is within a storey's height.
            var sameFloor = MathF.Abs(memory.Place.Y - feet.Y) < KeepAway.StoreyReach;
            if (distance < (memory.SeenNow ? KeepAway.TooNear : KeepAway.HeardTooNear) && (memory.SeenNow || sameFloor)) _keepAway.Seen(Name(_figures[i].Kind), memory.Place, feet, now);
            else if (_keepAway.Active && distance < KeepAway.WellAway) _keepAway.Still(memory.Place, now);
        }
    }

    private static string Name(ThreatKind kind) => kind == ThreatKind.Vekka ? "Vekka" : "Grandpa";

    // Finds the house's figures, hiding places and hazards once a scene; false where there are none.
    private bool Bind(World world, float now)
    {
        if (_boundTo is { IsDestroyed: false }) return true;
        if (now - _searched < SearchSeconds && now >= _searched) return false;
        _searched = now;
        _figures = EnemyFigures.In(world);
        if (_figures.Count == 0) return false;
        _boundTo = _figures[0].Root;
        _memory = new EnemyMemory[_figures.Count];
        for (var i = 0; i < _memory.Length; i++) _memory[i] = new EnemyMemory();
        _places = HidingPlaces.In(world);
        _hazards = KnownHazards.In(world);
        _ways = new HouseWays(world);
        _days = world.Find(Scenes.House.Rigs.DayCycleRig.DaysCountHolderName)?.GetComponent<startNewDay>();
        _day = _days?.daysCounter ?? 0f;
        Forget();
        return true;
    }

    // The day shown on screen moves on after a capture: the house is as it was in the morning.
    private bool NewDay()
    {
        if (_days is null || _days.daysCounter == _day) return false;
        _day = _days.daysCounter;
        return true;
    }

    private void Forget()
    {
        foreach (var memory in _memory) memory.Forget();
        _traps.Clear();
        _hide.Reset();
        _keepAway.Reset();
        _lastCue = _lastSeen = float.NegativeInfinity;
        _chase = false;
        Hunted = false;
    }

    private void Perceive(World world, float now, Vector3 me)
    {
        for (var i = 0; i < _memory.Length; i++) _memory[i].BeginFrame(now);
        _chase = ThreatEars.Listen(world, _figures, _memory, now);
        var eye = world.Rendering.Registry.ActiveCamera;
        var viewer = _body.Find(world) ? _body.Player : null;
        for (var i = 0; i < _figures.Count; i++)
        {
            var figure = _figures[i];
            if (eye is not null && ThreatEyes.Sees(world, eye, viewer, figure)) _memory[i].Seen(figure.Place, figure.Facing, now);
            var memory = _memory[i];
            if (!HuntCues.IsHunter(figure.Kind)) continue;
            if (memory.SeenNow) _lastSeen = now;
            if (HuntCues.Hunting(figure.Kind, memory, me)) _lastCue = now;
        }
        if (_chase) _lastCue = now;
    }

    // Set traps lie still, so one seen stays known for the day; the day's end clears them all.
    private void LookForTraps(World world, float now)
    {
        if (now - _trapsLooked < TrapLookSeconds) return;
        _trapsLooked = now;
        if (world.Rendering.Registry.ActiveCamera is not { } eye) return;
        var viewer = _body.Find(world) ? _body.Player : null;
        foreach (var trap in world.FindGameObjectsWithTag(DayEndResets.BearTrapTag))
        {
            var at = trap.Transform.Position;
            if (Known(at)) continue;
            var onScreen = eye.WorldToViewportPoint(at);
            if (onScreen is not { X: > 0f and < 1f, Y: > 0f and < 1f, Z: > 0f and < TrapSightRange }) continue;
            if (SightLine.Clear(world, eye.Transform.Position, at + new Vector3(0f, 0.1f, 0f), viewer, trap)) _traps.Add(at);
        }
    }

    private bool Known(Vector3 trap)
    {
        foreach (var seen in _traps)
        {
            if (Vector3.DistanceSquared(seen, trap) < 0.25f) return true;
        }
        return false;
    }

    private void GatherDangers(Vector3 me)
    {
        _dangers.Clear();
        for (var i = 0; i < _memory.Length; i++)
        {
            if (!_memory[i].Known) continue;
            // A walking hunter is kept away from wherever she was; the others (Grandpa asleep, the
            // baby in its yard, the spider in its nest) stay where they are and matter only close by.
            if (HuntCues.IsHunter(_figures[i].Kind)) _dangers.Add(_memory[i].Place);
            else AddNear(_memory[i].Place, me);
        }
        foreach (var trap in _traps) AddNear(trap, me);
        foreach (var hazard in _hazards)
        {
            if (hazard.ActiveInHierarchy) AddNear(hazard.Transform.Position, me);
        }
    }

    private void AddNear(Vector3 point, Vector3 me)
    {
        if (Vector3.DistanceSquared(point, me) < HazardRange * HazardRange) _dangers.Add(point);
    }

    // A hunter in sight now or a moment ago: she would see him slip into a bed.
    private bool Watched(float now) => now - _lastSeen < WatchedSeconds;

    private bool HunterNear(Vector3 me)
    {
        for (var i = 0; i < _memory.Length; i++)
        {
            if (HuntCues.IsHunter(_figures[i].Kind) && _memory[i].Known && Vector3.Distance(_memory[i].Place, me) < StillNear) return true;
        }
        return false;
    }

    // The hunter last perceived, and how fast it hunts at the difficulty the player chose.
    private Vector3? LatestHunter(out float speed, World world)
    {
        speed = 1f;
        var latest = -1;
        for (var i = 0; i < _memory.Length; i++)
        {
            if (!HuntCues.IsHunter(_figures[i].Kind) || !_memory[i].Known) continue;
            if (latest < 0 || _memory[i].Time > _memory[latest].Time) latest = i;
        }
        if (latest < 0) return null;
        speed = _figures[latest].Kind == ThreatKind.Vekka
            ? VekkaHuntSpeeds.For(world.Prefs, 0f, 0f).Speed
            : GranpaHuntSpeeds.For(world.Prefs, 0f, 0f).Speed;
        return _memory[latest].Place;
    }
}
