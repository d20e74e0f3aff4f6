using System.Numerics;

namespace FiveDays.Engine.Tests.Navigation;

/// <summary>
/// Paths pulled taut round a block of closed cells run exactly along the block's side, on the grid
/// line between the closed cells and the open ones. An agent that arrives there a hair on the
/// closed side must still get along, not press against the block for ever.
/// </summary>
public class EdgeHuggingTests
{
    // A Z of floor: a front strip, a corridor up its west end, and a back strip. The straight way
    // from the front east to the back east runs up the corridor's east side, past the block of
    // missing floor (x 5…15, z 4…14) that lies between the strips.
    private static (World World, NavMeshAgent Agent) ZFloor(Vector3 start)
    {
        NavMeshAgent agent = null!;
        var world = NavScenes.Load(w =>
        {
            NavScenes.Floor(w, "Front", 0, 0, 15, 4);
            NavScenes.Floor(w, "Corridor", 0, 4, 5, 14);
            NavScenes.Floor(w, "Back", 0, 14, 15, 18);
            agent = NavScenes.Agent(w, "Walker", start);
        });
        return (world, agent);
    }

    // Set off close to the corridor's line, so the agent meets the block's corner nearly head on.
    [Theory]
    [InlineData(4.8f, 2f)]
    [InlineData(4.7f, 3.5f)]
    [InlineData(12f, 2f)]
    public void It_walks_round_a_block_along_its_side_and_arrives(float startX, float speed)
    {
        var (world, agent) = ZFloor(new Vector3(startX, 0, 0.6f));
        agent.Speed = speed;
        var goal = new Vector3(12, 0, 16.5f);
        Assert.True(agent.SetDestination(goal));
        var corners = agent.PathCorners;
        Assert.Contains(corners, c => MathF.Abs(corners[1].X - c.X) < 1e-4f && c != corners[1]);

        var farthestSince = 0;
        var best = float.PositiveInfinity;
        for (var i = 0; i < 2000 && agent.Velocity != Vector3.Zero || i < 10; i++)
        {
            NavScenes.Steps(world, 1);
            var left = agent.RemainingDistance;
            if (left < best - 0.01f)
            {
                best = left;
                farthestSince = i;
            }
            Assert.True(i - farthestSince < 100, $"Stalled at {agent.Transform.Position}, {left:0.00} m short, moving at {agent.Velocity}; path {string.Join(" ", corners)}.");
        }

        Assert.Equal(Vector3.Zero, agent.Velocity);
        Assert.True(Vector3.Distance(goal with { Y = 0f }, agent.Transform.Position with { Y = 0f }) < 0.05f);
    }
}
