using System.Numerics;
using FiveDays.Game.Autoplay.Knowledge;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Autoplay.Plans;

/// <summary>
/// Looks for any of the wanted items: first where it was holding one when it was taken, then at
/// the nearest place items can lie that it has not looked at yet, walking there and turning to
/// it. Done as soon as one of them has been seen; failed when every place has been looked at.
/// </summary>
public sealed class FindItemStep(IReadOnlyList<ItemKind> wanted) : IPlanStep
{
    private const float LookSeconds = 1.2f;

    // A place the legs do not get to in this time is left for the next round of looking.
    private const float WalkSeconds = 45f;

    private int _spot = -1;
    private Vector3? _view;
    private float _looking;
    private float _walking;

    public string Caption { get; private set; } = "looking round";

    public StepStatus Run(BotContext bot)
    {
        foreach (var kind in wanted)
        {
            if (bot.Eyes.Holds(kind) || bot.Memory.Nearest(kind, bot.Eyes.Body) is not null) return StepStatus.Done;
        }
        if (bot.Memory.Lost is { } lost && wanted.Contains(lost.Kind)) return LookWhereLost(bot, lost.Kind, lost.Place);
        if (_spot >= 0 && bot.Memory.Searched(_spot)) _spot = -1;
        if (_spot < 0 && !ChooseSpot(bot)) return StepStatus.Failed;
        var spot = ItemSpots.All[_spot];
        Caption = $"looking for the {wanted[0].Label.ToLowerInvariant()} at the {spot.Place}";
        var status = _view is { } view ? bot.Motor.WalkTo(bot.World, bot.Controls, view, 0.6f) : Motor.MotorStatus.Arrived;
        _walking += bot.DeltaTime;
        if (status == Motor.MotorStatus.Moving && _walking < WalkSeconds) return StepStatus.Running;
        // There (or as near as the legs get): turn to the place and take a good look.
        bot.Motor.LookAt(bot.World, bot.Controls, spot.Surface);
        _looking += bot.DeltaTime;
        if (_looking < LookSeconds) return StepStatus.Running;
        bot.Eyes.LookNow(bot.World, bot.Memory);
        bot.Memory.MarkSearched(_spot);
        _spot = -1;
        return StepStatus.Running;
    }

    // Back where he was taken, turning round once over the floor the item fell on.
    private StepStatus LookWhereLost(BotContext bot, ItemKind kind, Vector3 place)
    {
        Caption = $"looking for the {kind.Label.ToLowerInvariant()} where it fell";
        switch (bot.Motor.WalkTo(bot.World, bot.Controls, place, 1f))
        {
            case Motor.MotorStatus.Moving: return StepStatus.Running;
            case Motor.MotorStatus.Stuck or Motor.MotorStatus.NoPath:
                bot.Memory.LostLookedFor();
                return StepStatus.Running;
        }
        _looking += bot.DeltaTime;
        var angle = _looking / LookSeconds * MathF.PI / 2f;
        bot.Motor.LookAt(bot.World, bot.Controls, place + new Vector3(MathF.Sin(angle) * 2f, -1f, MathF.Cos(angle) * 2f));
        if (_looking < LookSeconds * 4f) return StepStatus.Running;
        _looking = 0f;
        bot.Memory.LostLookedFor();
        return StepStatus.Running;
    }

    /// <summary>Leaves the place it was going to look at for the next round of looking (something keeps it away).</summary>
    public void LeavePlace(BotContext bot)
    {
        if (_spot >= 0) bot.Memory.MarkSearched(_spot);
        _spot = -1;
    }

    /// <summary>How far the nearest place not yet looked at is (<see cref="HouseKnowledge.WalkCost"/>); infinite when none is left.</summary>
    public static float NearestUnsearched(BotContext bot) => Nearest(bot, out var cost) < 0 ? float.PositiveInfinity : cost;

    private static int Nearest(BotContext bot, out float bestCost)
    {
        var body = bot.Eyes.Body;
        var best = -1;
        bestCost = float.MaxValue;
        for (var i = 0; i < ItemSpots.All.Count; i++)
        {
            if (bot.Memory.Searched(i)) continue;
            var cost = HouseKnowledge.WalkCost(body, ItemSpots.All[i].Surface);
            if (cost >= bestCost) continue;
            best = i;
            bestCost = cost;
        }
        return best;
    }

    private bool ChooseSpot(BotContext bot)
    {
        var best = Nearest(bot, out _);
        if (best < 0) return false;
        _spot = best;
        _looking = 0f;
        _walking = 0f;
        _view = bot.House.SpotView(bot.World, best);
        // No dry place sees it: counted as looked at, there is nothing more to do there.
        if (_view is null)
        {
            bot.Memory.MarkSearched(best);
            return ChooseSpot(bot);
        }
        return true;
    }
}
