using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>The clock's chime: told to ring, it strikes once and swings its pendulum.</summary>
public sealed class klockaRinger : Behaviour
{
    public const string Clip = "Klocka";

    public bool startKlock;
    public AudioClip? klockljud;

    protected override void Update()
    {
        if (!startKlock) return;
        startKlock = false;
        if (klockljud is not null) GetComponent<AudioSource>()?.PlayOneShot(klockljud);
        GetComponent<Animation>()?.Play(Clip);
    }
}
