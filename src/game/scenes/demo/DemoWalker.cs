using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Scenes.Demo;

/// <summary>A small figure that walks back and forth between two spots of the demo room.</summary>
public sealed class DemoWalker : Behaviour
{
    public Vector3 pointA;
    public Vector3 pointB;
    private bool _towardB = true;

    protected override void FixedUpdate()
    {
        var agent = GetComponent<NavMeshAgent>();
        if (agent is null) return;
        var target = _towardB ? pointB : pointA;
        agent.SetDestination(target);
        if (agent.RemainingDistance <= agent.StoppingDistance + 0.05f) _towardB = !_towardB;
    }
}
