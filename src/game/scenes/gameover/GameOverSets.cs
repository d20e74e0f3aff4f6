using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Scenes.GameOver;

/// <summary>
/// The three game-over sets of the house, each built into its (hidden) set object and wired into
/// <see cref="playerDead"/>: its own camera, which takes over the view once the set is shown, the
/// figures that play it, and its sound objects. The set object's pose places the scene; the camera
/// looks along the set's forward axis.
/// </summary>
public static class GameOverSets
{
    /// <summary>Above the player's view and the wake-up view, so a shown set is what is seen.</summary>
    public const float CameraDepth = 10f;

    public const string ViewClip = "GameOverView";
    public const string LaughClip = "laugh";

    /// <summary>The torture room: the player stands in the iron lady and Vekka waits at the lever.</summary>
    public static void BuildTortureRoom(playerDead ending, GameObject set, GameSounds sounds)
    {
        ending.GameOverScene1 = set;
        SetCamera(set, new Vector3(0f, 1.6f, 0f), pitch: 5f, push: 0.4f);
        var vekka = CinematicFigures.OldWoman(set, "GameOverVekka", new Vector3(0.6f, 0f, 2.6f), 200f);
        Laughing(vekka);
        ending.vekkaLaughSound = SoundObject(set, "vekkaLaughSound", sounds);
    }

    /// <summary>The sewer: the player treads water; the creature rises ahead and Grandpa watches from the edge.</summary>
    public static void BuildSewer(playerDead ending, GameObject set, GameSounds sounds)
    {
        ending.GameOverScene2 = set;
        SetCamera(set, new Vector3(0f, 0.4f, 0f), pitch: -8f, push: 0f);
        var granpa = CinematicFigures.OldMan(set, "GameOverGranpa", new Vector3(-2.5f, 0.6f, 5f), 160f);
        Laughing(granpa);
        ending.monsterAttackSound = SoundObject(set, "monsterAttackSound", sounds);
        ending.granpaLaugh = SoundObject(set, "granpaLaugh", sounds);
    }

    /// <summary>The backyard: the player lies by the pool, meat falls beside him and the baby runs for it.</summary>
    public static void BuildBackyard(playerDead ending, GameObject set, GameObject meatOnGround, GameSounds sounds)
    {
        ending.GameOverScene3 = set;
        SetCamera(set, new Vector3(0f, 0.3f, -1.5f), pitch: 10f, push: 0f);
        meatOnGround.Transform.SetParent(set.Transform, worldPositionStays: true);
        Shapes.Part(meatOnGround, "Meat", Mesh.Sphere, new Vector3(0f, 0.08f, 0f), new Vector3(0.35f, 0.15f, 0.25f),
            new Color(0.55f, 0.1f, 0.1f));
        meatOnGround.SetActive(false);
        ending.meatOnGround = meatOnGround;

        var baby = CinematicFigures.Baby(set, "babyEndScene", new Vector3(0f, 0f, 9f), 180f);
        var animation = baby.AddComponent<Animation>();
        animation.PlayAutomatically = false;
        var feet = baby.Transform.LocalPosition;
        animation.AddClip(new AnimationClip(DayClips.BabyWalk, 4f)
            .Position("", Interpolation.Linear, (0f, feet), (4f, feet with { Z = 1.5f }))
            .Rotation("Head", Interpolation.Linear, (0f, Vector3.Zero), (1f, new Vector3(0f, 0f, 12f)), (2f, new Vector3(0f, 0f, -12f)),
                (3f, new Vector3(0f, 0f, 12f)), (4f, Vector3.Zero)));
        ending.babyAnimEndScene = animation;
        ending.babyScreamSound = SoundObject(set, "babyScreamSound", sounds);
        ending.babyEatSound = SoundObject(set, "babyEatSound", sounds);
    }

    private static void SetCamera(GameObject set, Vector3 eye, float pitch, float push)
    {
        var view = set.World.CreateObject("GameOverCamera", set);
        view.Transform.LocalPosition = eye;
        var camera = view.AddComponent<Camera>();
        camera.Depth = CameraDepth;
        camera.FieldOfView = 60f;
        // The view breathes slowly, and in the torture room leans in toward Vekka.
        var look = new Vector3(pitch, 0f, 0f);
        var animation = view.AddComponent<Animation>();
        animation.DefaultClip = new AnimationClip(ViewClip, 12f)
            .Position("", Interpolation.Smooth, (0f, eye), (6f, eye + new Vector3(0f, 0.05f, push * 0.5f)), (12f, eye + new Vector3(0f, 0f, push)))
            .Rotation("", Interpolation.Smooth, (0f, look), (4f, look + new Vector3(2f, 3f, 0f)), (8f, look + new Vector3(-1f, -3f, 0f)), (12f, look));
    }

    private static void Laughing(GameObject person)
    {
        var animation = person.AddComponent<Animation>();
        animation.DefaultClip = new AnimationClip(LaughClip, 0.6f, WrapMode.Loop)
            .Position("Head", Interpolation.Smooth, (0f, new Vector3(0f, 1.78f, 0f)), (0.3f, new Vector3(0f, 1.74f, 0.03f)), (0.6f, new Vector3(0f, 1.78f, 0f)))
            .Rotation("Head", Interpolation.Smooth, (0f, new Vector3(-10f, 0f, 0f)), (0.3f, new Vector3(5f, 0f, 0f)), (0.6f, new Vector3(-10f, 0f, 0f)));
    }

    // A sound object of the set: hidden, and playing its clip once when a cinematic shows it.
    private static GameObject SoundObject(GameObject set, string name, GameSounds sounds)
    {
        var holder = set.World.CreateObject(name, set);
        var sound = HouseSoundObjects.All[name];
        SoundSources.Placed(holder, sounds.Get(sound.Clip), sound.Loop);
        holder.SetActive(false);
        return holder;
    }
}
