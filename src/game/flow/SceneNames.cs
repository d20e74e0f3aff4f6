namespace FiveDays.Game;

/// <summary>The names every scene of the game is registered and loaded under.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Menu = "Menu";
    public const string Intro = "IntroScene";
    public const string House = "Scene";
    public const string End = "EndScene";

    /// <summary>The engine's test room, reached only with <c>--scene Demo</c>.</summary>
    public const string Demo = "Demo";
}
