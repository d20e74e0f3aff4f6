using System.Numerics;
using FiveDays.Game.Autoplay.Knowledge;

namespace FiveDays.Game.Autoplay.Plans;

/// <summary>
/// A way out made of jobs (an item used on a target), each worked once what comes before it is
/// done. From what the house shows is done and what the bot has seen it picks the next thing:
/// use what the hand holds where it is needed, else go to the nearest work whose place it knows
/// (an item seen, a target for the bare hand), unless a place to look for the missing items is
/// much nearer. After its jobs it runs its
/// finish (the car's drive); a job whose target the house does not show needs nothing.
/// </summary>
public sealed class JobPlan(IReadOnlyList<PlanJob> jobs, Func<BotContext, IReadOnlyList<IPlanStep>>? finish = null) : IRoutePlan
{
    private readonly List<PlanJob> _open = [];
    private readonly List<ItemKind> _missing = [];
    private readonly Dictionary<PlanJob, float> _failedAt = [];
    private PlanJob? _working;
    private IReadOnlyList<IPlanStep>? _finish;
    private int _finishStep;

    /// <summary>A job that could not be worked (no way there, the aim did not meet it) waits this long while others go on.</summary>
    public const float RetryAfter = 30f;

    // Looking round pays off less surely than work whose place is known: its walk counts double and more.
    private const float SearchWeight = 2f;
    private const float SearchOffset = 5f;

    public IPlanStep? Next(BotContext bot)
    {
        Open(bot);
        SetAsideFailed(bot);
        if (_open.Count == 0) return NextFinishStep(bot);
        _finish = null;
        var held = bot.Eyes.HeldKind();
        var body = bot.Eyes.Body;
        PlanJob? nearest = null;
        var nearestCost = float.MaxValue;
        _missing.Clear();
        foreach (var job in _open)
        {
            if (job.Item is { } item && item == held) return Work(job, new UseOnStep(job));
            Vector3 place;
            if (job.Item is null)
            {
                if (bot.House.WaitingTarget(bot.World, job.Target, job.Tag, body) is not { } target) continue;
                place = target.Transform.Position;
            }
            else if (bot.Memory.Nearest(job.Item, body) is { } seen) place = seen.Position;
            else
            {
                if (!_missing.Contains(job.Item)) _missing.Add(job.Item);
                continue;
            }
            var cost = HouseKnowledge.WalkCost(body, place);
            if (cost >= nearestCost) continue;
            nearest = job;
            nearestCost = cost;
        }
        // The nearest of the work whose place is known, unless a place to look at is much nearer.
        if (_missing.Count > 0 && (nearest is null || FindItemStep.NearestUnsearched(bot) * SearchWeight + SearchOffset < nearestCost))
            return Work(null, new FindItemStep([.. _missing]));
        if (nearest is null) return null;
        return Work(nearest, nearest.Item is { } fetch ? new TakeItemStep(fetch) : new UseOnStep(nearest));
    }

    // The job a step is for, so that a failure sets that job aside.
    private IPlanStep Work(PlanJob? job, IPlanStep step)
    {
        _working = job;
        return step;
    }

    public void Ended(BotContext bot, IPlanStep step, StepStatus status)
    {
        if (status == StepStatus.Failed && _working is not null) _failedAt[_working] = bot.World.Time.Time;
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
