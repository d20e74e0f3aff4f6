using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Autoplay.Motor;

/// <summary>
/// A doorway of the house's plan with a door hung in it, as a player who knows the house knows it:
/// where it is, which way it faces, and the leaf he sees standing shut or open.
/// </summary>
public sealed class Doorway(Opening opening)
{
    // A leaf turned this far from shut leaves the way through free.
    private const float OpenDegrees = 60f;

    private GameObject? _leaf;
    private Quaternion _lastRotation = Quaternion.Identity;

    public string Name { get; } = opening.Name!;

    public Vector3 Center { get; } = opening.Center;

    public float Width { get; } = opening.Width;

    /// <summary>Along the wall the door is hung in.</summary>
    public Vector3 Along { get; } = opening.AlongX ? Vector3.UnitX : Vector3.UnitZ;

    /// <summary>Across the wall, from one side to the other.</summary>
    public Vector3 Across { get; } = opening.AlongX ? Vector3.UnitZ : Vector3.UnitX;

    /// <summary>Where a player looks to find the leaf: its middle at eye height.</summary>
    public Vector3 LeafMiddle => Center + new Vector3(0f, 1.4f, 0f);

    public GameObject? Leaf(World world)
    {
        if (_leaf is { IsDestroyed: false }) return _leaf;
        _leaf = world.Find(Name);
        return _leaf;
    }

    /// <summary>Whether the leaf stands open far enough to walk through (or has gone).</summary>
    public bool StandsOpen(World world) =>
        Leaf(world) is not { ActiveInHierarchy: true } leaf || Turned.Degrees(leaf.Transform.LocalRotation, Quaternion.Identity) > OpenDegrees;

    /// <summary>Whether the leaf turned since the last call: it is swinging.</summary>
    public bool Swinging(World world)
    {
        if (Leaf(world) is not { } leaf) return false;
        var now = leaf.Transform.LocalRotation;
        var moved = Turned.Degrees(now, _lastRotation) > 0.5f;
        _lastRotation = now;
        return moved;
    }

    /// <summary>The side of the wall a point is on: −1 or 1 along <see cref="Across"/>.</summary>
    public float SideOf(Vector3 point) => Vector3.Dot(point - Center, Across) < 0f ? -1f : 1f;

    /// <summary>Whether the flat segment from <paramref name="a"/> to <paramref name="b"/> passes through the doorway.</summary>
    public bool Crosses(Vector3 a, Vector3 b)
    {
        if (MathF.Abs(a.Y - Center.Y) > 2f && MathF.Abs(b.Y - Center.Y) > 2f) return false;
        var sa = Vector3.Dot(a - Center, Across);
        var sb = Vector3.Dot(b - Center, Across);
        if (sa * sb > 0f || sa == sb) return false;
        var t = sa / (sa - sb);
        var at = a + (b - a) * t;
        return MathF.Abs(Vector3.Dot(at - Center, Along)) <= Width / 2f + 0.3f && MathF.Abs(at.Y - Center.Y) < 2f;
    }
}
