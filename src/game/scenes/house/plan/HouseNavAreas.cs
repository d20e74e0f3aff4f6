namespace FiveDays.Game.Scenes.House.Plan;

/// <summary>
/// The navigation areas of the house. Everything walkable is ordinary ground unless marked: water
/// (the sewer channel and the pool), the baby's yard, which the baby keeps to, and the rat run.
/// </summary>
public static class HouseNavAreas
{
    public const int Ground = 0;
    public const int Water = 1;
    public const int BabyYard = 2;
    public const int RatRun = 3;
}
