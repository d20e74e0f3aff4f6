using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Sets the menu up as the stored settings say when it starts: the music plays unless the player
/// switched it off, the room is dark in the darker house, and the figures show the enemies that
/// will play (nobody in Practice).
/// </summary>
public sealed class musicControll : Behaviour
{
    public GameObject? musicHolder;
    public GameObject? MainLight;
    public GameObject? DarkerLight;
    public GameObject? Vekka;
    public GameObject? Grandpa;

    public void setMusicOff()
    {
        Prefs.SetInt(SettingsKeys.MusikOnOff, 1);
        Music?.Stop();
    }

    public void setMusicOn()
    {
        Prefs.SetInt(SettingsKeys.MusikOnOff, 0);
        Music?.Play();
    }

    protected override void Start()
    {
        if (Prefs.GetInt(SettingsKeys.MusikOnOff) == 0) Music?.Play();
        else Music?.Stop();
        MenuLighting.Light(MainLight, DarkerLight, darker: Settings.IsDarkerMode(Prefs));
        if (Prefs.GetInt(SettingsKeys.DiffData) == SettingsKeys.Difficulty.Practice) MenuModels.ShowBoth(Vekka, Grandpa, shown: false);
        else MenuModels.ShowForGameMode(Prefs.GetInt(SettingsKeys.VekkaGrampsBoth), Vekka, Grandpa);
    }

    private AudioSource? Music => musicHolder?.GetComponent<AudioSource>();
}
