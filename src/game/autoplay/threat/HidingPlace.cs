using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Autoplay.Threat;

/// <summary>
/// A place to hide that a player who knows the house goes for: where to stand, and what tells
/// him he may hide there: for a bed or a coffin the hide button shown on screen, for a corner
/// standing inside it.
/// </summary>
public sealed class HidingPlace(string name, string caption, HidingKind kind, Vector3 stand, GameObject? button, Bounds corner)
{
    public string Name => name;

    /// <summary>Where it is, as the caption says it ("under the bed", "in the sauna's corner").</summary>
    public string Caption => caption;

    public HidingKind Kind => kind;

    /// <summary>The floor point to walk to.</summary>
    public Vector3 Stand => stand;

    /// <summary>Beside a bed or a coffin its button is shown: the Hide key works now.</summary>
    public bool ButtonShown => button is { ActiveInHierarchy: true };

    /// <summary>For a corner: whether the player's feet stand inside it.</summary>
    public bool Holds(Vector3 feet) =>
        kind == HidingKind.Corner
        && feet.X > corner.Min.X && feet.X < corner.Max.X && feet.Z > corner.Min.Z && feet.Z < corner.Max.Z
        && feet.Y > corner.Min.Y - 1f && feet.Y < corner.Max.Y;
}
