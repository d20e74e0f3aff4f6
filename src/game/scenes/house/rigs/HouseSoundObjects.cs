using System.Collections.Frozen;
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// The sound objects of the house and its endings: objects that other components show to play a
/// sound and hide to stop it (the piano while she plays, the dishes, the radio, the snoring).
/// Each name maps to the clip it plays; <see cref="EquipAll"/> gives every such object under a
/// root its source.
/// </summary>
public static class HouseSoundObjects
{
    public static FrozenDictionary<string, SoundObject> All { get; } = new Dictionary<string, SoundObject>(StringComparer.Ordinal)
    {
        ["pianoSound"] = new("pianoWaltz", Loop: true),
        ["diskSound"] = new("dishWashing", Loop: true),
        ["snarkSound"] = new("snoring", Loop: true),
        ["SnarkSound"] = new("snoring", Loop: true),
        ["radioSound"] = new("radio", Loop: true),
        ["kliverUrBedLjud"] = new("bedUp", Loop: false),
        ["BGmusic"] = new("pianoWaltz", Loop: true),
        ["startBoatGoSound"] = new("engineStart", Loop: false),
        ["boatAwaySound"] = new("boatEngine", Loop: true),
        ["escapeBoatMusic"] = new("pianoWaltz", Loop: false),
        ["monsterSound"] = new("monsterGrowl", Loop: true),
        ["monsterSoundBackyard"] = new("monsterGrowl", Loop: true),
        ["monsterSoundWater"] = new("splash", Loop: false),
        ["monsterSplashSound"] = new("splash", Loop: false),
        ["monsterAttackSound"] = new("monsterRoar", Loop: false),
        ["vekkaLaughSound"] = new("vekkaLaugh", Loop: false),
        ["granpaLaugh"] = new("grandpaLaugh", Loop: false),
        ["babyEatSound"] = new("babyChewing", Loop: false),
        ["babyScreamSound"] = new("babyScream", Loop: false),
        ["breathSound"] = new("breathing", Loop: true),
        ["SeeSound"] = new("babyCry", Loop: false),
        ["BiteSound"] = new("babySnarl", Loop: false),
        ["DieSound"] = new("babyScream", Loop: false),
        ["EatSound"] = new("babyChewing", Loop: true),
        ["fillingGasSoundHolder"] = new("waterGushing", Loop: true),
        ["GrindWaterSound"] = new("waterGushing", Loop: true),
        ["BokhyllaSound"] = new("heavySlide", Loop: false),
        ["vevBackyardSound"] = new("wheelSpin", Loop: false),
        ["gallerSound"] = new("grilleOpen", Loop: false),
        ["climbSound"] = new("ladderClimb", Loop: true),
        ["climbLadderSound"] = new("ladderClimb", Loop: true),
        ["spraySoundholder"] = new("pepperSpray", Loop: false),
        ["engineStartSound"] = new("engineStart", Loop: false),
        ["engineOnSound"] = new("engineIdle", Loop: true),
        ["engineOffSound"] = new("engineOff", Loop: false),
        ["carForwardSound"] = new("carForward", Loop: false),
        ["carReverseSound1"] = new("carReverse", Loop: false),
        ["crashSound"] = new("crash", Loop: false),
        ["crashSoundPort"] = new("crash", Loop: false),
        ["frontCrashSound"] = new("crash", Loop: false),
        ["frontCrashSound2"] = new("crash", Loop: false),
        ["backCrashSound"] = new("crash", Loop: false),
        ["escapeMusic"] = new("pianoWaltz", Loop: false),
        ["mainMusic"] = new("pianoWaltz", Loop: true),
        ["KlockSignal"] = new("alarmBell", Loop: false),
        ["backyardClock"] = new("alarmBell", Loop: false),
    }.ToFrozenDictionary(StringComparer.Ordinal);

    /// <summary>
    /// Gives every object under <paramref name="root"/> (shown or hidden) whose name is listed, and
    /// which has no source yet, a placed source with its clip. Returns how many it equipped.
    /// </summary>
    public static int EquipAll(GameObject root, GameSounds sounds)
    {
        var equipped = 0;
        foreach (var holder in Descendants(root))
        {
            if (!All.TryGetValue(holder.Name, out var sound) || holder.GetComponent<AudioSource>() is not null) continue;
            SoundSources.Placed(holder, sounds.Get(sound.Clip), sound.Loop);
            equipped++;
        }
        return equipped;
    }

    private static IEnumerable<GameObject> Descendants(GameObject root)
    {
        var pending = new Stack<GameObject>();
        pending.Push(root);
        while (pending.Count > 0)
        {
            var current = pending.Pop();
            yield return current;
            foreach (var child in current.Transform.Children) pending.Push(child.GameObject);
        }
    }
}
