using System.Numerics;

namespace FiveDays.Engine.Tests.Navigation;

/// <summary>
/// Reads its agent in every physics step, before the agents move, as enemy code does; optionally
/// sets the destination every step.
/// </summary>
internal sealed class AgentProbe : Behaviour
{
    public List<(float Remaining, Vector3 Velocity, bool HasPath, bool Pending)> Steps { get; } = [];
    public Vector3? Chase { get; set; }

    protected internal override void FixedUpdate()
    {
        var agent = GetComponent<NavMeshAgent>()!;
        if (Chase is { } target) agent.SetDestination(target);
        Steps.Add((agent.RemainingDistance, agent.Velocity, agent.HasPath, agent.PathPending));
    }
}
