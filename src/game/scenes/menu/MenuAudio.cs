using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.Menu;

/// <summary>
/// The menu's sounds: the holder of the clicks ("ljudHolder", with the menu's board and the
/// button clicks) and the music holder playing the old woman's tune, slow, over and over.
/// </summary>
public sealed class MenuAudio
{
    private MenuAudio(GameObject ljudHolder, GameObject musicHolder)
    {
        LjudHolder = ljudHolder;
        MusicHolder = musicHolder;
    }

    public GameObject LjudHolder { get; }

    public GameObject MusicHolder { get; }

    public AudioSource Music => MusicHolder.GetComponent<AudioSource>()!;

    public static MenuAudio Build(World world)
    {
        var click = SoundCatalog.Create("buttonClick");
        var ljudHolder = world.CreateObject("ljudHolder");
        ljudHolder.AddComponent<AudioSource>().PlayOnAwake = false;
        ljudHolder.AddComponent<soundEffectsMenu>().knappLjud = click;
        var clicks = ljudHolder.AddComponent<ButtonClicks>();
        clicks.buttonclick = click;
        clicks.bearTrap = SoundCatalog.Create("trapSnap");

        var musicHolder = world.CreateObject("musicHolder");
        var music = musicHolder.AddComponent<AudioSource>();
        music.Clip = SoundCatalog.Create("pianoElegy");
        music.Loop = true;
        music.Volume = 0.7f;
        music.PlayOnAwake = false;
        return new MenuAudio(ljudHolder, musicHolder);
    }
}
