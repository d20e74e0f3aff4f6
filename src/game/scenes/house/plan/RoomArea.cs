using System.Numerics;

namespace FiveDays.Game.Scenes.House.Plan;

/// <summary>
/// The floor rectangle of a room in world metres, inside its walls. Furniture is placed from its
/// corners, so a room that grows in the plan keeps its things along the same walls.
/// </summary>
public readonly record struct RoomArea(string Name, float West, float East, float South, float North, float FloorY)
{
    public float Width => East - West;

    public float Depth => North - South;

    public Vector3 Center => new((West + East) / 2f, FloorY, (South + North) / 2f);

    /// <summary>A floor point <paramref name="east"/> metres from the west wall and <paramref name="north"/> from the south wall.</summary>
    public Vector3 FromSouthWest(float east, float north, float up = 0f) => new(West + east, FloorY + up, South + north);

    public Vector3 FromNorthWest(float east, float south, float up = 0f) => new(West + east, FloorY + up, North - south);

    public Vector3 FromSouthEast(float west, float north, float up = 0f) => new(East - west, FloorY + up, South + north);

    public Vector3 FromNorthEast(float west, float south, float up = 0f) => new(East - west, FloorY + up, North - south);
}
