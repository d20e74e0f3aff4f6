/*
 * Plays the matching closing clip on each piece in six lists of furniture and doors;
 * playerCaughtUnderBed calls resetDays near the end of its sequence.
 */
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>Closes every door, drawer, wardrobe and cupboard of the house for the new day.</summary>
public sealed class resetDay : Behaviour
{
    public List<GameObject> doors = [];
    public List<GameObject> drawers = [];
    public List<GameObject> wardrobes = [];
    public List<GameObject> cabinetDoors = [];
    public List<GameObject> lockers = [];
    public List<GameObject> kitchenDoors = [];

    public void resetDays()
    {
        Close(doors, "HouseDoorClose");
        Close(drawers, "drawerClose");
        // The clip names do not follow the list names: wardrobes play GarderobClose, while
        // WardrobeClose belongs to the lockers.
        Close(wardrobes, "GarderobClose");
        Close(cabinetDoors, "CabinetDoorClose");
        Close(lockers, "WardrobeClose");
        Close(kitchenDoors, "KitchenDoorClose");
    }

    private static void Close(List<GameObject> pieces, string clip)
    {
        foreach (var piece in pieces) piece.GetComponent<Animation>()?.Play(clip);
    }
}
