namespace FiveDays.Game;

/// <summary>
/// Every key of the stored settings, spelled exactly as the stored files spell them, and
/// the values of the two enumerated keys. Components name keys through these constants only.
/// </summary>
public static class SettingsKeys
{
    /// <summary>int: the difficulty, one of <see cref="Difficulty"/>. Absent: Normal.</summary>
    public const string DiffData = "DiffData";
    /// <summary>int: 1 while the difficulty is Extreme (forces the darker mode), else 0.</summary>
    public const string FogOnExtreme = "fogOnExtreme";
    /// <summary>int: darker mode chosen by the user, 1 on, 0 off.</summary>
    public const string FogOnOff = "fogOnOff";
    /// <summary>int: extra locks option, 1 on, 0 off.</summary>
    public const string TwoLocksOnOff = "twoLocksOnOff";
    /// <summary>int: nightmare mode, 1 on, 0 off.</summary>
    public const string NightMareOnOff = "NightMareOnOff";
    /// <summary>int: which enemies play, one of <see cref="GameMode"/>. Absent: both.</summary>
    public const string VekkaGrampsBoth = "vekkagrampsboth";
    /// <summary>int: 0 music plays, 1 music off.</summary>
    public const string MusikOnOff = "musikOnOff";
    /// <summary>int: look-sensitivity slider value; 0 means never written and reads as 150.</summary>
    public const string SlideData = "slideData";
    /// <summary>float: the player controller's look sensitivity; 0 means never written and reads as 2.</summary>
    public const string MouseSens = "MouseSens";
    /// <summary>float: the audio mixer parameter "Volume" (an attenuation, 0 = normal loudness).</summary>
    public const string GameVolume = "GameVolume";
    /// <summary>int: graphics quality; stored 0 means level 1, 1 means level 0, 2 means level 2.</summary>
    public const string GraphSettings = "graphSettings";
    /// <summary>int: item layout of the next game start, 1 to 5; 0 means none chosen yet.</summary>
    public const string RandomNR = "randomNR";
    /// <summary>int: which of the three game-over scenes comes next, 0 to 2.</summary>
    public const string DiffGOsceneData = "DiffGOsceneData";
    /// <summary>int: 1 once the teddy lies in the cradle; selects the teddy ending.</summary>
    public const string TeddyInPlace = "teddyInPlace";

    /// <summary>Values of <see cref="DiffData"/>.</summary>
    public static class Difficulty
    {
        public const int Normal = 0;
        public const int Easy = 1;
        public const int Hard = 2;
        public const int Extreme = 3;
        public const int Practice = 4;
    }

    /// <summary>Values of <see cref="VekkaGrampsBoth"/>.</summary>
    public static class GameMode
    {
        public const int Both = 0;
        public const int VekkaOnly = 1;
        public const int GrandpaOnly = 2;
    }
}
