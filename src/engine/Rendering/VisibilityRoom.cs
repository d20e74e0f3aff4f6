using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// A room as the renderer's visibility sees it: the boxes its space fills. The outside has no boxes:
/// it is wherever no indoor room is.
/// </summary>
public sealed record VisibilityRoom(string Name, IReadOnlyList<Bounds> Boxes)
{
    public bool Holds(Vector3 point)
    {
        for (var i = 0; i < Boxes.Count; i++)
        {
            if (VisibilityMap.Contains(Boxes[i], point)) return true;
        }
        return false;
    }
}
