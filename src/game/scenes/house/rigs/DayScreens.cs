using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// The full-screen layer of the day cycle, above the play controls: the black screen the player
/// wakes out of and sinks back into, the five day titles (invisible until faded in), the black of
/// a death in the dark, and the game over.
/// </summary>
public sealed class DayScreens
{
    public const string CanvasName = "DayCycleUI";
    public const int SortOrder = 20;
    public const string GameOver = "GAME OVER";
    public const string PracticeMessage = "Practice: the enemies can't hurt you";

    public static readonly Color BloodColor = new(0.45f, 0f, 0f, 0.45f);

    public static readonly Color TitleColor = new(0.85f, 0.08f, 0.06f, 0f);

    private static readonly (string Holder, string Title, string Text)[] Titles =
    [
        ("day1Text", "day1", "Day 1"),
        ("day2Text", "day2", "Day 2"),
        ("day3Text", "day3", "Day 3"),
        ("day4Text", "day4", "Day 4"),
        ("day5LastDayText", "day5LastDay", "Last day"),
    ];

    private DayScreens(GameObject canvas) => Canvas = canvas;

    public GameObject Canvas { get; }

    /// <summary>The black screen of every wake-up and day end; opaque when the house starts.</summary>
    public Image BlackScreenTexture { get; private set; } = null!;

    /// <summary>Day titles 1 to 5 and the holders that hide them once shown.</summary>
    public IReadOnlyList<Text> DayTitles { get; private set; } = [];
    public IReadOnlyList<GameObject> DayTitleHolders { get; private set; } = [];

    /// <summary>The blood over the view when he wakes on day 4.</summary>
    public GameObject BloodscreenDay4 { get; private set; } = null!;

    /// <summary>The practice game's word that nothing can hurt him, shown from the first morning.</summary>
    public GameObject VekkaMessage { get; private set; } = null!;

    public GameObject BlackScreenMonsterEat { get; private set; } = null!;
    public GameObject BlackScreenGameOver { get; private set; } = null!;
    public GameObject GameOverText { get; private set; } = null!;

    /// <summary>The black the game leaves the house behind.</summary>
    public GameObject LeavingScreen { get; private set; } = null!;

    public static DayScreens Build(World world)
    {
        var canvas = UiFactory.Canvas(world, CanvasName, SortOrder).GameObject;
        var screens = new DayScreens(canvas);
        screens.BloodscreenDay4 = Hidden(Stretched(canvas, HouseNames.BloodscreenDay4, BloodColor).GameObject);
        var message = UiFactory.Text(canvas, HouseNames.VekkaMessage, PracticeMessage, 32f, TextAnchor.MiddleCenter, UiAnchor.TopCenter,
            new Vector2(0f, 40f), new Vector2(900f, 60f));
        message.RaycastTarget = false;
        screens.VekkaMessage = Hidden(message.GameObject);
        screens.BlackScreenMonsterEat = Hidden(Black(canvas, "blackScreenMonsterEat").GameObject);
        screens.BlackScreenTexture = Black(canvas, "blackScreenTexture");
        var titles = new List<Text>();
        var holders = new List<GameObject>();
        foreach (var (holderName, titleName, content) in Titles)
        {
            var holder = UiFactory.Element(canvas, holderName, UiAnchor.Center, Vector2.Zero, new Vector2(900f, 200f)).GameObject;
            titles.Add(Caption(holder, titleName, content, TitleColor));
            holders.Add(holder);
        }
        screens.DayTitles = titles;
        screens.DayTitleHolders = holders;
        screens.BlackScreenGameOver = Hidden(Black(canvas, "blackScreenGameOver").GameObject);
        screens.GameOverText = Hidden(Caption(canvas, "gameOverText", GameOver, TitleColor with { A = 1f }).GameObject);
        screens.LeavingScreen = Hidden(Black(canvas, "blackScreen").GameObject);
        return screens;
    }

    private static Image Black(GameObject canvas, string name) => Stretched(canvas, name, Color.Black);

    private static Image Stretched(GameObject canvas, string name, Color color)
    {
        var image = UiFactory.Image(canvas, name, color, UiAnchor.Center, Vector2.Zero, Vector2.Zero);
        image.GameObject.GetComponent<RectTransform>()!.Stretch();
        image.RaycastTarget = false;
        return image;
    }

    private static Text Caption(GameObject parent, string name, string content, Color color)
    {
        var text = UiFactory.Text(parent, name, content, 84f, TextAnchor.MiddleCenter, UiAnchor.Center, Vector2.Zero, new Vector2(900f, 200f));
        text.Color = color;
        text.RaycastTarget = false;
        return text;
    }

    private static GameObject Hidden(GameObject go)
    {
        go.SetActive(false);
        return go;
    }
}
