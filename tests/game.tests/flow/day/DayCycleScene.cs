/*
 * Load makes a world, registers the scene and loads it, which runs Build. Build creates the
 * objects group by group and calls DayCycleRig.Build last, because the rig finds them by name; an
 * object that is renamed or created after that call would not be wired. Tests then fetch the same
 * objects by name, so the names are shared between this scene, the rig and the tests.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Tests.Flow.Day;

/// <summary>
/// A small stand-in house with the objects the day cycle wires by name: the player and his
/// controls, the bed he wakes in, both enemies, the baby, the ambience faders, a door, the nursery
/// with teddy and cradle, the creature's water and the game-over set markers. Registered as
/// "Scene" beside a placeholder "Menu"; the day cycle's own rig wires it.
/// </summary>
public static class DayCycleScene
{
    public const string Name = SceneNames.House;
    public const float FrameTime = 0.02f;

    /// <summary>
    /// The player is built here and PlayerStartPos marks the same point, so tests can compare
    /// against it after a day end.
    /// </summary>
    public static readonly Vector3 StartPosition = new(0f, 1.2f, 0f);
    public static readonly Vector3 CradlePosition = new(20f, 0.5f, 0f);

    /// <summary>A world on these settings (fresh ones if none), the scene loaded and nothing run yet.</summary>
    /// <remarks>Clips are made on first use; worlds that share <paramref name="sounds"/> make them once.</remarks>
    public static World Load(PrefsStore? prefs = null, int seed = 1, GameSounds? sounds = null)
    {
        // The scene has to be registered before it is loaded, since loading finds the builder by
        // its name.
        var world = new World(new WorldOptions { Seed = seed, Prefs = prefs });
        Register(world, sounds ?? new GameSounds());
        world.LoadSceneNow(Name);
        return world;
    }

    public static void Register(World world, GameSounds sounds)
    {
        // The builder runs on load, not here. It captures the sounds, so loading the scene again
        // reuses the same set.
        world.Scenes.Register(Name, w => Build(w, sounds));
        PlaceholderMenuScene.RegisterIfMissing(world);
    }

    public static void Build(World world, GameSounds sounds)
    {
        // Built first because the player rig takes the HUD as an argument.
        var hud = HudLayer.Build(world);
        var player = PlayerRig.Build(world, StartPosition, 0f, hud);
        // No floor under the stand-in house: the player hangs where he is put.
        player.GetComponent<FirstPersonController_Egen>()!.m_GravityMultiplier = 0f;
        Marker(world, "PlayerStartPos", StartPosition);
        Marker(world, "VekkaStartPos", new Vector3(10f, 0f, 0f));
        Marker(world, "GranpaStartPos", new Vector3(-10f, 0f, 0f));
        WakeBed(world);
        Enemies(world);
        Sounds(world);
        Nursery(world);

        // Turns from 90 degrees to 0 in half a second. DayEndTests looks for this clip by name to
        // see the door close.
        var door = world.CreateObject("door1");
        door.AddComponent<Animation>().AddClip(new AnimationClip("HouseDoorClose", 0.5f)
            .Rotation("", Interpolation.Linear, (0f, new Vector3(0f, 90f, 0f)), (0.5f, Vector3.Zero)));
        // These start inactive, so a test that needs one on has to switch it on first, as the
        // snoring test does with SnarkSound.
        foreach (var name in (string[])["KnarrandeGolv", "KnarrandeGolvExtreme", "musicHolder", "musicHolderNightmare",
                     "bloodOnBed", "pianoSound", "diskSound", "SnarkSound"])
        {
            world.CreateObject(name).SetActive(false);
        }
        Marker(world, "monsterStartPosition", new Vector3(0f, -12f, 30f));
        Marker(world, "monsterPos", new Vector3(0f, -11f, 35f));
        Volume(world, "MonsterTrigger", new Vector3(0f, -11f, 30f));
        Volume(world, "MonsterTriggerBackyard", new Vector3(0f, 4f, 40f));
        world.CreateObject("GameController");
        world.CreateObject("daysCountHolder");
        // Comes last: the rig wires what was created above, including GameController and
        // daysCountHolder.
        DayCycleRig.Build(world, sounds);
    }

    /// <summary>
    /// The clips sit on animationHolder and move its child by name, so the child's name and the
    /// path inside the clips must stay the same.
    /// </summary>
    private static void WakeBed(World world)
    {
        var view = Marker(world, "playerInBed", new Vector3(0f, 1f, -1f));
        var holder = world.CreateObject("animationHolder", view);
        var camera = world.CreateObject("playerInBedCam", holder);
        camera.AddComponent<Camera>();
        var clips = holder.AddComponent<Animation>();
        // Otherwise a clip would start along with the object instead of when the wake-up asks for
        // it.
        clips.PlayAutomatically = false;
        foreach (var name in (string[])["PlayerInBed", "PlayerInBed2", "PlayerInBed3"])
        {
            clips.AddClip(new AnimationClip(name, 3f).Position("playerInBedCam", Interpolation.Linear, (0f, Vector3.Zero), (3f, Vector3.UnitY)));
        }
        world.CreateObject("kliverUrBedLjud").SetActive(false);
    }

    /// <summary>
    /// Both grown enemies get their AI switched off: its flags can be set and read, but they stay
    /// where a test puts them until something enables it. The baby's component stays enabled.
    /// </summary>
    private static void Enemies(World world)
    {
        var vekka = world.CreateObject("VekkaParent");
        vekka.AddComponent<EnemyAIVekka>().Enabled = false;
        world.CreateObject("VekkaEyes", vekka).AddComponent<EnemyEye>();
        world.CreateObject("VekkaEyeColor", vekka).AddComponent<MeshRenderer>();
        var granpa = world.CreateObject("GranpaParent");
        granpa.AddComponent<EnemyAIGrandpa>().Enabled = false;
        world.CreateObject("GranpaEye", granpa).Transform.LocalPosition = new Vector3(0f, 1.7f, 0f);
        var baby = world.CreateObject("PalloraBaby");
        baby.AddComponent<EnemyAIBaby>();
        var clips = baby.AddComponent<Animation>();
        clips.PlayAutomatically = false;
        foreach (var name in (string[])["deadelec", "deadshot"])
        {
            clips.AddClip(new AnimationClip(name, 1f).Rotation("", Interpolation.Linear, (0f, Vector3.Zero), (1f, new Vector3(0f, 0f, 90f))));
        }
    }

    private static void Sounds(World world)
    {
        foreach (var name in (string[])["backgroundSound", "outsideSound", "kloakSound", "vindSound"])
        {
            var holder = world.CreateObject(name);
            // Starts silent, so any volume heard later comes from the fader added below.
            holder.AddComponent<AudioSource>().Volume = 0f;
            holder.AddComponent<backgroundSound>();
        }
        var board = world.CreateObject("SoundEffects");
        // The board starts nothing by itself, which matters because the capture tests count its
        // voices.
        board.AddComponent<AudioSource>().PlayOnAwake = false;
        var effects = board.AddComponent<soundEffects>();
        effects.PCaught = Clip("caught");
        effects.PCaughtNightmare = Clip("nightmare");
        var inBed = world.CreateObject("SoundEffectsPlayerInBed");
        inBed.AddComponent<AudioSource>().PlayOnAwake = false;
        inBed.AddComponent<SoundEffectsPlayerInBed>().startText = Clip("title");
    }

    private static void Nursery(World world)
    {
        Marker(world, "TeddyPos", new Vector3(20f, 0.5f, 5f));
        Marker(world, "NurseryFloor", new Vector3(20f, 0.2f, 5f)).AddComponent<BoxCollider>().Size = new Vector3(3f, 0.1f, 3f);
        var teddy = Marker(world, "Teddy", new Vector3(20f, 0.5f, 5f));
        // The teddy's underside is at 0.5 - 0.2 = 0.3 and the floor's top at 0.2 + 0.05 = 0.25, so
        // the two do not touch at the start.
        teddy.AddComponent<BoxCollider>().Size = new Vector3(0.3f, 0.4f, 0.3f);
        // Nothing to stand on here: the teddy floats where it is put.
        teddy.AddComponent<Rigidbody>().UseGravity = false;
        world.CreateObject("Bear", teddy).AddComponent<MeshRenderer>();
        var cradle = Volume(world, "teddyInVagga", CradlePosition);
        // Shrinks the default 4 × 2 × 4 box to a cube from z -0.5 to 0.5. The teddy starts at z 5,
        // outside it, and has to be carried in.
        cradle.GetComponent<BoxCollider>()!.Size = new Vector3(1f, 1f, 1f);
        world.CreateObject("pallora").SetActive(false);
    }

    /// <summary>
    /// A silent clip of 4410 samples on one channel at 44100 Hz, which makes 0.1 s, so no sound
    /// file is needed.
    /// </summary>
    public static AudioClip Clip(string name) => new(name, new float[4410], 1, 44100);

    private static GameObject Marker(World world, string name, Vector3 at)
    {
        var marker = world.CreateObject(name);
        marker.Transform.Position = at;
        return marker;
    }

    /// <summary>
    /// The box is centred on the point and reaches 2 units sideways and 1 up and down. As a trigger
    /// it detects what enters instead of blocking it.
    /// </summary>
    private static GameObject Volume(World world, string name, Vector3 at)
    {
        var volume = Marker(world, name, at);
        var box = volume.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(4f, 2f, 4f);
        return volume;
    }
}
