using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The rat run in the cellar's west: a long room of crates where the rat wanders, its own navigation
/// area; the rat itself with its bite volume, its home point, the point where it drops its noise, and Vekka's bear-trap drop point.
/// </summary>
public static class RatRun
{
    public const string RatName = "Rat";

    public static void Build(HouseBuild house)
    {
        var f = house.Finishes;
        var room = house.Plan.Cellar.Room('q');
        var area = house.Group("RatRun");

        foreach (var (east, north, size) in new[] { (1f, 1f, 1.2f), (2.3f, 0.9f, 0.9f), (1f, 6.4f, 1f), (9.5f, 6.3f, 1.3f) })
        {
            Blocks.Box(area, "Crate", room.FromSouthWest(east, north, size / 2f), new Vector3(size, size, size), f[Finish.PaleWood]);
        }
        var run = area.AddComponent<NavArea>();
        run.Center = room.Center + new Vector3(0f, 0.5f, 0f);
        run.Size = new Vector3(room.Width, 2f, room.Depth);
        run.Area = HouseNavAreas.RatRun;
        Props.Marker(area, "RatHome", room.Center);
        var rat = Props.Marker(area, RatName, room.Center);
        RatFigure.Build(rat);
        Props.Volume(rat, "ratBite", new Vector3(0f, 0.15f, 0.05f), new Vector3(0.5f, 0.3f, 0.6f));
        Props.Marker(area, "noiseDropPoint", room.FromSouthWest(5f, 3.5f));
        Props.Marker(area, "bearTrapSP", room.FromSouthEast(2f, 3.5f));
        Lamps.Bare(area, "RatRunBulb", room.Center with { Y = room.FloorY + HouseLevels.CeilingHeight }, f, 7f, 0.4f);
    }
}
