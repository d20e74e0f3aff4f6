using System.Collections.Frozen;
using FiveDays.Engine;

namespace FiveDays.Game.Captions;

/// <summary>
/// What a caption says for a sound: by the clip's name, else by the name of the sound object that
/// plays it (the house's slots such as "BiteSound" or "freezeSound", whatever clip they hold).
/// Footsteps are captioned only when they are Vekka's or Grandpa's; the player's own are not.
/// </summary>
public static class CaptionTable
{
    public const string FootstepPrefix = "footstep";

    private static readonly FrozenDictionary<string, string> ByName = new Dictionary<string, string>
    {
        // Voices of the two and of the house's other creatures.
        ["vekkaMurmur1"] = "Vekka mutters", ["vekkaMurmur2"] = "Vekka mutters", ["vekkaMurmur3"] = "Vekka mutters",
        ["vekkaLaugh"] = "Vekka laughs", ["vekkaLaughSound"] = "Vekka laughs",
        ["grandpaMurmur"] = "Grandpa mutters", ["grandpaLaugh"] = "Grandpa laughs", ["granpaLaugh"] = "Grandpa laughs",
        ["snoring"] = "Grandpa snores", ["SnarkSound"] = "Grandpa snores",
        ["monsterRoar"] = "Something roars in the water", ["monsterGrowl"] = "Something growls in the water",
        ["spiderHiss"] = "Spider hisses", ["spiderScreech"] = "Spider screeches", ["spiderSqueal"] = "Spider squeals",
        // Doors, hatches and floors.
        ["doorOpen"] = "Door opens", ["doorClose"] = "Door closes", ["doorLocked"] = "Locked door rattles",
        ["doorUnlock"] = "Door unlocks", ["ironDoor"] = "Iron door", ["heavySlide"] = "Heavy door slides",
        ["grilleOpen"] = "Grille opens", ["cupboardOpen"] = "Cupboard opens", ["cupboardClose"] = "Cupboard closes",
        ["floorCreak1"] = "Floor creaks", ["floorCreak2"] = "Floor creaks", ["floorCreak3"] = "Floor creaks",
        ["floorBreak"] = "Floor gives way",
        // Things falling, the noises the two come to look at.
        ["objectLand"] = "Something falls", ["furnitureFall"] = "Furniture crashes down", ["vaseSmash"] = "Something smashes",
        ["alarmBell"] = "Alarm clock rings",
        // The baby.
        ["babyCry"] = "Baby cries", ["babyScream"] = "Baby screams", ["babyChewing"] = "Baby chews",
        ["palloraPain"] = "Baby shrieks", ["palloraDie"] = "Baby's death cry",
        ["breathSound"] = "Baby breathes", ["SeeSound"] = "Baby cries out", ["BiteSound"] = "Baby bites",
        ["DieSound"] = "Baby's death cry", ["EatSound"] = "Baby eats", ["babyEatSound"] = "Baby eats",
        ["babyScreamSound"] = "Baby screams",
        // Traps.
        ["trapSnap"] = "Bear trap snaps", ["BeartrapOnFloor"] = "Bear trap set down",
        ["removeBeartrapSound"] = "Bear trap opens", ["removeBeartrapOrganicSound"] = "Bear trap opens",
        ["freezeBlast"] = "Freezing blast", ["freezeSound"] = "Freezing blast", ["iceBreak"] = "Ice cracks",
        ["electricBuzz"] = "Electricity buzzes", ["ratNoise"] = "Rat squeaks", ["ratNoise2"] = "Rat squeaks",
        ["crash"] = "Crash",
        // The car and the boat.
        ["engineStart"] = "Car engine starts", ["engineIdle"] = "Car engine runs", ["engineOff"] = "Car engine stops",
        ["carForward"] = "Car drives forward", ["carReverse"] = "Car reverses",
        ["boatEngine"] = "Boat engine runs", ["startBoatGoSound"] = "Boat engine starts", ["boatAwaySound"] = "Boat pulls away",
    }.ToFrozenDictionary(StringComparer.Ordinal);

    /// <summary>Every name the table captions, for checks that the names it knows still exist.</summary>
    public static IEnumerable<string> Names => ByName.Keys;

    /// <summary>The caption for <paramref name="clipName"/> played by <paramref name="source"/>, or null for none.</summary>
    public static string? Find(string clipName, GameObject source)
    {
        ArgumentNullException.ThrowIfNull(source);
        if (clipName.StartsWith(FootstepPrefix, StringComparison.Ordinal)) return FootstepsOf(source);
        return ByName.TryGetValue(clipName, out var text) ? text : ByName.GetValueOrDefault(source.Name);
    }

    private static string? FootstepsOf(GameObject source)
    {
        for (var t = source.Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.Name == HouseNames.Vekka) return "Vekka's footsteps";
            if (t.GameObject.Name == HouseNames.Granpa) return "Grandpa's footsteps";
        }
        return null;
    }
}
