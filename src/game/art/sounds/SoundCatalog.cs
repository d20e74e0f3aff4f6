/*
 * Maps each sound name to a recipe, a delegate that synthesises the clip when called. The table is
 * built once, when the class is first initialised, then frozen; all lookups read that one table.
 * Create finds the recipe by name and passes the same name back into it, so a recipe can label its
 * clip with its own key. Nothing is cached here: a second Create call for a name runs the
 * synthesis again, so a caller that plays a clip repeatedly should hold on to it. Footsteps only
 * formats names and does not consult the table.
 */
using System.Collections.Frozen;
using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// Every clip the game makes, by name. Names say what a clip sounds like, not where it is used:
/// the builders put "doorOpen" into every door's open slot and "splash" into every splash slot.
/// A clip's seed is fixed here, so each name always sounds the same.
/// </summary>
public static class SoundCatalog
{
    /// <summary>How many takes there are of each surface's footstep ("footstepWood1" … "footstepWood4").</summary>
    public const int FootstepVariants = 4;

    /// <summary>
    /// Holds delegates, not audio, so filling it synthesises nothing. It runs as a static
    /// initialiser: an exception in BuildRecipes, such as a repeated name, surfaces as a
    /// TypeInitializationException at the first use of the table and makes the whole catalogue
    /// unusable.
    /// </summary>
    private static readonly FrozenDictionary<string, Func<string, AudioClip>> Recipes = BuildRecipes();

    /// <summary>Every name <see cref="Create"/> knows.</summary>
    public static IEnumerable<string> Names => Recipes.Keys;

    /// <summary>
    /// Matching is exact and case-sensitive, so "doorOpen" is found and "DoorOpen" is not. Lets a
    /// caller test a name first, since Create throws on an unknown one.
    /// </summary>
    public static bool Contains(string name) => Recipes.ContainsKey(name);

    /// <summary>Makes the clip of a name; unknown names are a programming error.</summary>
    public static AudioClip Create(string name) =>
        Recipes.TryGetValue(name, out var recipe) ? recipe(name) : throw new ArgumentException($"No sound is called \"{name}\".", nameof(name));

    /// <summary>The names of one surface's footstep takes, e.g. "footstepGravel1" … "footstepGravel4".</summary>
    public static IEnumerable<string> Footsteps(string surface) =>
        Enumerable.Range(1, FootstepVariants).Select(i => $"footstep{surface}{i}");

    private static FrozenDictionary<string, Func<string, AudioClip>> BuildRecipes()
    {
        // Ordinal comparison keeps lookups independent of culture and case.
        var recipes = new Dictionary<string, Func<string, AudioClip>>(StringComparer.Ordinal);
        // Dictionary.Add throws on a repeated key, where the indexer would silently replace the
        // earlier recipe.
        void Add(string name, Func<string, AudioClip> recipe) => recipes.Add(name, recipe);

        // Shares its bound with Footsteps, so the names made there and the keys added here stay in
        // step. A new surface needs a line in this loop, or Footsteps will yield names that Create
        // rejects.
        for (var v = 1; v <= FootstepVariants; v++)
        {
            // The recipes run long after the loop has ended, and a for loop has a single v shared
            // by its passes. Capturing v directly would give each take the final value, 5; this
            // copy belongs to one pass. The key strings are formatted at once, so they can use v.
            var variant = v;
            Add($"footstepWood{v}", n => FootstepSounds.Wood(n, variant));
            Add($"footstepConcrete{v}", n => FootstepSounds.Concrete(n, variant));
            Add($"footstepCarpet{v}", n => FootstepSounds.Carpet(n, variant));
            Add($"footstepGravel{v}", n => FootstepSounds.Gravel(n, variant));
            Add($"footstepWater{v}", n => FootstepSounds.Water(n, variant));
        }
        for (var v = 1; v <= 3; v++)
        {
            // Gives 601, 602 and 603. Declared inside the loop for the same reason as the copy
            // above: each lambda keeps its own value.
            var seed = 600 + v;
            Add($"floorCreak{v}", n => DoorSounds.FloorCreak(n, seed));
        }

        Add("doorOpen", n => DoorSounds.Open(n, 11));
        Add("doorClose", n => DoorSounds.Close(n, 12));
        Add("doorLocked", n => DoorSounds.LockedRattle(n, 13));
        Add("doorUnlock", n => DoorSounds.Unlock(n, 14));
        Add("drawerOut", n => DoorSounds.DrawerOut(n, 15));
        Add("drawerIn", n => DoorSounds.DrawerIn(n, 16));
        Add("cupboardOpen", n => DoorSounds.SmallDoor(n, 17, opening: true));
        Add("cupboardClose", n => DoorSounds.SmallDoor(n, 18, opening: false));
        Add("ironDoor", n => DoorSounds.HeavyIron(n, 19));
        Add("heavySlide", n => DoorSounds.HeavySlide(n, 20));
        Add("ladderClimb", n => DoorSounds.LadderClimb(n, 34));
        // Uses the floor creak recipe under its own seed, so changing FloorCreak changes this
        // sound too.
        Add("mannequinTurn", n => DoorSounds.FloorCreak(n, 35));

        Add("landThud", n => BodySounds.Land(n, 21));
        Add("balconyLand", n => BodySounds.BalconyLand(n, 22));
        Add("floorBreak", n => BodySounds.FloorBreak(n, 23));
        Add("crouch", n => BodySounds.Crouch(n, 24));
        Add("standUp", n => BodySounds.Stand(n, 25));
        // Lying down and getting up differ only by seed; the recipe is not told the direction.
        Add("bedDown", n => BodySounds.Bed(n, 26));
        Add("bedUp", n => BodySounds.Bed(n, 27));
        Add("coffinIn", n => BodySounds.CoffinLid(n, 28));
        Add("coffinOut", n => BodySounds.CoffinLid(n, 29));
        Add("objectLand", n => BodySounds.ObjectLand(n, 30));
        Add("furnitureFall", n => BodySounds.FurnitureFall(n, 31));
        Add("vaseSmash", n => BodySounds.Smash(n, 32));
        Add("plankPull", n => BodySounds.PlankPull(n, 33));

        Add("caughtScream", n => VoiceSounds.CaughtScream(n, 41));
        Add("nightmareRoar", n => VoiceSounds.NightmareRoar(n, 42));
        Add("playerGrunt", n => VoiceSounds.Grunt(n, 43));
        Add("vekkaLaugh", n => VoiceSounds.Laugh(n, 44, 330f));
        Add("grandpaLaugh", n => VoiceSounds.Laugh(n, 45, 125f, 5));
        Add("vekkaMurmur1", n => VoiceSounds.Murmur(n, 46, 240f));
        Add("vekkaMurmur2", n => VoiceSounds.Murmur(n, 47, 255f));
        Add("vekkaMurmur3", n => VoiceSounds.Murmur(n, 48, 230f));
        Add("grandpaMurmur", n => VoiceSounds.Murmur(n, 49, 115f));
        Add("palloraPain", n => VoiceSounds.Pain(n, 50, 520f));
        Add("palloraDie", n => VoiceSounds.Death(n, 51, 380f));
        Add("snoring", n => VoiceSounds.Snore(n, 52));
        Add("breathing", n => VoiceSounds.Breathing(n, 53));
        Add("babyCry", n => VoiceSounds.BabyCry(n, 54, 2));
        Add("babyScream", n => VoiceSounds.BabyCry(n, 55, 4));
        Add("babyChewing", n => VoiceSounds.Chewing(n, 56));
        Add("babySnarl", n => VoiceSounds.BabySnarl(n, 57));
        Add("monsterRoar", n => VoiceSounds.Roar(n, 57, 2.5f));
        Add("monsterGrowl", n => VoiceSounds.Roar(n, 58, 1.2f));
        Add("spiderHiss", n => VoiceSounds.Hiss(n, 59, 0.9f));
        Add("spiderScreech", n => VoiceSounds.Screech(n, 60));
        Add("spiderSqueal", n => VoiceSounds.Squeal(n, 61));
        Add("crowCaw", n => AnimalSounds.Caw(n, 62));
        Add("ratSqueak", n => AnimalSounds.Squeak(n, 63));

        Add("gunShot", n => WeaponSounds.Shot(n, 71));
        Add("gunShotOpen", n => WeaponSounds.ShotThenOpen(n, 72));
        Add("shotgunLoad", n => WeaponSounds.Load(n, 73));
        Add("dryClick", n => WeaponSounds.DryClick(n, 74));
        Add("gunHandle", n => WeaponSounds.Handle(n, 75));
        Add("taserShot", n => WeaponSounds.TaserShot(n, 76));
        Add("taserLoad", n => WeaponSounds.TaserLoad(n, 77));
        Add("swordSwing", n => WeaponSounds.Swing(n, 78));
        Add("pepperSpray", n => WeaponSounds.Spray(n, 79));

        Add("padlockOpen", n => MetalSounds.Padlock(n, 81));
        Add("chainRattle", n => MetalSounds.Chain(n, 82, 0.8f));
        Add("wireSnip", n => MetalSounds.Snip(n, 83));
        Add("wheelSpin", n => MetalSounds.Ratchet(n, 84, 1.6f, 14f));
        Add("wheelJammed", n => MetalSounds.Jammed(n, 85));
        Add("screwOut", n => MetalSounds.Screw(n, 86));
        Add("trapSnap", n => MetalSounds.TrapSnap(n, 87));
        Add("fitInPlace", n => MetalSounds.FitInPlace(n, 88));
        Add("leverClang", n => MetalSounds.Clang(n, 89, 260f));
        Add("grilleOpen", n => DoorSounds.HeavyIron(n, 90));

        Add("camerasOn", n => MachineSounds.CamerasOn(n, 91));
        Add("cameraSwitch", n => MachineSounds.CameraSwitch(n, 92));
        Add("cameraBeep", n => MachineSounds.Beep(n, 93, 1800f, 0.08f));
        Add("cameraWarning", n => MachineSounds.Warning(n, 94));
        // The last two numbers match those of generatorRun, so change them in both to keep start
        // and run alike. The car's engineStart, engineIdle, engineOff and carForward share 28 and
        // 120 in the same way.
        Add("generatorStart", n => MachineSounds.EngineStart(n, 95, 22f, 160f));
        Add("generatorRun", n => MachineSounds.EngineRunning(n, 96, 22f, 160f));
        Add("engineStart", n => MachineSounds.EngineStart(n, 97, 28f, 120f));
        Add("engineIdle", n => MachineSounds.EngineRunning(n, 98, 28f, 120f));
        Add("engineOff", n => MachineSounds.EngineStop(n, 99, 28f, 120f));
        Add("carForward", n => MachineSounds.EngineDrive(n, 100, 28f, 120f, 2.5f));
        Add("carReverse", n => MachineSounds.EngineDrive(n, 101, 24f, 120f, 2f));
        Add("boatEngine", n => MachineSounds.EngineRunning(n, 102, 35f, 260f));
        Add("crash", n => MachineSounds.Crash(n, 103));
        Add("electricBuzz", n => MachineSounds.Buzz(n, 104));
        Add("freezeBlast", n => MachineSounds.Freeze(n, 105));
        Add("iceBreak", n => MachineSounds.IceBreak(n, 106));

        Add("buttonClick", n => InterfaceSounds.ButtonClick(n, 111));
        Add("pushButton", n => InterfaceSounds.PushButton(n, 112));
        Add("titleHit", n => InterfaceSounds.TitleHit(n, 113));
        Add("clockTick", n => InterfaceSounds.ClockBeat(n, 114, tick: true));
        Add("clockTock", n => InterfaceSounds.ClockBeat(n, 115, tick: false));
        Add("alarmBell", n => InterfaceSounds.AlarmBell(n, 116, 3f));

        Add("splash", n => WaterSounds.Splash(n, 121));
        Add("dripping", n => WaterSounds.Dripping(n, 122));
        Add("waterGushing", n => WaterSounds.Gushing(n, 123));
        Add("dishWashing", n => WaterSounds.DishWashing(n, 124));

        // The seed also picks how far each key is out of tune, up to 20 cents either way, so the
        // elegy's piano is tuned differently from this one. Eight bars of three 0.95 s beats loop
        // every 22.8 s.
        Add("pianoWaltz", n => MusicSounds.PianoWaltz(n, 131));
        Add("pianoElegy", n => MusicSounds.PianoElegy(n, 132));
        Add("huntMusic", n => MusicSounds.Hunt(n, 133));
        // The rate sets the loop length: six beats of 60 / 72 s make 5 s, while 120 a minute gives
        // 3 s. The second thump's delay shrinks with the beat, from about 0.27 s to 0.16 s.
        Add("heartbeat", n => MusicSounds.Heartbeat(n, 134, 72f));
        Add("heartbeatFast", n => MusicSounds.Heartbeat(n, 135, 120f));
        Add("radio", n => MusicSounds.Radio(n, 136));
        // Gaps between notes widen from 0.35 s as the tune slows; the last note starts near 5.2 s
        // and rings 1.5 s, within the 7 s sheet. Extra notes would need a longer sheet.
        Add("warpedMusicBox", n => MusicSounds.WarpedMusicBox(n, 137));
        // Swell and fade scale with the length: 10 s gives 3 s in and 4 s out.
        Add("endDrone", n => MusicSounds.Drone(n, 138, 10f));

        Add("houseAmbience", n => AmbienceSounds.House(n, 141));
        Add("outdoorAmbience", n => AmbienceSounds.Outdoor(n, 142));
        Add("sewerAmbience", n => AmbienceSounds.Sewer(n, 143));
        Add("atticWind", n => AmbienceSounds.AtticWind(n, 144));
        Add("nightAmbience", n => AmbienceSounds.Night(n, 145));
        Add("crickets", n => AmbienceSounds.Crickets(n, 146));
        Add("forest", n => AmbienceSounds.Forest(n, 147));

        // The comparer is passed again because freezing does not take it from the source
        // dictionary. From here on no name can be added or replaced.
        return recipes.ToFrozenDictionary(StringComparer.Ordinal);
    }
}
