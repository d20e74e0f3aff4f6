namespace FiveDays.Engine;

/// <summary>Receives the colliders along a ray, nearest cells first; returns the distance still worth searching.</summary>
internal interface IRayVisitor
{
    float Visit(Collider collider);
}
