/*
 * Checks that NavigationDebug.Collect draws regions, carved cells and agent paths as coloured
 * lines, using a room with a carving door and one agent under way.
 */
using System.Numerics;

namespace FiveDays.Engine.Tests.Navigation;

public class NavigationDebugTests
{
    [Fact]
    public void Shows_walkable_regions_carved_cells_and_agent_paths()
    {
        NavMeshObstacle door = null!;
        NavMeshAgent agent = null!;
        var world = NavScenes.Load(w =>
        {
            door = NavScenes.RoomWithTwoDoors(w);
            agent = NavScenes.Agent(w, "Vekka", new Vector3(5, 0, 2));
        });
        // No tick runs before Collect, so the carve and the path must both show without one.
        door.Carving = true;
        agent.SetDestination(new Vector3(15, 0, 2));
        var lines = new List<DebugLine>();

        NavigationDebug.Collect(world, lines);

        Assert.Contains(lines, l => l.Color == NavigationDebug.RegionColour);
        Assert.Contains(lines, l => l.Color == NavigationDebug.CarvedColour && MathF.Abs(l.From.X - 10f) < 1f);
        var path = lines.Where(l => l.Color == NavigationDebug.PathColour).ToList();
        // Each line joins two neighbouring corners, so n corners give n − 1 lines.
        Assert.Equal(agent.PathCorners.Count - 1, path.Count);
        Assert.All(lines, l => Assert.True(l.From.Y > 0f));
    }
}
