using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The teddy takes the name of a moved teddy as soon as it leaves its place, which is the name the
/// cradle and the morning's reset look for.
/// </summary>
public sealed class teddyMoved : Behaviour
{
    /// <summary>How far the teddy may settle or wobble before it counts as moved, in metres.</summary>
    public const float MovedDistance = 0.5f;

    /// <summary>Where the teddy lay when it appeared.</summary>
    public Vector3 home;

    protected override void Start() => home = Transform.Position;

    protected override void FixedUpdate()
    {
        if (GameObject.Name != startNewDay.TeddyName) return;
        if (Vector3.DistanceSquared(Transform.Position, home) > MovedDistance * MovedDistance)
        {
            GameObject.Name = startNewDay.MovedTeddyName;
        }
    }
}
