using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// Makes the background sounds and the music sources. Faders start silent and rise only when
/// asked (the day start fades the house in); the night and the crickets rise by themselves.
/// </summary>
public static class AmbientSounds
{
    public const string HouseName = "backgroundSound";
    public const string OutsideName = "outsideSound";
    public const string SewerName = "kloakSound";
    public const string AtticName = "vindSound";
    public const string NightName = "nightSound";
    public const string CricketsName = "crickets";
    public const string ForestName = "forestSound";

    public static AmbienceSet Build(World world, GameObject parent, GameSounds sounds)
    {
        ArgumentNullException.ThrowIfNull(world);
        GameObject Make(string name) => world.CreateObject(name, parent);
        var house = Make(HouseName);
        AddFader(house, "houseAmbience", sounds);
        var outside = Make(OutsideName);
        AddFader(outside, "outdoorAmbience", sounds);
        var sewer = Make(SewerName);
        AddFader(sewer, "sewerAmbience", sounds);
        var attic = Make(AtticName);
        AddFader(attic, "atticWind", sounds);
        var night = Make(NightName);
        AddNightSound(night, sounds);
        var crickets = Make(CricketsName);
        AddCrickets(crickets, sounds);
        var forest = Make(ForestName);
        AddForestSound(forest, sounds);
        return new AmbienceSet(house, outside, sewer, attic, night, crickets, forest);
    }

    /// <summary>
    /// A background loop under a fader, silent until a fade up. The fader must run all the time,
    /// so its object is shown even if an area placed it hidden.
    /// </summary>
    public static backgroundSound AddFader(GameObject holder, string clipName, GameSounds sounds)
    {
        SoundSources.Ambience(holder, sounds.Get(clipName));
        var fader = holder.AddComponent<backgroundSound>();
        fader.knappLjud = sounds.Get("buttonClick");
        holder.SetActive(true);
        return fader;
    }

    public static FadeNightSound AddNightSound(GameObject holder, GameSounds sounds)
    {
        SoundSources.Ambience(holder, sounds.Get("nightAmbience"));
        var night = holder.AddComponent<FadeNightSound>();
        holder.SetActive(true);
        return night;
    }

    public static fadecrickers AddCrickets(GameObject holder, GameSounds sounds)
    {
        SoundSources.Ambience(holder, sounds.Get("crickets"));
        var crickets = holder.AddComponent<fadecrickers>();
        holder.SetActive(true);
        return crickets;
    }

    /// <summary>The forest's loop, hidden until its trigger shows it (and plays it) for a while.</summary>
    public static AudioSource AddForestSound(GameObject holder, GameSounds sounds)
    {
        var source = SoundSources.Ambience(holder, sounds.Get("forest"));
        source.Volume = backgroundSound.MaxVolume;
        holder.SetActive(false);
        return source;
    }

    /// <summary>
    /// Music heard alike wherever the listener is, starting again each time its object is shown
    /// (the music toggle hides it), faded by whoever calls its steps.
    /// </summary>
    public static PlayMusic AddMusic(GameObject holder, string clipName, GameSounds sounds)
    {
        SoundSources.Music(holder, sounds.Get(clipName));
        return holder.AddComponent<PlayMusic>();
    }
}
