/*
 * Builds a teddy bear from box primitives under one root object, which carries the only collider
 * and is returned to the caller.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>Small loose things: the teddy bear, which the player pushes around and the cradle notices.</summary>
public static class Toys
{
    public static GameObject Teddy(GameObject parent, string name, Vector3 position, Finishes f)
    {
        var teddy = parent.World.CreateObject(name, parent);
        teddy.Transform.LocalPosition = position;
        // One box collides for the whole bear, as its parts are not solid. It reaches 0.25 above
        // and below the origin, while the ears reach 0.31.
        teddy.AddComponent<BoxCollider>().Size = new Vector3(0.35f, 0.5f, 0.3f);
        var fur = f[Finish.Leather];
        Blocks.Box(teddy, "Body", new Vector3(0f, -0.05f, 0f), new Vector3(0.3f, 0.3f, 0.22f), fur, solid: false, isStatic: false);
        Blocks.Box(teddy, "Head", new Vector3(0f, 0.18f, 0f), new Vector3(0.2f, 0.18f, 0.18f), fur, solid: false, isStatic: false);
        foreach (var x in (ReadOnlySpan<float>)[-0.08f, 0.08f])
        {
            Blocks.Box(teddy, "Ear", new Vector3(x, 0.28f, 0f), new Vector3(0.06f, 0.06f, 0.04f), fur, solid: false, isStatic: false);
        }
        return teddy;
    }
}
