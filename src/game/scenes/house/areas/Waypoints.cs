using System.Numerics;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The points Vekka and Grandpa walk between, and where everyone starts. The waypoints tied to a
/// chore are placed by their rooms ("Nav1" at the sink, "Nav7" at the piano, Grandpa's "Nav2Grandpa"
/// at the radio, "Nav3Grandpa" at the monitors, "Nav5Grandpa" at his sofa); the rest spread over both
/// floors here. Vekka's return points 1–2 are upstairs and 3–4 downstairs.
/// </summary>
public static class Waypoints
{
    public static void Build(HouseBuild house)
    {
        var area = house.Group("Waypoints");
        var ground = HouseLevels.Ground;
        var upper = HouseLevels.Upper;
        var vekka = new (int Number, Vector3 At)[]
        {
            (2, new(12.75f, ground, 21f)),
            (3, new(18.5f, ground, 8f)),
            (4, new(4f, ground, 15f)),
            (5, new(6f, ground, 5f)),
            (6, new(14.5f, ground, 5f)),
            (8, new(21f, ground, 25f)),
            (9, new(21f, ground, 16f)),
            (10, new(20f, upper, 20f)),
            (11, new(6f, upper, 13.75f)),
            (12, new(4f, upper, 20f)),
            (13, new(4f, upper, 6f)),
            (14, new(33f, upper, 6f)),
            (15, new(30f, upper, 14f)),
            (16, new(34f, upper, 24f)),
        };
        foreach (var (number, at) in vekka) Props.Marker(area, $"Nav{number}", at);

        var grandpa = new (int Number, Vector3 At)[]
        {
            (1, new(20f, ground, 12f)),
            (4, new(7.5f, ground, 21f)),
            (6, new(33f, ground, 4.5f)),
            (7, new(33f, ground, 19.25f)),
            (8, new(20f, upper, 8f)),
            (9, new(30f, ground, 24.5f)),
        };
        foreach (var (number, at) in grandpa) Props.Marker(area, $"Nav{number}Grandpa", at);

        Props.Marker(area, HouseNames.GranpaStartPos, new Vector3(7f, ground, 3f));
        Props.Marker(area, "VekkaStartPos1", new Vector3(21f, upper, 24f));
        Props.Marker(area, "VekkaStartPos2", new Vector3(10f, upper, 13.75f));
        Props.Marker(area, "VekkaStartPos3", new Vector3(21f, ground, 22f));
        Props.Marker(area, "VekkaStartPos4", new Vector3(22f, HouseLevels.Cellar, 20f));
    }
}
