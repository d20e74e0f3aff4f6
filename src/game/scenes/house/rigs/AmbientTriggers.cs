using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// Equips trigger volumes an area has placed (a box collider that is a trigger) with the
/// ambient-sound components and their references.
/// </summary>
public static class AmbientTriggers
{
    /// <summary>A doorway: entering fades <paramref name="from"/> down and <paramref name="to"/> up.</summary>
    public static fadeBGsounds AddCrossFade(GameObject volume, GameObject from, GameObject to)
    {
        var trigger = volume.AddComponent<fadeBGsounds>();
        trigger.Sound1 = from;
        trigger.Sound2 = to;
        return trigger;
    }

    /// <summary>The balcony: the cross-fade, and it arms the landing trigger below.</summary>
    public static fadeBGsoundsBR AddBalconyCrossFade(GameObject volume, GameObject from, GameObject to, GameObject landing)
    {
        var trigger = volume.AddComponent<fadeBGsoundsBR>();
        trigger.Sound1 = from;
        trigger.Sound2 = to;
        trigger.landSoundTrigger = landing;
        return trigger;
    }

    /// <summary>Where a jump from the balcony lands: it thuds once and waits, hidden, to be armed again.</summary>
    public static playerLandBR AddLanding(GameObject volume, GameObject soundBoard)
    {
        var trigger = volume.AddComponent<playerLandBR>();
        trigger.soundHolder = soundBoard;
        volume.SetActive(false);
        return trigger;
    }

    public static TriggerNightSoundHigh AddNightHigh(GameObject volume, GameObject nightSound)
    {
        var trigger = volume.AddComponent<TriggerNightSoundHigh>();
        trigger.nightSoundHolder = nightSound;
        return trigger;
    }

    public static TriggerNightSoundLow AddNightLow(GameObject volume, GameObject nightSound)
    {
        var trigger = volume.AddComponent<TriggerNightSoundLow>();
        trigger.nightSoundHolder = nightSound;
        return trigger;
    }

    public static triggerForestSound AddForest(GameObject volume, GameObject forestSound)
    {
        var trigger = volume.AddComponent<triggerForestSound>();
        trigger.soundHolder = forestSound;
        return trigger;
    }

    /// <summary>A splash into water, heard where it happens.</summary>
    public static plaskLjudTrigger AddSplash(GameObject volume, GameSounds sounds)
    {
        SoundSources.Placed(volume, clip: null, loop: false);
        var trigger = volume.AddComponent<plaskLjudTrigger>();
        trigger.plaskljud = sounds.Get("splash");
        return trigger;
    }

    public static activatePlaskTrigger AddSplashRearm(GameObject volume, GameObject splash)
    {
        var trigger = volume.AddComponent<activatePlaskTrigger>();
        trigger.plaskTrigger = splash;
        return trigger;
    }
}
