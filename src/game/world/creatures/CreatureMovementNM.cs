using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A creature that roams the walkable surface between a list of places, choosing the next at random
/// when it comes near the one it went for, and leaning slowly into the slope of the ground under it.
/// </summary>
public sealed class CreatureMovementNM : Behaviour
{
    public const float ArriveDistance = 5f;
    public const float GroundRay = 5f;

    public List<Transform> targets = [];
    public Transform? target;
    public NavMeshAgent? agent;
    public Quaternion smoothTilt;

    protected override void Start()
    {
        agent = GetComponent<NavMeshAgent>();
        smoothTilt = new Quaternion(0f, 0f, 0f, 0f);
    }

    protected override void Update()
    {
        if ((target is null || Vector3.Distance(Transform.Position, target.Position) < ArriveDistance) && targets.Count > 0)
        {
            target = Random.Pick(targets);
            agent?.SetDestination(target.Position);
        }
        var up = Transform.Up;
        if (!World.Physics.Raycast(Transform.Position + up * 0.5f, -up, out var ground, GroundRay)) return;
        smoothTilt = Rotation3.Slerp(smoothTilt, Rotation3.FromToRotation(up, ground.Normal), Time.DeltaTime * 2f);
        Transform.Rotation = smoothTilt * Transform.Rotation;
    }
}
