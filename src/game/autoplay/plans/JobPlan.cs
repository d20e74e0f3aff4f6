using System.Numerics;
using FiveDays.Game.Autoplay.Knowledge;

namespace FiveDays.Game.Autoplay.Plans;

/// <summary>
/// A way out made of jobs (an item used on a target), each worked once what comes before it is
/// done. From what the house shows is done and what the bot has seen it picks the next thing:
/// use what the hand holds where it is needed, else fetch the nearest item it knows a place for,
/// else work a bare-hand target, else look for the missing items. After its jobs it runs its
/// finish (the car's drive); a job whose target the house does not show needs nothing.
/// </summary>
public sealed class JobPlan(IReadOnlyList<PlanJob> jobs, Func<BotContext, IReadOnlyList<IPlanStep>>? finish = null) : IRoutePlan
{
    private readonly List<PlanJob> _open = [];
    private readonly List<ItemKind> _missing = [];
    private readonly Dictionary<PlanJob, float> _failedAt = [];
    private IReadOnlyList<IPlanStep>? _finish;
    private int _finishStep;

    /// <summary>A job that could not be worked (no way there, the aim did not meet it) waits this long while others go on.</summary>
    public const float RetryAfter = 30f;

    public IPlanStep? Next(BotContext bot)
    {
        Open(bot);
        SetAsideFailed(bot);
        if (_open.Count == 0) return NextFinishStep(bot);
        _finish = null;
        var held = bot.Eyes.HeldKind();
        var body = bot.Eyes.Body;
        PlanJob? fetch = null;
        var fetchDistance = float.MaxValue;
        PlanJob? hand = null;
        _missing.Clear();
        foreach (var job in _open)
        {
            if (job.Item is not { } item)
            {
                hand ??= job;
                continue;
            }
            if (item == held) return new UseOnStep(job);
            if (bot.Memory.Nearest(item, body) is { } seen)
            {
                var distance = Vector3.Distance(seen.Position, body);
                if (distance >= fetchDistance) continue;
                fetch = job;
                fetchDistance = distance;
            }
            else if (!_missing.Contains(item)) _missing.Add(item);
        }
        if (fetch is not null) return new TakeItemStep(fetch.Item!);
        if (hand is not null) return new UseOnStep(hand);
        return _missing.Count > 0 ? new FindItemStep([.. _missing]) : null;
    }

    public void Ended(BotContext bot, IPlanStep step, StepStatus status)
    {
        if (status == StepStatus.Failed && step is UseOnStep use) _failedAt[use.Job] = bot.World.Time.Time;
        // Every place looked at and an item still missing: look at them all again.
        if (status == StepStatus.Failed && step is FindItemStep) bot.Memory.ForgetSearches();
    }

    public float WorkLeft(BotContext bot)
    {
        Open(bot);
        var left = (float)_open.Count;
        foreach (var job in _open)
        {
            if (job.Item is { } item && bot.Memory.Nearest(item, bot.Eyes.Body) is null && !bot.Eyes.Holds(item)) left += 2f;
        }
        return left;
    }

    /// <summary>Whether the house shows the job done: what comes first is done and no target of it waits.</summary>
    public static bool Done(BotContext bot, PlanJob job)
    {
        foreach (var first in job.After)
        {
            if (!Done(bot, first)) return false;
        }
        if (job.Use == JobUse.Carry) return job.Item is { } item && bot.Eyes.Holds(item);
        if (job.Use == JobUse.Leave) return !bot.Eyes.InControl;
        return bot.House.WaitingTarget(bot.World, job.Target, job.Tag, bot.Eyes.Body) is null;
    }

    // The jobs not done whose first jobs are.
    private void Open(BotContext bot)
    {
        _open.Clear();
        foreach (var job in jobs)
        {
            if (Done(bot, job)) continue;
            var ready = true;
            foreach (var first in job.After) ready &= Done(bot, first);
            if (ready) _open.Add(job);
        }
    }

    // Jobs that failed lately wait, unless nothing else is left to do.
    private void SetAsideFailed(BotContext bot)
    {
        var now = bot.World.Time.Time;
        var waiting = 0;
        foreach (var job in _open)
        {
            if (_failedAt.TryGetValue(job, out var at) && now - at < RetryAfter) waiting++;
        }
        if (waiting == _open.Count) return;
        _open.RemoveAll(job => _failedAt.TryGetValue(job, out var at) && now - at < RetryAfter);
    }

    private IPlanStep? NextFinishStep(BotContext bot)
    {
        if (finish is null) return null;
        if (_finish is null)
        {
            _finish = finish(bot);
            _finishStep = 0;
        }
        return _finishStep < _finish.Count ? _finish[_finishStep++] : null;
    }
}
