using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>A clock's tick and tock, called by the clock's own animation at each swing.</summary>
public sealed class clockSound : SoundBehaviour
{
    public AudioClip? clockLjud1;
    public AudioClip? clockLjud2;

    public void tik() => PlayOnce(clockLjud1);
    public void tak() => PlayOnce(clockLjud2);
}
