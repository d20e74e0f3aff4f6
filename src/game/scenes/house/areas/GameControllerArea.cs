namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The house's controller objects: "GameController", which the day cycle, the inventory, the exits
/// and the traps hang their components on, and the day counter beside it.
/// </summary>
public static class GameControllerArea
{
    public static void Build(HouseBuild house)
    {
        house.World.CreateObject(HouseNames.GameController);
        house.World.CreateObject("daysCountHolder");
    }
}
