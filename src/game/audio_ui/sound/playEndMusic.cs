namespace FiveDays.Game;

/// <summary>The ending's music: <see cref="play"/> starts the source's own clip.</summary>
public sealed class playEndMusic : SoundBehaviour
{
    public void play() => Source.Play();
}
