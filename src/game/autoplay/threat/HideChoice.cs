using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Autoplay.Motor;

namespace FiveDays.Game.Autoplay.Threat;

/// <summary>
/// Picks where to hide from a hunter: a place the bot gets to, and into, well before the hunter
/// could, along a way on which she could not cut him off. A dark corner beats a bed or a coffin
/// (inside it she neither sees nor takes him, however close she comes), so a bed is taken only
/// when it is clearly nearer and she far off. With no place safe it runs for the one it leads
/// the hunter to by most, gaining ground: he runs twice as fast as she hunts.
/// </summary>
public sealed class HideChoice
{
    /// <summary>The player's pace on the way, turns and doors included: between his walk and his run.</summary>
    public const float OwnSpeed = 6.5f;

    /// <summary>Seconds to spare at a dark corner before the hunter could get there: inside, she neither sees nor takes him.</summary>
    public const float CornerLead = 1f;

    /// <summary>
    /// Seconds to spare at a bed or a coffin: out of sight, a hunter still makes for where he
    /// vanished for six seconds, and one who comes within reach of the bed in that time looks under it.
    /// </summary>
    public const float BedLead = 7f;

    /// <summary>Seconds to spare at every point of the way there.</summary>
    public const float WayLead = 0.5f;

    /// <summary>How near the hunter comes before she has him.</summary>
    public const float CatchReach = 4f;

    // Points along a way are checked this far apart.
    private const float SampleStep = 1f;

    // With no safe place, the one it runs for gives way only to one this many seconds better.
    private const float FallbackHysteresis = 1f;

    // How near the place a way must end to lead there.
    private const float Arrival = 1.5f;

    // Seconds getting into a bed or a coffin takes, and a shut door on the way.
    private const float GettingIn = 1f;
    private const float DoorSeconds = 2.5f;
    private const float PassageSeconds = 2f;

    // Seconds a bed or a coffin costs over a corner: getting in, and the risk of her checking it.
    private const float BedPenalty = 4f;

    private readonly NavPath _path = new();

    /// <summary>
    /// The place chosen; null when there is none to get to. The place it is already on its way to
    /// is kept while it stays safe: turning back and forth between two loses the lead on both.
    /// A <paramref name="spoiled"/> place (she saw him make for it) is not taken again.
    /// </summary>
    public HidingPlace? Choose(World world, IReadOnlyList<HidingPlace> places, HouseWays ways, Vector3 feet, Vector3? hunter,
        float hunterSpeed, HidingPlace? current, HidingPlace? spoiled)
    {
        HidingPlace? safest = null, fallback = null;
        var bestScore = float.PositiveInfinity;
        var bestLead = float.NegativeInfinity;
        var currentLead = float.NegativeInfinity;
        for (var i = 0; i < places.Count; i++)
        {
            var place = places[i];
            if (ReferenceEquals(place, spoiled)) continue;
            if (OwnLength(world, ways.Passages, feet, place.Stand, out var crossing) is not (>= 0f and var own))
            {
                // Nowhere to go from where he stands (in a doorway whose leaf swings): he keeps on.
                if (ReferenceEquals(place, current)) return current;
                continue;
            }
            var way = WaySlack(world, ways.Doorways, hunter, hunterSpeed, out var doors);
            var mine = own / OwnSpeed + doors + crossing + (place.Kind == HidingKind.Corner ? 0f : GettingIn);
            var lead = float.PositiveInfinity;
            // Where her way cannot be worked out (she stands off the floor, on a stair's edge), she
            // might come straight: the shortest she could take.
            if (hunter is { } h) lead = (Length(world, h, place.Stand) is >= 0f and var theirs ? theirs : Vector3.Distance(h, place.Stand)) / hunterSpeed - mine;
            var margin = MathF.Min(way, lead);
            if (ReferenceEquals(place, current)) currentLead = margin;
            if (margin > bestLead)
            {
                bestLead = margin;
                fallback = place;
            }
            if (way < WayLead || lead < (place.Kind == HidingKind.Corner ? CornerLead : BedLead)) continue;
            if (ReferenceEquals(place, current)) return place;
            var score = mine + (place.Kind == HidingKind.Corner ? 0f : BedPenalty);
            if (score >= bestScore) continue;
            bestScore = score;
            safest = place;
        }
        if (safest is not null) return safest;
        return current is not null && currentLead >= bestLead - FallbackHysteresis ? current : fallback;
    }

    // His way to a place, or -1: along the floor, or along it to a passage (the crawl hole) and
    // through, which costs the seconds of crouching in and out besides. The floor part is the
    // last path computed, the part a hunter could cut off.
    private float OwnLength(World world, HousePassages passages, Vector3 from, Vector3 to, out float crossing)
    {
        crossing = 0f;
        if (passages.Beyond(to) is not { } passage || passages.Beyond(from) is not null) return Length(world, from, to);
        if (Length(world, from, passage.Near) is not (>= 0f and var floor)) return -1f;
        crossing = PassageSeconds;
        return floor + Vector3.Distance(passage.Near, passage.Far) + Vector3.Distance(passage.Far, to);
    }

    // The length of the way along the floor, or -1 when there is none.
    private float Length(World world, Vector3 from, Vector3 to)
    {
        if (!world.Navigation.CalculatePath(from, to, BotMotor.DryFloor, _path) || _path.Status != NavPathStatus.Complete) return -1f;
        // A place off the walkable floor (the low crawl space) snaps to the nearest floor, which
        // may lie behind a wall: such a way does not lead there.
        var end = _path.Corners[^1];
        if (new Vector2(end.X - to.X, end.Z - to.Z).Length() > Arrival || MathF.Abs(end.Y - to.Y) > Arrival * 2f) return -1f;
        return _path.Length;
    }

    // Along the last way computed, the least time he has to spare at any point of it before the
    // hunter, coming straight at it, could reach him there; and the seconds the shut doors on it
    // cost him (looking at each, pressing use, waiting for it to swing).
    private float WaySlack(World world, HouseDoorways doorways, Vector3? hunter, float hunterSpeed, out float doors)
    {
        var corners = _path.Corners;
        var least = float.PositiveInfinity;
        var along = 0f;
        doors = 0f;
        for (var i = 1; i < corners.Count; i++)
        {
            var a = corners[i - 1];
            var b = corners[i];
            if (doorways.Crossed(world, a, b) is not null) doors += DoorSeconds;
            var length = Vector3.Distance(a, b);
            for (var d = 0f; hunter is { } h && d < length; d += SampleStep)
            {
                var point = Vector3.Lerp(a, b, d / length);
                var theirs = MathF.Max(0f, Vector3.Distance(point, h) - CatchReach) / hunterSpeed;
                least = MathF.Min(least, theirs - (along + d) / OwnSpeed - doors);
            }
            along += length;
        }
        return least;
    }
}
