using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The four beds the player can hide under: one in bedroom 1, one in bedroom 2 and two in bedroom 3.
/// Each has the volume beside it where the hide button shows, the view from under it and its eyes,
/// the point the player comes out at, the points Vekka and Grandpa stand at to look under it, and
/// its sound holder. The rooms also hold two wardrobes and two drawers.
/// </summary>
public static class HidingBedrooms
{
    /// <summary>How high above the floor a standing player's body centre is: where a hiding place puts him back.</summary>
    public const float PlayerBodyCentre = 1.25f;

    public static void Build(HouseBuild house)
    {
        var f = house.Finishes;
        var upper = house.Plan.Upper;
        var area = house.Group("HidingBedrooms");

        var one = upper.Room('f');
        HidingBed(area, 1, "BedCam1", one.FromNorthWest(2.2f, 1.5f), 180f, f);
        Wardrobes.Build(area, "garderob2", one.FromNorthEast(0.5f, 3.5f), -90f, f);
        NightStand(area, "loda10", one.FromNorthWest(4f, 0.4f), 180f, f);
        Lamps.Hanging(area, "Bedroom1Lamp", one.Center with { Y = one.FloorY + HouseLevels.CeilingHeight }, f, 8f, 0.8f);

        var two = upper.Room('g');
        HidingBed(area, 2, "BedCam2", two.FromSouthWest(2.2f, 1.5f), 0f, f);
        NightStand(area, "loda11", two.FromSouthWest(4f, 0.4f), 0f, f);
        Furniture.Rug(area, two.Center, new Vector2(3f, 3f), f);
        Lamps.Hanging(area, "Bedroom2Lamp", two.Center with { Y = two.FloorY + HouseLevels.CeilingHeight }, f, 8f, 0.8f);

        var three = upper.Room('q');
        HidingBed(area, 3, "BedCam3", three.FromSouthEast(2.5f, 1.5f), 0f, f);
        HidingBed(area, 4, "BedCam3_2", three.FromSouthEast(6.5f, 1.5f), 0f, f);
        Wardrobes.Build(area, "garderob3", three.FromNorthEast(2f, 0.5f), 180f, f);
        Furniture.Rug(area, three.FromSouthEast(4.5f, 5f), new Vector2(5f, 3f), f);
        Lamps.Hanging(area, "Bedroom3Lamp", three.Center with { Y = three.FloorY + HouseLevels.CeilingHeight }, f, 9f, 0.8f);
    }

    private static void HidingBed(GameObject area, int number, string camName, Vector3 at, float yaw, Finishes f)
    {
        var bed = Furniture.Bed(area, $"HideBed{number}", at, yaw, f);
        Props.Volume(bed, "bedTrigger", new Vector3(1.4f, 1.2f, 0f), new Vector3(1.4f, 2.4f, 2.6f), "Untagged");
        // The eyes turn themselves half round when they open, so the view looks out of the bed's
        // open side, where the player crawled in and where an enemy would stand.
        var view = Props.Marker(bed, camName, new Vector3(0f, 0.25f, 0.3f), 270f);
        HidingViews.Eyes(view, $"bedEyes{number}");
        view.SetActive(false);
        Props.Marker(bed, "playerPosition", new Vector3(1.6f, PlayerBodyCentre, 0.3f), 90f);
        Props.Marker(bed, $"bedtargetTemp{number}", new Vector3(1.3f, 0f, 0.6f), -90f);
        Props.Marker(bed, $"bedtargetTempGranpa{number}", new Vector3(1.3f, 0f, -0.4f), -90f);
        Props.SoundHolder(bed, $"soundHolder{number}", new Vector3(0f, 0.3f, 0f));
    }

    private static void NightStand(GameObject area, string drawer, Vector3 at, float yaw, Finishes f)
    {
        var stand = Furniture.Carcass(area, drawer + "Stand", at, yaw, new Vector3(0.7f, 0.8f, 0.6f), f[Finish.DarkWood]);
        Openables.Sliding(stand, drawer, "drawerclosed", new Vector3(0f, 0.55f, 0.02f), new Vector3(0.6f, 0.25f, 0.55f),
            f[Finish.PaleWood], "drawerOpen", "drawerClose", 0.4f);
    }
}
