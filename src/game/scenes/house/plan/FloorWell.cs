namespace FiveDays.Game.Scenes.House.Plan;

/// <summary>
/// A hole through the slabs over a stair or a ladder: every floor or ceiling slab whose top lies
/// above <see cref="BottomY"/> and at most at <see cref="TopY"/> is left open inside the rectangle.
/// </summary>
public sealed record FloorWell(float West, float East, float South, float North, float BottomY, float TopY)
{
    private const float Tolerance = 0.01f;

    public bool Cuts(float slabTop, float x, float z) =>
        slabTop > BottomY + Tolerance && slabTop <= TopY + Tolerance
        && x > West && x < East && z > South && z < North;
}
