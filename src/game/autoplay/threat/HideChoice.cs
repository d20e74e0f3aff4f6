using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Autoplay.Motor;

namespace FiveDays.Game.Autoplay.Threat;

/// <summary>
/// Picks where to hide from a hunter: a place the bot gets to, and into, well before the hunter
/// could, along a way that does not pass by the hunter. A dark corner beats a bed or a coffin
/// (the game counts him hidden there even if she comes close), so a bed is taken only when it
/// is clearly nearer. With no place safe it runs for the one it leads the hunter to by most.
/// </summary>
public sealed class HideChoice
{
    /// <summary>The player's pace on the way, turns and doors included: between his walk and his run.</summary>
    public const float OwnSpeed = 6.5f;

    /// <summary>Seconds to spare at the place before the hunter could get there.</summary>
    public const float Lead = 3f;

    /// <summary>A way closer than this to the hunter runs into her arms.</summary>
    public const float PassingDistance = 4f;

    // Seconds a bed or a coffin costs over a corner: getting in, and the risk of her checking it.
    private const float BedPenalty = 4f;

    private readonly NavPath _path = new();

    /// <summary>The place chosen; null when there is none to get to.</summary>
    public HidingPlace? Choose(World world, IReadOnlyList<HidingPlace> places, Vector3 feet, Vector3? hunter, float hunterSpeed)
    {
        HidingPlace? safest = null, fallback = null;
        var bestScore = float.PositiveInfinity;
        var bestLead = float.NegativeInfinity;
        for (var i = 0; i < places.Count; i++)
        {
            var place = places[i];
            if (!Reach(world, feet, place.Stand, hunter, out var own)) continue;
            var mine = own / OwnSpeed + (place.Kind == HidingKind.Corner ? 0f : 1f);
            var theirs = hunter is { } h && Length(world, h, place.Stand) is var l && l >= 0f ? l / hunterSpeed : float.PositiveInfinity;
            var lead = theirs - mine;
            if (lead > bestLead)
            {
                bestLead = lead;
                fallback = place;
            }
            if (lead < Lead) continue;
            var score = mine + (place.Kind == HidingKind.Corner ? 0f : BedPenalty);
            if (score >= bestScore) continue;
            bestScore = score;
            safest = place;
        }
        return safest ?? fallback;
    }

    // The way there and its length; false when there is none, or it passes by the hunter.
    private bool Reach(World world, Vector3 from, Vector3 to, Vector3? hunter, out float length)
    {
        length = Length(world, from, to);
        if (length < 0f) return false;
        return hunter is not { } h || !Passes(h, MathF.Min(PassingDistance, 0.8f * Vector3.Distance(from, h)));
    }

    private float Length(World world, Vector3 from, Vector3 to)
    {
        if (!world.Navigation.CalculatePath(from, to, BotMotor.DryFloor, _path) || _path.Status != NavPathStatus.Complete) return -1f;
        return _path.Length;
    }

    // Whether the last path computed comes within this distance of a point. Near her already, it
    // passes her only if it leads closer to her than he stands now.
    private bool Passes(Vector3 point, float distance)
    {
        var corners = _path.Corners;
        for (var i = 1; i < corners.Count; i++)
        {
            if (Distance(point, corners[i - 1], corners[i]) < distance) return true;
        }
        return false;
    }

    private static float Distance(Vector3 point, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        var t = ab.LengthSquared() < 1e-6f ? 0f : Math.Clamp(Vector3.Dot(point - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector3.Distance(point, a + ab * t);
    }
}
