namespace FiveDays.Engine;

/// <summary>What a <see cref="NavArea"/> box does to the walkable grid.</summary>
public enum NavAreaKind
{
    /// <summary>The top of the box is walkable ground of the area, with no collider needed.</summary>
    Surface,

    /// <summary>No walking where the box stands.</summary>
    Blocked,

    /// <summary>Walkable cells whose ground lies in the box belong to the area (a separate run or yard).</summary>
    Area,
}
