namespace FiveDays.Game;

/// <summary>The names under which the title screens, the intro and the house are loaded.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Menu = "Menu";
    public const string Intro = "IntroScene";
    public const string House = "Scene";
}
