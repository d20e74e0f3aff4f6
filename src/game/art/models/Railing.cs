using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// A wooden railing filling a box from <c>min</c> to <c>max</c> along its longer side: a hand rail,
/// a foot rail and balusters every 0.4 m. One invisible collider over the whole box keeps bodies and
/// agents out, so the thin parts need none.
/// </summary>
public static class Railing
{
    private const float RailThickness = 0.1f;
    private const float BalusterSpacing = 0.4f;
    private const float Baluster = 0.05f;

    public static GameObject Build(GameObject parent, Material wood, Vector3 min, Vector3 max)
    {
        var size = max - min;
        var center = (min + max) / 2f;
        var alongX = size.X >= size.Z;
        var length = alongX ? size.X : size.Z;
        var root = parent.World.CreateObject("Railing", parent);
        root.Transform.LocalPosition = center;
        root.AddComponent<BoxCollider>().Size = size;

        Vector3 Across(float along, float thickness, float height) =>
            alongX ? new Vector3(along, height, thickness) : new Vector3(thickness, height, along);

        var top = size.Y / 2f;
        Blocks.Box(root, "HandRail", new Vector3(0f, top - RailThickness / 2f, 0f), Across(length, RailThickness * 1.4f, RailThickness), wood, solid: false);
        Blocks.Box(root, "FootRail", new Vector3(0f, -top + 0.15f, 0f), Across(length, RailThickness, RailThickness), wood, solid: false);
        var count = Math.Max(1, (int)(length / BalusterSpacing));
        for (var i = 0; i <= count; i++)
        {
            var offset = -length / 2f + length * i / count;
            var position = alongX ? new Vector3(offset, 0f, 0f) : new Vector3(0f, 0f, offset);
            Blocks.Box(root, "Baluster", position, new Vector3(Baluster, size.Y, Baluster), wood, solid: false);
        }
        return root;
    }
}
