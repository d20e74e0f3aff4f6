using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Autoplay.Plans;

/// <summary>
/// Tells a new day from the title ("Day 2" … "Last day") the screen fades in at the wake-up that
/// follows a capture. Then the bot notes what it held and where it was taken: the hand let the
/// item fall there.
/// </summary>
public sealed class DayWatch
{
    // The later days' titles, in order from day 2; the first day has none.
    private static readonly string[] Titles = ["day2", "day3", "day4", "day5LastDay"];
    private const float Readable = 0.5f;

    private readonly Text?[] _titles = new Text?[Titles.Length];
    private World? _world;
    private int _day = 1;
    private ItemKind? _held;
    private Vector3 _lastPlace;

    /// <summary>The day the screen last showed (1 before any title).</summary>
    public int Day => _day;

    /// <summary>True in the frame a later day's title first shows.</summary>
    public bool NewDay(World world, BotContext bot)
    {
        if (!ReferenceEquals(world, _world))
        {
            _world = world;
            _day = 1;
            for (var i = 0; i < Titles.Length; i++)
                _titles[i] = bot.House.Named(world, Titles[i]) is [var title, ..] ? title.GetComponent<Text>() : null;
        }
        if (bot.Eyes.InControl)
        {
            _held = bot.Eyes.HeldKind();
            _lastPlace = bot.Eyes.Body - new Vector3(0f, PlayerRig.StandingHeight / 2f, 0f);
        }
        var shown = 0;
        for (var i = 0; i < _titles.Length; i++)
        {
            if (_titles[i] is { GameObject.ActiveInHierarchy: true } title && title.DrawColor.A >= Readable) shown = i + 2;
        }
        if (shown <= _day) return false;
        _day = shown;
        if (_held is { } lost) bot.Memory.LostAt(lost, _lastPlace);
        _held = null;
        return true;
    }
}
