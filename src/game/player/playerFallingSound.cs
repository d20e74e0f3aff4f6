namespace FiveDays.Game;

/// <summary>
/// The rush of a deep fall, on the object the controller's <c>FallsoundHolder</c> points at: its
/// source's own clip plays while the player falls and stops when he lands.
/// </summary>
public sealed class playerFallingSound : SoundBehaviour
{
    public void playerFalling()
    {
        if (!Source.IsPlaying) Source.Play();
    }

    public void playerFallingNot()
    {
        if (Source.IsPlaying) Source.Stop();
    }
}
