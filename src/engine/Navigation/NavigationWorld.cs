using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// The walkable grid of the loaded scene, baked when its builder has finished, the carving
/// obstacles on it and the agents walking it. Queries: nearest walkable point, nearest edge, and
/// paths. Agents move in the physics step, before the physics world moves bodies.
/// </summary>
public sealed class NavigationWorld
{
    /// <summary>How far a point may be from the walkable grid and still be taken onto it (paths, agents).</summary>
    public const float ProjectionRange = 3f;

    private readonly World _world;
    private readonly List<NavMeshAgent> _agents = [];
    private readonly List<NavMeshObstacle> _obstacles = [];
    private readonly List<NavMeshObstacle> _released = [];
    private readonly NavPathfinder _pathfinder = new();
    private readonly NavCarver _carver = new();
    private readonly NavEdgeSearch _edges = new();
    private NavRegions? _regions;

    internal NavigationWorld(World world) => _world = world;

    /// <summary>Bake settings; a scene builder sets them, each scene load starts from the defaults.</summary>
    public NavBakeSettings Settings { get; private set; } = new();

    public bool IsBaked => Grid is not null;

    internal NavGrid? Grid { get; private set; }

    internal NavRegions? Regions => _regions;

    internal ListView<NavMeshAgent> Agents => new(_agents);

    internal int RegionsVersion => _regions?.Version ?? 0;

    /// <summary>Bakes the grid from the active objects now (a scene load does this by itself).</summary>
    public void Bake()
    {
        Grid = NavGridBaker.Bake(NavBakeSources.Gather(_world), Settings);
        _regions = Grid is null ? null : new NavRegions(Grid);
        _released.Clear();
        foreach (var o in _obstacles)
        {
            o.CarvedSpans.Clear();
            o.Edited = true;
        }
        foreach (var agent in _agents) agent.Warp(agent.Transform.Position);
    }

    /// <summary>The walkable point nearest to <paramref name="point"/> within <paramref name="maxDistance"/>.</summary>
    public bool SamplePosition(Vector3 point, float maxDistance, int areaMask, out NavHit hit)
    {
        var span = NearestSpan(point, maxDistance, areaMask, out var position);
        hit = span < 0 ? default : new NavHit(position, Vector3.UnitY, Vector3.Distance(point, position), Grid!.Area[span]);
        return span >= 0;
    }

    /// <summary>
    /// The nearest boundary of the walkable area around <paramref name="point"/> (a wall, a drop, a
    /// carved obstacle): the point on it, the distance to it, and a normal pointing away from it.
    /// </summary>
    public bool FindClosestEdge(Vector3 point, int areaMask, out NavHit hit)
    {
        hit = default;
        var start = NearestSpan(point, ProjectionRange, areaMask, out var onGrid);
        return start >= 0 && _edges.Find(Grid!, start, onGrid, areaMask, out hit);
    }

    /// <summary>Computes a path (complete, or partial when the target cannot be reached); false when there is none.</summary>
    public bool CalculatePath(Vector3 source, Vector3 target, int areaMask, NavPath path)
    {
        ArgumentNullException.ThrowIfNull(path);
        path.Clear();
        var from = NearestSpan(source, ProjectionRange, areaMask, out var start);
        var to = NearestSpan(target, ProjectionRange, areaMask, out var end);
        if (from < 0 || to < 0) return false;
        var regions = _regions!;
        var corners = path.CornerList;
        path.Status = _pathfinder.Find(regions, regions.RegionOf[from], start, regions.RegionOf[to], end, areaMask, corners);
        // A path to where the agent already stands still has a start and an end, so followers can
        // always step from one corner to the next.
        if (corners.Count == 1) corners.Add(corners[0]);
        return true;
    }

    /// <summary>Bakes the walkable grid once the scene builder has finished.</summary>
    internal void OnSceneBuilt() => Bake();

    internal void Clear()
    {
        Grid = null;
        _regions = null;
        Settings = new NavBakeSettings();
    }

    /// <summary>Applies obstacle changes, then moves agents along their paths by one physics step.</summary>
    internal void Step(float dt)
    {
        ApplyObstacles();
        if (Grid is null) return;
        for (var i = 0; i < _agents.Count; i++) AgentMotion.Advance(_agents[i], this, Agents, dt);
    }

    internal void Register(NavMeshAgent agent) => _agents.Add(agent);

    internal void Unregister(NavMeshAgent agent) => _agents.Remove(agent);

    internal void Register(NavMeshObstacle obstacle) => _obstacles.Add(obstacle);

    internal void Unregister(NavMeshObstacle obstacle)
    {
        if (_obstacles.Remove(obstacle) && obstacle.CarvedSpans.Count > 0) _released.Add(obstacle);
    }

    /// <summary>The nearest open span (of the mask's areas) to a point, and the nearest point on it.</summary>
    internal int NearestSpan(Vector3 point, float maxDistance, int areaMask, out Vector3 position)
    {
        position = default;
        ApplyObstacles();
        var grid = Grid;
        if (grid is null || !(maxDistance >= 0f)) return -1;
        var cx = grid.ColumnAt(point.X);
        var cz = grid.RowAt(point.Z);
        var rings = (int)MathF.Min(MathF.Ceiling(maxDistance / grid.CellSize) + 1, grid.Width + grid.Depth + Math.Abs(cx) + Math.Abs(cz));
        var best = -1;
        var bestDistance = maxDistance;
        for (var r = 0; r <= rings; r++)
        {
            if ((r - 1) * grid.CellSize > bestDistance) break;
            for (var z = cz - r; z <= cz + r; z++)
            {
                if (z < 0 || z >= grid.Depth) continue;
                var edgeRow = z == cz - r || z == cz + r;
                for (var x = cx - r; x <= cx + r; x += edgeRow ? 1 : 2 * r)
                {
                    if (x >= 0 && x < grid.Width) Consider(grid, x, z, point, areaMask, ref best, ref bestDistance, ref position);
                    if (r == 0) break;
                }
            }
        }
        return best;
    }

    private static void Consider(NavGrid grid, int x, int z, Vector3 point, int areaMask, ref int best, ref float bestDistance,
        ref Vector3 position)
    {
        for (var s = grid.FirstSpan(x, z); s < grid.EndSpan(x, z); s++)
        {
            if (!grid.IsWalkable(s, areaMask)) continue;
            var p = grid.ClosestPoint(s, point);
            var d = Vector3.Distance(p, point);
            if (d > bestDistance || (best >= 0 && d == bestDistance)) continue;
            best = s;
            bestDistance = d;
            position = p;
        }
    }

    private void ApplyObstacles()
    {
        if (Grid is null || _regions is null) return;
        if (_obstacles.Count == 0 && _released.Count == 0) return;
        _carver.Update(Grid, _regions, _obstacles, _released, Settings);
    }
}
