using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Areas;

namespace FiveDays.Game.Autoplay.Threat;

/// <summary>
/// The hiding places of the house, found once a scene by their fixed names: the four beds, the
/// two coffins and the dark corners of the sauna and the crawl space. The prison cell's bunk is
/// left out: its hiding volume lies inside the bunk itself, where a standing player never gets.
/// </summary>
public static class HidingPlaces
{
    private static readonly string[] BedNames = ["HideBed1", "HideBed2", "HideBed3", "HideBed4"];
    private static readonly (string Coffin, string Button)[] Coffins = [("Coffin1", "coffinButtonUI"), ("Coffin2", "coffinButtonBackyardUI")];
    private const string CornerName = "hideTrigger";

    public static List<HidingPlace> In(World world)
    {
        var places = new List<HidingPlace>();
        var bedButton = ByName(world, HouseNames.HideButton);
        foreach (var name in BedNames)
        {
            if (StandOf(world, name) is { } stand) places.Add(new HidingPlace(name, "under the bed", HidingKind.Bed, stand, bedButton, default));
        }
        foreach (var (coffin, button) in Coffins)
        {
            if (StandOf(world, coffin) is { } stand) places.Add(new HidingPlace(coffin, "in the coffin", HidingKind.Coffin, stand, ByName(world, button), default));
        }
        foreach (var go in world.Objects)
        {
            if (go.Name != CornerName || CornerCaption(go.Transform.Parent?.GameObject.Name) is not { } caption) continue;
            if (go.GetComponent<Collider>() is not { } volume) continue;
            var bounds = volume.Bounds;
            var centre = (bounds.Min + bounds.Max) / 2f;
            places.Add(new HidingPlace(CornerName, caption, HidingKind.Corner, centre with { Y = bounds.Min.Y }, null, bounds));
        }
        return places;
    }

    private static string? CornerCaption(string? group) => group switch
    {
        "Sauna" => "in the sauna's corner",
        "CrawlSpaces" => "at the back of the crawl space",
        _ => null,
    };

    // Where the game puts him back when he comes out is where he stands to go in.
    private static Vector3? StandOf(World world, string name)
    {
        if (ByName(world, name)?.Transform.Find(HidingViews.PlayerPositionName) is not { } at) return null;
        return at.Position - new Vector3(0f, HidingBedrooms.PlayerBodyCentre, 0f);
    }

    private static GameObject? ByName(World world, string name)
    {
        foreach (var go in world.Objects)
        {
            if (go.Name == name) return go;
        }
        return null;
    }
}
