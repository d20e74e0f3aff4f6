namespace FiveDays.Game.Art;

/// <summary>The three formants (hertz) that make a voice sound like one vowel or another.</summary>
public readonly record struct Vowel(float F1, float F2, float F3)
{
    public static Vowel A => new(800f, 1200f, 2600f);
    public static Vowel O => new(500f, 850f, 2500f);
    public static Vowel U => new(350f, 700f, 2400f);
    public static Vowel E => new(500f, 1800f, 2500f);
    public static Vowel I => new(300f, 2300f, 3000f);

    /// <summary>A closed-mouth hum: one low formant and a faint nasal ring.</summary>
    public static Vowel M => new(260f, 1000f, 2300f);

    /// <summary>A child's vocal tract is short, so every formant sits higher.</summary>
    public Vowel Scaled(float factor) => new(F1 * factor, F2 * factor, F3 * factor);
}
