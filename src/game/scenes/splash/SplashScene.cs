using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.Splash;

/// <summary>
/// The first scene: the game's name on black, two low hits and a laugh, a smear across the logo,
/// then the menu.
/// </summary>
public static class SplashScene
{
    public const string Name = SceneNames.Splash;

    /// <summary>The logo's size on the screen, in reference units.</summary>
    public static readonly Vector2 LogoSize = new(LogoPicture.Width * 1.4f, LogoPicture.Height * 1.4f);

    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Scenes.Register(Name, Build);
    }

    public static void Build(World world)
    {
        world.CreateObject("GraphicsQuality").AddComponent<setGameQuality>();
        var canvas = UiFactory.Canvas(world, "SplashCanvas").GameObject;
        var background = UiFactory.Image(canvas, "Background", Color.Black, UiAnchor.TopLeft, Vector2.Zero, Vector2.Zero);
        background.GameObject.GetComponent<RectTransform>()!.Stretch();

        var normal = LogoPicture.Normal();
        var logo = UiFactory.Image(canvas, "quorvin", Color.White, UiAnchor.Center, Vector2.Zero, LogoSize);
        logo.Sprite = normal;

        var splash = world.CreateObject("SplashScreen");
        splash.AddComponent<AudioSource>().PlayOnAwake = false;
        var start = splash.AddComponent<splashScreenStart>();
        start.sound = SoundCatalog.Create("titleHit");
        start.sound2 = SoundCatalog.Create("vekkaLaugh");
        start.quorvin = logo;
        start.quorvinVanlig = normal;
        start.quorvinUtsmetad = LogoPicture.Smeared();
    }
}
