using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// Vekka's senses placed about the house, on the volumes the areas have put there: the sensor by
/// the player's bedroom door that wakes her sight, every creaking floorboard (both sets, switched
/// off here for the day start to choose one by difficulty), the attic planks she knocks down, and
/// the volume by the prison door.
/// </summary>
public static class VekkaHouseSenses
{
    public const string CloseSensorName = "VekkaCloseSensor";
    public const string CreakingSpotName = "VekkaHear";
    public const string PlanksStopName = "stopVekka";
    public const string PrisonDoorName = "vekkaClosePrisondoor";

    public static readonly string[] Creaks = ["floorCreak1", "floorCreak2", "floorCreak3"];

    public static void Place(SceneObjects s, GameObject vekka, GameObject eye, GameSounds sounds)
    {
        if (s.Named(CloseSensorName) is { } sensor)
        {
            var close = sensor.AddComponent<VekkaCloseSensor>();
            close.vekka = vekka;
            close.vekkaEye = eye;
        }
        CreakingFloors(s, vekka, sounds);
        Planks(s, sounds);
        if (s.Named(PrisonDoorName) is { } prison)
        {
            var door = prison.AddComponent<vekkaClosePrisondoor>();
            door.vekka = vekka;
            door.noiceObjects = prison.Transform.Find("noiceObjects")?.GameObject;
            door.camSound = prison.Transform.Find("camSound")?.GameObject;
        }
    }

    private static void CreakingFloors(SceneObjects s, GameObject vekka, GameSounds sounds)
    {
        var marker = NoiseMarkerTemplate.Create();
        var creak = 0;
        foreach (var spot in s.World.Objects.Where(o => o.Name == CreakingSpotName).ToList())
        {
            SoundSources.Placed(spot, null, loop: false);
            var hear = spot.AddComponent<VekkaHear>();
            hear.Vekka = vekka;
            hear.spawnObject = marker;
            hear.PlayerLjud = sounds.Get(Creaks[creak++ % Creaks.Length]);
        }
        s.Named(HouseNames.KnarrandeGolv)?.SetActive(false);
        s.Named(HouseNames.KnarrandeGolvExtreme)?.SetActive(false);
    }

    // The planks become real boards: solid while nailed up, free to fall when she walks into them.
    private static void Planks(SceneObjects s, GameSounds sounds)
    {
        if (s.Named(PlanksStopName) is not { } barrier) return;
        var stop = barrier.AddComponent<stopVekka>();
        stop.taBortPlanka = sounds.Get("plankPull");
        GameObject?[] planks = [.. stopVekka.PlankNames.Select(s.Named)];
        foreach (var plank in planks)
        {
            if (plank is null) continue;
            plank.AddComponent<Rigidbody>().IsKinematic = true;
            plank.GetComponent<BoxCollider>()?.IsTrigger = false;
        }
        (stop.planka1, stop.planka2, stop.planka3) = (planks[0], planks[1], planks[2]);
    }
}
