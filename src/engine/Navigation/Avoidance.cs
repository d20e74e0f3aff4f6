using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// Local avoidance between agents: an agent that would come closer to another than their two radii
/// within the look-ahead steers sideways, away from where the other will be, more sharply the
/// sooner they would meet; agents already overlapping push apart.
/// </summary>
internal static class Avoidance
{
    private const float LookAhead = 1.5f;

    public static Vector3 Adjust(NavMeshAgent agent, Vector3 desired, ListView<NavMeshAgent> others)
    {
        var speed = desired.Length();
        if (speed < 1e-6f) return desired;
        var adjusted = desired;
        foreach (var other in others)
        {
            if (ReferenceEquals(other, agent) || !other.IsOnNavMesh) continue;
            var offset = (other.Position - agent.Position).Flattened();
            var reach = agent.Radius + other.Radius;
            var distance = offset.Length();
            if (distance > reach + (speed + other.Velocity.Length()) * LookAhead) continue;
            if (distance < reach)
            {
                var away = distance > 1e-5f ? -offset / distance : Perpendicular(desired / speed);
                adjusted += away * speed * (1f - distance / reach);
                continue;
            }
            var relative = desired - other.Velocity.Flattened();
            var closing = relative.LengthSquared();
            if (closing < 1e-8f) continue;
            var time = Vector3.Dot(offset, relative) / closing;
            if (time <= 0f || time > LookAhead) continue;
            var miss = offset - relative * time;
            var missDistance = miss.Length();
            if (missDistance >= reach) continue;
            // Head on, pass to the right; otherwise go round on the side already favoured.
            var side = missDistance > 1e-4f ? -miss / missDistance : Perpendicular(relative / MathF.Sqrt(closing));
            adjusted += side * speed * (1f - missDistance / reach) * (1f - time / LookAhead) * 2f;
        }
        return adjusted.Length() > speed ? adjusted.NormalizedOrZero() * speed : adjusted;
    }

    // A horizontal direction a quarter turn to the right of a unit heading.
    private static Vector3 Perpendicular(Vector3 heading) => new(heading.Z, 0f, -heading.X);
}
