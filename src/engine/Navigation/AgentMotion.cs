using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// One physics step of an agent: re-place it if something else moved it, re-plan if the grid
/// changed under its path, steer toward the next corner (braking near the end, stepping around
/// other agents), then move it cell by cell, sliding along the edge of the walkable area.
/// </summary>
internal static class AgentMotion
{
    private const float CornerReach = 0.05f;

    public static void Advance(NavMeshAgent agent, NavigationWorld navigation, ListView<NavMeshAgent> others, float dt)
    {
        if (agent.Transform.Position != agent.WrittenPosition)
        {
            agent.Place(agent.Transform.Position);
            if (agent.HasDestination) agent.Replan();
        }
        if (agent.Span < 0 && !agent.Place(agent.Transform.Position))
        {
            agent.Velocity = Vector3.Zero;
            return;
        }
        if (agent.HasDestination && agent.PathVersion != navigation.RegionsVersion) agent.Replan();
        if (!agent.HasPath || agent.IsStopped || !(agent.Speed > 0f))
        {
            agent.Velocity = Vector3.Zero;
            return;
        }
        var remaining = agent.DistanceAlongPath;
        if (remaining <= 1e-4f)
        {
            agent.Velocity = Vector3.Zero;
            return;
        }

        var corners = agent.PathCorners;
        var target = corners[agent.NextCorner];
        var desiredSpeed = remaining <= agent.StoppingDistance ? 0f : MathF.Min(agent.Speed, MathF.Sqrt(2f * agent.Acceleration * remaining));
        var desired = (target - agent.Position).Flattened().NormalizedOrZero() * desiredSpeed;
        if (agent.ObstacleAvoidance) desired = Avoidance.Adjust(agent, desired, others);
        var velocity = Vector3Ext.MoveTowards(agent.Velocity.Flattened(), desired, agent.Acceleration * dt);
        if (velocity.Length() > agent.Speed) velocity = velocity.NormalizedOrZero() * agent.Speed;
        agent.Velocity = velocity;

        var step = velocity * dt;
        var isLast = agent.NextCorner == corners.Count - 1;
        var toTarget = (target - agent.Position).Flattened();
        if (isLast && step.LengthSquared() >= toTarget.LengthSquared()) step = toTarget;
        if (!MoveOnGrid(agent, navigation.Grid!, step))
        {
            // Shut in on every side toward its corner (a door leaf swung across a path planned
            // round it): it stands, and plans again from where it is.
            agent.Velocity = Vector3.Zero;
            agent.Replan();
            return;
        }
        AdvanceCorners(agent, corners);
        agent.Position = agent.Position with { Y = PathHeight(agent, corners, navigation.Grid!) };
        if (agent.UpdateRotation && velocity.LengthSquared() > 1e-6f)
        {
            var facing = Rotation3.LookRotation(velocity);
            agent.Transform.Rotation = Rotation3.RotateTowards(agent.Transform.Rotation, facing, agent.AngularSpeed * dt);
        }
        agent.Write();
    }

    private static void AdvanceCorners(NavMeshAgent agent, IReadOnlyList<Vector3> corners)
    {
        while (agent.NextCorner < corners.Count - 1)
        {
            var corner = corners[agent.NextCorner];
            var next = corners[agent.NextCorner + 1];
            var offset = (corner - agent.Position).Flattened();
            // Reached, or already past it on the way to the one after.
            var passed = Vector3.Dot(offset, (next - corner).Flattened()) < 0f;
            if (offset.Length() > CornerReach && !passed) break;
            agent.NextCorner++;
        }
    }

    // Height along the current leg of the path, so stairs are climbed smoothly.
    private static float PathHeight(NavMeshAgent agent, IReadOnlyList<Vector3> corners, NavGrid grid)
    {
        var a = corners[agent.NextCorner - 1];
        var b = corners[agent.NextCorner];
        var leg = (b - a).Flattened();
        var lengthSquared = leg.LengthSquared();
        if (lengthSquared < 1e-10f) return b.Y;
        var t = Math.Clamp(Vector3.Dot((agent.Position - a).Flattened(), leg) / lengthSquared, 0f, 1f);
        var height = a.Y + (b.Y - a.Y) * t;
        // Pushed off the path (around another agent), stand on the ground underneath.
        return MathF.Abs(height - grid.Height[agent.Span]) > 0.5f ? grid.Height[agent.Span] : height;
    }

    private static bool MoveOnGrid(NavMeshAgent agent, NavGrid grid, Vector3 step) =>
        TryMove(agent, grid, step)
        || TryMoveBeside(agent, grid, agent.Position + step)
        || TryMove(agent, grid, new Vector3(step.X, 0f, 0f))
        || TryMove(agent, grid, new Vector3(0f, 0f, step.Z));

    // Taut paths run exactly along the border between closed and open cells. An agent a hair on
    // the closed side of that line (it turned onto the leg a little before the corner) would walk
    // into the closed cells, and sliding along the few micrometres across the line never gets it
    // over: it would stall at full speed. A goal barely inside closed cells is taken to the nearest
    // point just inside an open cell around the agent instead.
    private static bool TryMoveBeside(NavMeshAgent agent, NavGrid grid, Vector3 goal)
    {
        var best = Vector3.Zero;
        var bestDistance = CornerReach * CornerReach;
        var found = false;
        for (var dx = -1; dx <= 1; dx++)
        {
            for (var dz = -1; dz <= 1; dz++)
            {
                var span = Neighbour(grid, agent.Span, dx, dz);
                if (span < 0 || !grid.IsWalkable(span, agent.AreaMask)) continue;
                var point = Inside(grid, span, goal);
                var distance = (point - goal).Flattened().LengthSquared();
                if (distance >= bestDistance) continue;
                bestDistance = distance;
                best = point;
                found = true;
            }
        }
        return found && TryMove(agent, grid, (best - agent.Position).Flattened());
    }

    // The span dx columns and dz rows away (each -1…1) on the agent's level, by either way round.
    private static int Neighbour(NavGrid grid, int span, int dx, int dz)
    {
        var viaX = Link(grid, Link(grid, span, dx, NavGrid.East, NavGrid.West), dz, NavGrid.North, NavGrid.South);
        return viaX >= 0 ? viaX : Link(grid, Link(grid, span, dz, NavGrid.North, NavGrid.South), dx, NavGrid.East, NavGrid.West);
    }

    private static int Link(NavGrid grid, int span, int cells, int forward, int back) =>
        span < 0 || cells == 0 ? span : grid.Link(span, cells > 0 ? forward : back);

    // The point of a span's cell nearest the goal, kept off the cell's border so it lies in that cell.
    private static Vector3 Inside(NavGrid grid, int span, Vector3 goal)
    {
        const float inset = 1e-3f;
        var x0 = grid.OriginX + grid.ColumnX(span) * grid.CellSize;
        var z0 = grid.OriginZ + grid.ColumnZ(span) * grid.CellSize;
        return new Vector3(Math.Clamp(goal.X, x0 + inset, x0 + grid.CellSize - inset), goal.Y,
            Math.Clamp(goal.Z, z0 + inset, z0 + grid.CellSize - inset));
    }

    private static bool TryMove(NavMeshAgent agent, NavGrid grid, Vector3 step)
    {
        if (step.LengthSquared() < 1e-14f) return false;
        var goal = agent.Position + step;
        var span = agent.Span;
        var x = grid.ColumnX(span);
        var z = grid.ColumnZ(span);
        var goalX = grid.ColumnAt(goal.X);
        var goalZ = grid.RowAt(goal.Z);
        while (x != goalX || z != goalZ)
        {
            // Step along the axis with more cells to go; if that way is shut, try the other.
            var preferX = Math.Abs(goalX - x) >= Math.Abs(goalZ - z);
            var next = preferX ? StepX(grid, span, goalX - x, agent.AreaMask) : StepZ(grid, span, goalZ - z, agent.AreaMask);
            if (next < 0) next = preferX ? StepZ(grid, span, goalZ - z, agent.AreaMask) : StepX(grid, span, goalX - x, agent.AreaMask);
            if (next < 0) return false;
            span = next;
            x = grid.ColumnX(span);
            z = grid.ColumnZ(span);
        }
        agent.Span = span;
        agent.Position = new Vector3(goal.X, grid.Height[span], goal.Z);
        return true;
    }

    private static int StepX(NavGrid grid, int span, int cells, int mask) =>
        cells == 0 ? -1 : Enter(grid, span, grid.Link(span, cells > 0 ? NavGrid.East : NavGrid.West), mask);

    private static int StepZ(NavGrid grid, int span, int cells, int mask) =>
        cells == 0 ? -1 : Enter(grid, span, grid.Link(span, cells > 0 ? NavGrid.North : NavGrid.South), mask);

    // An agent stuck on a closed cell (an obstacle appeared on it) may always walk off it.
    private static int Enter(NavGrid grid, int from, int to, int mask) =>
        to >= 0 && (grid.IsWalkable(to, mask) || !grid.IsWalkable(from, mask)) ? to : -1;
}
