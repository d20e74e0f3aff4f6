using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Plan;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Autoplay.Knowledge;

/// <summary>
/// The house as a returning player knows it: its targets by name, the places items can lie, and
/// where to stand to reach each (a dry walkable point from which the eye reaches it). Standing
/// places are worked out once per thing and kept, since the house's layout does not change.
/// </summary>
public sealed class HouseKnowledge
{
    /// <summary>The creature takes whoever stands in its water, so the bot keeps to dry floor.</summary>
    public static readonly int DryFloor = ~NavAreas.Mask(HouseNavAreas.Water);

    /// <summary>The eye of a standing player over the floor he stands on.</summary>
    public static readonly Vector3 EyeAboveFloor = new(0f, PlayerRig.StandingHeight / 2f + PlayerRig.StandingHeadPosition.Y, 0f);

    // A storey's height counts as much as this many metres of floor: stairs are a long way round.
    private const float StoreyCost = 6f;
    private const float StoreyHeight = 4f;

    private readonly Dictionary<GameObject, Vector3?> _reach = [];
    private readonly Vector3?[] _spotViews = new Vector3?[ItemSpots.All.Count];
    private readonly bool[] _spotViewKnown = new bool[ItemSpots.All.Count];
    private readonly Dictionary<string, List<GameObject>> _named = [];
    private World? _world;

    /// <summary>A quick guess of how far a walk between two points is, without planning the path.</summary>
    public static float WalkCost(Vector3 from, Vector3 to) =>
        Vector2.Distance(new Vector2(from.X, from.Z), new Vector2(to.X, to.Z)) + MathF.Abs(to.Y - from.Y) / StoreyHeight * StoreyCost;

    /// <summary>Forgets what it worked out for another world (a fresh load of the house).</summary>
    public void For(World world)
    {
        if (ReferenceEquals(_world, world)) return;
        _world = world;
        _reach.Clear();
        Array.Clear(_spotViews);
        Array.Clear(_spotViewKnown);
        _named.Clear();
    }

    /// <summary>The objects of the house with that name, switched on or not; the house's own parts, so looked up once.</summary>
    public IReadOnlyList<GameObject> Named(World world, string name)
    {
        if (_named.TryGetValue(name, out var known)) return known;
        var found = new List<GameObject>();
        var objects = world.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            if (objects[i].Name == name) found.Add(objects[i]);
        }
        _named[name] = found;
        return found;
    }

    /// <summary>Whether a target still waits for its work: shown, reachable by the aim ray, and wearing the tag it wears until worked.</summary>
    public static bool Waiting(GameObject target, string tag) =>
        target.ActiveInHierarchy && target.CompareTag(tag) && target.GetComponent<Collider>() is { Enabled: true };

    /// <summary>The first object of that name still waiting for its work, or null when none is.</summary>
    public GameObject? WaitingTarget(World world, string name, string tag, Vector3 near)
    {
        GameObject? best = null;
        var bestDistance = float.MaxValue;
        var named = Named(world, name);
        for (var i = 0; i < named.Count; i++)
        {
            var go = named[i];
            if (!Waiting(go, tag)) continue;
            var distance = Vector3.DistanceSquared(go.Transform.Position, near);
            if (distance >= bestDistance) continue;
            best = go;
            bestDistance = distance;
        }
        return best;
    }

    /// <summary>Where to stand to work a target or take an item, or null when no dry place reaches it.</summary>
    public Vector3? ReachPoint(World world, GameObject thing)
    {
        if (_reach.TryGetValue(thing, out var known)) return known;
        var point = ReachPoints.Find(world, thing);
        // What stands before a target now (a plank before the padlock) may be gone later.
        if (point is not null) _reach[thing] = point;
        return point;
    }

    /// <summary>Where to stand to look at a place items can lie, or null when none sees it.</summary>
    public Vector3? SpotView(World world, int spot)
    {
        if (_spotViewKnown[spot]) return _spotViews[spot];
        _spotViewKnown[spot] = true;
        _spotViews[spot] = ReachPoints.FindView(world, ItemSpots.All[spot].Surface);
        return _spotViews[spot];
    }
}
