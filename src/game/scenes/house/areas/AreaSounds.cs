using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Plan;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The sounds that belong to a place in the house, put on the holders and volumes the areas left
/// for them: the bed boards, the spider's board, the clocks, the generator, the record player,
/// the attic grille's sound, the crickets in the backyard, and the triggers that change the
/// ambience as the player goes out onto the balcony and into the backyard. Runs before the named
/// sound holders get their sources, so the holders equipped here keep their own.
/// </summary>
public static class AreaSounds
{
    public const string SpiderBoardName = "spiderSoundEffects";
    public const string GrilleSoundName = "gallerSound";
    public const string NightHighName = "triggerNightSoundHigh";
    public const string NightLowName = "triggerNightSoundLow";
    public const string ForestTriggerName = "triggerForestSound";
    public const string SplashName = "plaskLjudTrigger";
    public const string SplashRearmName = "activatePlaskTrigger";

    /// <summary>The crickets fill the backyard and fade out across the house.</summary>
    public const float CricketsNear = 10f;
    public const float CricketsFar = 40f;

    public static void Build(HouseBuild house, SoundBoardSet boards, AmbienceSet ambience, GameSounds sounds)
    {
        var s = new SceneObjects(house.World);
        PlaceBoards(s, sounds);
        PlaceBalcony(s, boards, ambience);
        PlaceBackyard(house, ambience, sounds);
    }

    private static void PlaceBoards(SceneObjects s, GameSounds sounds)
    {
        for (var bed = 1; bed <= 4; bed++)
        {
            if (s.Named($"soundHolder{bed}") is not { } holder) continue;
            SoundBoards.AddBedBoard(holder, sounds);
            holder.SetActive(true);
        }
        if (s.Named("SpiderNest") is { } nest)
        {
            var board = s.World.CreateObject(SpiderBoardName, nest);
            SoundBoards.AddSpiderBoard(board, sounds);
        }
        if (s.Named("generatorSound") is { } generator)
        {
            SoundBoards.AddGenerator(generator, sounds);
            generator.SetActive(true);
        }
        if (s.Named("playSkiva") is { } recordPlayer)
        {
            SoundBoards.AddRecordPlayer(recordPlayer, sounds);
            recordPlayer.SetActive(true);
        }
        PlaceBellClock(s, sounds);
        PlaceAtticGrille(s);
    }

    // The baby's bell clock ticks through its animation; set off, its ring stops by itself after a
    // while and the clock can be set off again.
    private static void PlaceBellClock(SceneObjects s, GameSounds sounds)
    {
        if (s.Named("backyardClock") is not { } clock) return;
        SoundBoards.AddClock(clock, sounds);
        if (s.Named("clockSound") is not { } ring) return;
        SoundSources.Placed(ring, sounds.Get("alarmBell"), loop: true);
        ring.AddComponent<disableClockSound>().clock = clock;
    }

    private static void PlaceAtticGrille(SceneObjects s)
    {
        if (s.Named("BurDoorVind") is not { } grille) return;
        var sound = s.World.CreateObject(GrilleSoundName, grille);
        sound.SetActive(false);
        grille.AddComponent<AudioWhenAnimPlay>().gallerSound = sound;
    }

    // Through the balcony door the house's ambience gives way to the outside's and back; standing
    // on the balcony arms the thud of a jump landing in the yard below.
    private static void PlaceBalcony(SceneObjects s, SoundBoardSet boards, AmbienceSet ambience)
    {
        if (s.Named("triggerBalkongIn") is { } indoors) AmbientTriggers.AddCrossFade(indoors, ambience.Outside, ambience.House);
        if (s.Named("triggerBalkongOut") is { } outdoors) AmbientTriggers.AddCrossFade(outdoors, ambience.House, ambience.Outside);
        var landing = s.Named("playerLandBR");
        if (landing is not null) AmbientTriggers.AddLanding(landing, boards.SoundEffects);
        if (s.Named("fadeBGsoundsBR") is { } balcony && landing is not null)
            AmbientTriggers.AddBalconyCrossFade(balcony, ambience.House, ambience.Outside, landing);
    }

    // The night is loud in the backyard and muffled once back through its door; the forest joins
    // in at the far fence, a fall into the pool splashes, and the crickets live in the yard.
    private static void PlaceBackyard(HouseBuild house, AmbienceSet ambience, GameSounds sounds)
    {
        var yard = house.Plan.Yard.Room('g');
        var pool = house.Plan.Yard.Room('w');
        var door = house.Plan.Opening("BackyardDoor");
        var area = house.Group("BackyardSounds");

        var across = door.AlongX ? Vector3.UnitZ : Vector3.UnitX;
        var outward = Vector3.Dot(yard.Center - door.Center, across) >= 0f ? across : -across;
        var doorway = new Vector3(door.Width + 1f, 2.4f, door.Width + 1f);
        var outside = door.Center with { Y = yard.FloorY + 1.2f } + outward * 1.5f;
        var inside = door.Center with { Y = yard.FloorY + 1.2f } - outward * 1.5f;
        AmbientTriggers.AddNightHigh(Props.Volume(area, NightHighName, outside, doorway), ambience.Night);
        AmbientTriggers.AddNightLow(Props.Volume(area, NightLowName, inside, doorway), ambience.Night);

        var forest = Props.Volume(area, ForestTriggerName, yard.FromNorthWest(yard.Width / 2f, 2f, 1.2f), new Vector3(yard.Width - 1f, 2.4f, 3f));
        AmbientTriggers.AddForest(forest, ambience.Forest);

        var water = pool.Center with { Y = HouseLevels.PoolWater };
        var splash = Props.Volume(area, SplashName, water + new Vector3(0f, 0.3f, 0f), new Vector3(pool.Width, 0.8f, pool.Depth));
        AmbientTriggers.AddSplash(splash, sounds);
        AmbientTriggers.AddSplashRearm(Props.Volume(area, SplashRearmName, outside, doorway), splash);

        var crickets = ambience.Crickets;
        crickets.Transform.Position = yard.Center with { Y = yard.FloorY + 1f };
        var source = crickets.GetComponent<AudioSource>()!;
        source.SpatialBlend = 1f;
        source.MinDistance = CricketsNear;
        source.MaxDistance = CricketsFar;
    }
}
