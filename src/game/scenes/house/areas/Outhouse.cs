/*
 * Builds the hut from boxes under a root turned 180 degrees, so the door at local +Z faces south
 * into the yard; Front gives the spot outside that door.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>The outhouse in the baby yard's north-west corner: a plank hut with a door and a seat.</summary>
public static class Outhouse
{
    private const float Size = 2.2f;

    /// <summary>
    /// Repeats the hut's 2 by 2 corner offset from Build, so the two must change together: 2 + 1.1
    /// + 1.2 lands 4.3 from the north edge, 1.2 out from the door side.
    /// </summary>
    public static Vector3 Front(RoomArea babyYard) => babyYard.FromNorthWest(2f, 2f + Size / 2f + 1.2f);

    public static void Build(HouseBuild house)
    {
        var f = house.Finishes;
        var yard = house.Plan.Yard.Room('r');
        var area = house.Group("Outhouse");
        var hut = Shapes.Root(area, "OuthouseHut", yard.FromNorthWest(2f, 2f), 180f);
        var wood = f[Finish.Siding];
        Blocks.Box(hut, "Back", new Vector3(0f, 1.5f, -Size / 2f), new Vector3(Size, 3f, 0.1f), wood);
        foreach (var x in (ReadOnlySpan<float>)[-Size / 2f, Size / 2f])
        {
            Blocks.Box(hut, "Side", new Vector3(x, 1.5f, 0f), new Vector3(0.1f, 3f, Size), wood);
        }
        // Rests on the wall tops at 3 and, shifted by 0.1, overhangs the door side by 0.3 but the
        // back by 0.1.
        Blocks.Box(hut, "Roof", new Vector3(0f, 3.05f, 0.1f), new Vector3(Size + 0.3f, 0.1f, Size + 0.4f), f[Finish.DarkWood]);
        Blocks.Box(hut, "Seat", new Vector3(0f, 0.45f, -0.6f), new Vector3(Size - 0.2f, 0.9f, 0.8f), f[Finish.PaleWood]);
        Openables.Hinged(hut, "OuthouseDoor", GameObject.Untagged, new Vector3(-Size / 2f + 0.05f, 0.05f, Size / 2f), 0f,
            new Vector3(Size - 0.2f, 2.7f, 0.06f), wood, "OuthouseDoorOpen", "OuthouseDoorClose", -100f);
    }
}
