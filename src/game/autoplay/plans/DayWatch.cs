using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Autoplay.Plans;

/// <summary>
/// Tells a new day from the day title the screen shows at each wake-up. When one follows a
/// capture, the bot notes what it held and where it was taken: the hand let the item fall there.
/// </summary>
public sealed class DayWatch
{
    private static readonly string[] Titles = ["day1Text", "day2Text", "day3Text", "day4Text", "day5LastDayText"];

    private readonly GameObject?[] _titles = new GameObject?[Titles.Length];
    private World? _world;
    private int _day;
    private ItemKind? _held;
    private Vector3 _lastPlace;

    /// <summary>The day the screen last showed (1 to 5), 0 before the first title.</summary>
    public int Day => _day;

    /// <summary>True in the frame a later day's title first shows.</summary>
    public bool NewDay(World world, BotContext bot)
    {
        if (!ReferenceEquals(world, _world))
        {
            _world = world;
            _day = 0;
            for (var i = 0; i < Titles.Length; i++) _titles[i] = bot.House.Named(world, Titles[i]) is [var title, ..] ? title : null;
        }
        if (bot.Eyes.InControl)
        {
            _held = bot.Eyes.HeldKind();
            _lastPlace = bot.Eyes.Body;
        }
        var shown = 0;
        for (var i = 0; i < _titles.Length; i++)
        {
            if (_titles[i] is { ActiveInHierarchy: true }) shown = i + 1;
        }
        if (shown <= _day) return false;
        var later = _day > 0;
        _day = shown;
        if (later && _held is { } lost) bot.Memory.LostAt(lost, _lastPlace);
        _held = null;
        return later;
    }
}
