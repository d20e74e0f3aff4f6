using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Autoplay.Motor;

/// <summary>
/// Keeps a margin from the places the bot avoids (an enemy seen or heard): a path that passes
/// close by one is traded for a way through another doorway of the house when there is one. The
/// search runs only when the goal or the avoided places change, not every frame.
/// </summary>
public sealed class Detour
{
    /// <summary>How close a path may come to an avoided place.</summary>
    public const float Margin = 3f;

    private const float Step = 0.5f;
    private const float SameLevel = 2f;
    // Near his own feet or the goal a path cannot keep away; that is for the one who chose them.
    private const float EndSlack = 2.5f;
    private const float Moved = 2f;
    private const int Tries = 32;
    private const int FirstLegs = 4;
    private const float BesideDoorway = 1.2f;
    private const int RingPoints = 8;
    private const float ViaReached = 1f;

    private readonly List<Vector3> _doorways = [];
    private readonly List<Vector3> _avoided = [];
    private readonly NavPath _probe = new();
    private readonly List<(float Length, Vector3 Via)> _candidates = [];
    private readonly List<Vector3> _firstLegs = [];
    private readonly List<Vector3> _vias = [];

    /// <summary>The next place (beside a doorway, or round the avoided place) the path goes by instead, while there is one.</summary>
    public Vector3? Via => _vias.Count > 0 ? _vias[0] : null;

    /// <summary>Whether he has come to the doorway he went round by, so the rest is planned to the goal.</summary>
    public bool ReachedVia(Vector3 feet) => Via is { } via && Flat(via - feet).Length() < ViaReached && MathF.Abs(via.Y - feet.Y) < SameLevel;

    /// <summary>He has gone by the next place; the rest goes by the one after, or to the goal.</summary>
    public void PassVia()
    {
        if (_vias.Count > 0) _vias.RemoveAt(0);
    }

    public void Drop() => _vias.Clear();

    /// <summary>Takes the avoided places of this frame; true when they changed much since the last search.</summary>
    public bool Changed(IReadOnlyList<Vector3> avoid)
    {
        ArgumentNullException.ThrowIfNull(avoid);
        var changed = avoid.Count != _avoided.Count;
        for (var i = 0; !changed && i < avoid.Count; i++) changed = Vector3.Distance(avoid[i], _avoided[i]) > Moved;
        if (!changed) return false;
        _avoided.Clear();
        for (var i = 0; i < avoid.Count; i++) _avoided.Add(avoid[i]);
        return true;
    }

    /// <summary>Whether the path keeps its margin from every avoided place (but near its ends).</summary>
    public bool Clear(IReadOnlyList<Vector3> corners, Vector3 from, Vector3 goal)
    {
        ArgumentNullException.ThrowIfNull(corners);
        if (_avoided.Count == 0) return true;
        foreach (var point in new PathSteps(corners, Step))
        {
            if (Vector3.Distance(point, from) < EndSlack || Vector3.Distance(point, goal) < EndSlack) continue;
            if (TooClose(point)) return false;
        }
        return true;
    }

    /// <summary>
    /// Looks for one place, or two in a row, to go by whose ways all keep clear: beside the house's
    /// doorways and round the avoided places. Remembers them as the <see cref="Via"/>s.
    /// </summary>
    public bool Find(World world, Vector3 from, Vector3 goal, int areaMask)
    {
        ArgumentNullException.ThrowIfNull(world);
        _vias.Clear();
        _candidates.Clear();
        _firstLegs.Clear();
        if (_doorways.Count == 0) ReadDoorways();
        foreach (var avoided in _avoided)
        {
            foreach (var radius in (ReadOnlySpan<float>)[Margin + 0.75f, Margin + 1.5f, Margin + 3f])
            {
                for (var i = 0; i < RingPoints; i++)
                {
                    var angle = i * MathF.Tau / RingPoints;
                    Consider(avoided + new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle)) * radius, from, goal);
                }
            }
        }
        foreach (var doorway in _doorways) Consider(doorway, from, goal);
        _candidates.Sort((x, y) => x.Length.CompareTo(y.Length));
        var tries = Math.Min(_candidates.Count, Tries);
        for (var i = 0; i < tries; i++)
        {
            var via = _candidates[i].Via;
            if (!Reaches(world, from, via, areaMask)) continue;
            if (Reaches(world, via, goal, areaMask)) return Take(via);
            if (_firstLegs.Count < FirstLegs) _firstLegs.Add(via);
        }
        foreach (var first in _firstLegs)
        {
            for (var i = 0; i < tries; i++)
            {
                var second = _candidates[i].Via;
                if (second != first && Reaches(world, first, second, areaMask) && Reaches(world, second, goal, areaMask)) return Take(first, second);
            }
        }
        return false;
    }

    private bool Take(params ReadOnlySpan<Vector3> vias)
    {
        foreach (var via in vias) _vias.Add(via);
        return true;
    }

    // Read from the house's plan the first time a way round is wanted.
    private void ReadDoorways()
    {
        foreach (var storey in new HousePlan().Storeys)
        {
            foreach (var opening in storey.Openings)
            {
                if (opening.Kind != OpeningKind.Doorway) continue;
                // A step out on either side: the middle of the wall belongs to neither room.
                var across = opening.AlongX ? Vector3.UnitZ : Vector3.UnitX;
                _doorways.Add(opening.Center + across * BesideDoorway);
                _doorways.Add(opening.Center - across * BesideDoorway);
            }
        }
    }

    // A place to go by counts when it lies on the level of one end and keeps the margin itself.
    private void Consider(Vector3 via, Vector3 from, Vector3 goal)
    {
        var onTheWay = MathF.Abs(via.Y - from.Y) < SameLevel || MathF.Abs(via.Y - goal.Y) < SameLevel;
        if (onTheWay && !TooClose(via)) _candidates.Add((Vector3.Distance(from, via) + Vector3.Distance(via, goal), via));
    }

    private bool Reaches(World world, Vector3 from, Vector3 to, int areaMask) =>
        world.Navigation.CalculatePath(from, to, areaMask, _probe) && _probe.Status == NavPathStatus.Complete && Clear(_probe.Corners, from, to);

    private bool TooClose(Vector3 point)
    {
        foreach (var avoided in _avoided)
        {
            if (MathF.Abs(avoided.Y - point.Y) < SameLevel && Flat(avoided - point).Length() < Margin) return true;
        }
        return false;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
}
