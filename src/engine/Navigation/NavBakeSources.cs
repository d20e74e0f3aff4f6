namespace FiveDays.Engine;

/// <summary>
/// What the bake reads from the scene's active objects: walkable surfaces (colliders under a
/// <see cref="NavSurface"/>, surface boxes), the static solid colliders that block (not those of
/// moving bodies or of carving obstacles, which decide for themselves), blocked boxes and area boxes.
/// The scene's components have not started yet at bake time, so colliders are read from the objects.
/// </summary>
internal sealed class NavBakeSources
{
    public List<(WorldShape Shape, byte Area)> Surfaces { get; } = [];
    public List<WorldShape> Blockers { get; } = [];
    public List<(WorldShape Box, byte Area)> AreaBoxes { get; } = [];

    public static NavBakeSources Gather(World world)
    {
        var sources = new NavBakeSources();
        foreach (var go in world.Objects)
        {
            if (go.IsDestroyed || !go.ActiveInHierarchy) continue;
            var surface = go.GetComponent<NavSurface>();
            var walkable = surface is { Enabled: true };
            foreach (var component in go.Components)
            {
                switch (component)
                {
                    case Collider { Enabled: true, IsTrigger: false } c:
                        if (walkable) sources.Surfaces.Add((c.Shape, (byte)surface!.Area));
                        if (c.IsStatic && go.GetComponentInParent<NavMeshObstacle>() is null) sources.Blockers.Add(c.Shape);
                        break;
                    case NavArea { Enabled: true } area:
                        sources.Add(area);
                        break;
                }
            }
        }
        return sources;
    }

    private void Add(NavArea area)
    {
        var box = area.WorldBox();
        switch (area.Kind)
        {
            case NavAreaKind.Surface: Surfaces.Add((box, (byte)area.Area)); break;
            case NavAreaKind.Blocked: Blockers.Add(box); break;
            default: AreaBoxes.Add((box, (byte)area.Area)); break;
        }
    }
}
