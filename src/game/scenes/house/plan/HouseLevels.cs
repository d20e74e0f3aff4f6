namespace FiveDays.Game.Scenes.House.Plan;

/// <summary>
/// Heights of the house in world metres. The ground floor stands level with the backyard at 5.5 so
/// the pool's water (4.8) lies below the yard and the sewer's water (−10.5) far below the cellar.
/// Every storey is 4 m from floor to floor; the ceiling slab and the next floor slab fill the top
/// 0.3 m, so a 2.4 m tall player has 1.3 m of headroom.
/// </summary>
public static class HouseLevels
{
    public const float SewerWater = -10.5f;
    public const float SewerWalkway = -10.25f;
    public const float Cellar = 1.5f;
    public const float Ground = 5.5f;
    public const float Upper = 9.5f;
    public const float Attic = 13.5f;
    public const float PoolWater = 4.8f;

    public const float StoreyHeight = 4f;
    public const float SlabThickness = 0.15f;
    public const float CeilingHeight = StoreyHeight - 2f * SlabThickness;
    public const float AtticHeight = 3.2f;
    public const float FenceHeight = 3f;
    public const float RailingHeight = 1.2f;

    public const float DoorHeight = 2.8f;
    public const float WindowSill = 1.1f;
    public const float WindowTop = 3f;
    public const float CrawlHeight = 1.8f;
    public const float LowCeiling = 1.9f;
}
