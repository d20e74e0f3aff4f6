using System.Collections.Frozen;
using FiveDays.Engine;

namespace FiveDays.Game.Options;

/// <summary>
/// Which sounds are voices, music and ambience, by clip name; every other clip is an effect. The
/// mixer asks this table for each clip it plays and scales it by its category's volume.
/// </summary>
public static class SoundCategories
{
    public static readonly SoundCategory Effects = new("effects", "Effects", OwnSettings.EffectsVolume);
    public static readonly SoundCategory Voices = new("voices", "Voices", OwnSettings.VoicesVolume);
    public static readonly SoundCategory Music = new("music", "Music", OwnSettings.MusicVolume);
    public static readonly SoundCategory Ambience = new("ambience", "Ambience", OwnSettings.AmbienceVolume);

    public static IReadOnlyList<SoundCategory> All { get; } = [Effects, Voices, Music, Ambience];

    private static readonly FrozenDictionary<string, SoundCategory> ByClip = new Dictionary<string, SoundCategory>
    {
        ["caughtScream"] = Voices, ["nightmareRoar"] = Voices, ["playerGrunt"] = Voices,
        ["vekkaLaugh"] = Voices, ["grandpaLaugh"] = Voices, ["vekkaMurmur1"] = Voices, ["vekkaMurmur2"] = Voices,
        ["vekkaMurmur3"] = Voices, ["grandpaMurmur"] = Voices, ["snoring"] = Voices, ["breathing"] = Voices,
        ["palloraPain"] = Voices, ["palloraDie"] = Voices, ["babyCry"] = Voices, ["babyScream"] = Voices,
        ["babyChewing"] = Voices, ["monsterRoar"] = Voices, ["monsterGrowl"] = Voices,
        ["spiderHiss"] = Voices, ["spiderScreech"] = Voices, ["spiderSqueal"] = Voices,
        ["pianoWaltz"] = Music, ["pianoElegy"] = Music, ["huntMusic"] = Music, ["heartbeat"] = Music,
        ["heartbeatFast"] = Music, ["radio"] = Music, ["warpedMusicBox"] = Music, ["endDrone"] = Music,
        ["houseAmbience"] = Ambience, ["outdoorAmbience"] = Ambience, ["sewerAmbience"] = Ambience,
        ["atticWind"] = Ambience, ["nightAmbience"] = Ambience, ["crickets"] = Ambience, ["forest"] = Ambience,
        ["dripping"] = Ambience,
    }.ToFrozenDictionary(StringComparer.Ordinal);

    /// <summary>The clips the table names; every other clip is an effect.</summary>
    public static IEnumerable<string> NamedClips => ByClip.Keys;

    public static SoundCategory Of(string clipName) => ByClip.GetValueOrDefault(clipName, Effects);

    /// <summary>Hands the mixer this table and each category's stored volume.</summary>
    public static void Apply(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var mixer = world.Audio.Mixer;
        mixer.BusOfClip = clip => Of(clip).Bus;
        foreach (var category in All) mixer.SetBusGain(category.Bus, category.Volume.Read(world.Prefs, world.Log) / 100f);
    }
}
