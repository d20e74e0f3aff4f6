using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The backyard: the door into it from the hall, the pool where its own creature waits (hidden until
/// it rises, with its volumes on the full water that the crank hatch drains, the points where it
/// splashes up behind an enemy), the crank hatch with its four
/// screws, the second coffin, the clock, and the game-over set with the meat on the ground.
/// </summary>
public static class Backyard
{
    public const string MonsterName = "monsterBackyard";
    public const string MonsterRiseName = "monsterBackyardPosition";
    public const string MonsterSoundName = "monsterSoundBackyard";

    public static void Build(HouseBuild house)
    {
        var f = house.Finishes;
        var yard = house.Plan.Yard;
        var pool = yard.Room('w');
        var area = house.Group("BackyardSet");

        InnerDoors.Hang(area, house.Plan.Opening("BackyardDoor"), "BackyardDoor", InnerDoors.ClosedTag, f);

        var surface = HouseLevels.PoolWater;
        var water = pool.Center with { Y = surface };
        // The full pool's volumes hang on its upper water: draining it takes them, and the creature, away.
        var full = Props.Marker(area, "stopWaterUppe", water);
        Props.Volume(full, HouseNames.MonsterTriggerBackyard, new Vector3(0f, 0.4f, 0f), new Vector3(pool.Width, 1.2f, pool.Depth));
        Props.Volume(full, "TriggerMonsterSplash", new Vector3(0f, 0.6f, 0f), new Vector3(pool.Width + 1f, 1.4f, pool.Depth + 1f));
        Props.Marker(area, "stopWaterNere", water + new Vector3(0f, -0.6f, 0f)).SetActive(false);
        Props.Marker(area, "VekkaPosition", water + new Vector3(-2f, 0f, 0f));
        Props.Marker(area, "GranpaPosition", water + new Vector3(2f, 0f, 0f));
        var rise = Props.Marker(area, MonsterRiseName, water with { Y = MonsterTriggerBackyard.SurfaceHeight });
        var creature = CreatureFigure.Build(area, MonsterName, rise.Transform.LocalPosition).GameObject;
        Props.SoundHolder(creature, MonsterSoundName, new Vector3(0f, 2.5f, 0.5f));
        Props.SoundHolder(area, "monsterSplashSound", water);
        Coping(area, pool, f);

        var hatch = Props.Marker(area, "vevBackyard", new Vector3(pool.East + 1.2f, yard.FloorY, pool.Center.Z));
        Blocks.Box(hatch, "Frame", new Vector3(0f, 0.05f, 0f), new Vector3(1.2f, 0.1f, 1.2f), f[Finish.Iron]);
        var lid = Props.Marker(hatch, "VevLid", new Vector3(0f, 0.12f, 0f));
        Blocks.Box(lid, "Lid", Vector3.Zero, new Vector3(1f, 0.05f, 1f), f[Finish.Rust], solid: false, isStatic: false);
        hatch.AddComponent<Animation>().AddClip(new AnimationClip("Vevlucka", 1.5f)
            .Rotation("VevLid", Interpolation.Smooth, (0f, Vector3.Zero), (1.5f, new Vector3(0f, 0f, 100f))));
        foreach (var (x, z) in new[] { (-0.42f, -0.42f), (0.42f, -0.42f), (-0.42f, 0.42f), (0.42f, 0.42f) })
        {
            TargetClips.ScrewOut(Props.Target(hatch, "ScrewBY", "screwBY", new Vector3(x, 0.16f, z), new Vector3(0.06f, 0.05f, 0.06f), f[Finish.Chrome]), Vector3.UnitY);
        }
        Props.SoundHolder(hatch, "vevBackyardSound", Vector3.Zero);

        var coffin = Furniture.Coffin(area, "Coffin2", "coffinLockBackyard", new Vector3(41f, yard.FloorY, 58f), 0f, f);
        Props.Target(coffin, "coffinButtonBackyard", GameObject.Untagged, new Vector3(0.52f, 0.75f, 0f), new Vector3(0.05f, 0.3f, 0.3f), f[Finish.Chrome]);
        HidingViews.Coffin(coffin, "inCoffinBackyard");

        var clock = Shapes.Root(area, "BackyardClockPost", new Vector3(24f, yard.FloorY, 31f), 180f);
        Blocks.Box(clock, "Post", new Vector3(0f, 1.2f, 0f), new Vector3(0.15f, 2.4f, 0.15f), f[Finish.DarkWood]);
        var face = Props.Target(clock, "BackyardClock", "backyardclock", new Vector3(0f, 2.5f, 0.1f), new Vector3(0.5f, 0.5f, 0.12f), f[Finish.Porcelain]);
        face.AddComponent<Animation>().AddClip(new AnimationClip("Klocka", 1f)
            .Rotation("", Interpolation.Linear, (0f, Vector3.Zero), (0.5f, new Vector3(0f, 0f, 8f)), (1f, Vector3.Zero)));

        var gameOver = Props.Marker(area, HouseNames.GameOverScene3, water + new Vector3(-6f, 0.7f, 0f));
        Props.Marker(gameOver, HouseNames.MeatOnGround, new Vector3(0f, 0f, 1f));
        gameOver.SetActive(false);

        Lamps.Standing(area, "YardLamp", new Vector3(24f, yard.FloorY, 35f), 3f, f, 12f, 0.9f);
    }

    /// <summary>A stone kerb round the pool, so its edge reads from across the dark yard.</summary>
    private static void Coping(GameObject area, RoomArea pool, Finishes f)
    {
        var y = HouseLevels.Ground + 0.06f;
        var stone = f[Finish.Concrete];
        Blocks.Box(area, "PoolEdge", new Vector3(pool.Center.X, y, pool.North + 0.2f), new Vector3(pool.Width + 0.8f, 0.12f, 0.4f), stone);
        Blocks.Box(area, "PoolEdge", new Vector3(pool.Center.X, y, pool.South - 0.2f), new Vector3(pool.Width + 0.8f, 0.12f, 0.4f), stone);
        Blocks.Box(area, "PoolEdge", new Vector3(pool.West - 0.2f, y, pool.Center.Z), new Vector3(0.4f, 0.12f, pool.Depth), stone);
        Blocks.Box(area, "PoolEdge", new Vector3(pool.East + 0.2f, y, pool.Center.Z), new Vector3(0.4f, 0.12f, pool.Depth), stone);
    }
}
