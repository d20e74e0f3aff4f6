namespace FiveDays.Game.Art;

/// <summary>
/// How loud each kind of clip is made, as its peak. Effects carry the game; voices and steps sit
/// under them; music and ambience sit well under everything, and nothing reaches full scale.
/// </summary>
public static class Loudness
{
    public const float Effect = 0.9f;
    public const float Voice = 0.8f;
    public const float Footstep = 0.6f;
    public const float Interface = 0.5f;
    public const float Music = 0.55f;
    public const float Ambience = 0.35f;
}
