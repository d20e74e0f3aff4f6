namespace FiveDays.Game.Art;

/// <summary>
/// Sample rates of the clips: short effects keep their sparkle at the full rate; long loops and
/// music, which live below 10 kHz, are made at half of it to keep the house quick to generate.
/// </summary>
public static class SoundRates
{
    public const int Effect = 44100;
    public const int Loop = 22050;
}
