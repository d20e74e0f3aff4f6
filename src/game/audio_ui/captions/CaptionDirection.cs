using System.Numerics;
using FiveDays.Game.Scenes.House.Plan;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Captions;

/// <summary>
/// Where a sound comes from, seen from the listener: an arrow and a word for the side (ahead,
/// right, behind, left, each a quarter turn wide) and "above" or "below" when it is a floor away.
/// Floors are told apart from the listener's feet, not his ears: doors and footsteps sound at floor
/// level, so a sound on the floor below the ears is still on his own storey.
/// </summary>
public static class CaptionDirection
{
    /// <summary>How far the listener (the player's view) is above his feet while he stands.</summary>
    public static readonly float EarAboveFeet = PlayerRig.StandingHeight / 2f + PlayerRig.StandingHeadPosition.Y;

    /// <summary>A sound this far above his feet is on the floor above: a storey less a metre of slack.</summary>
    public const float AboveFromFeet = HouseLevels.StoreyHeight - 1f;

    /// <summary>A sound this far below his feet is on the floor below.</summary>
    public const float BelowFromFeet = -1f;

    /// <summary>Closer than this across the ground, a sound of another floor is straight above or below.</summary>
    public const float Overhead = 1f;

    /// <summary>The arrow and the words, e.g. ("→", "right, above").</summary>
    public static (string Arrow, string Where) Describe(Vector3 listener, Quaternion facing, Vector3 source)
    {
        var offset = source - listener;
        var rise = offset.Y + EarAboveFeet;
        var floor = rise >= AboveFromFeet ? "above" : rise <= BelowFromFeet ? "below" : null;
        var right = Vector3.Transform(Vector3.UnitX, facing);
        var forward = Vector3.Transform(Vector3.UnitZ, facing);
        var across = new Vector2(Vector3.Dot(offset, right), Vector3.Dot(offset, forward));
        if (floor is not null && across.Length() < Overhead) return (floor == "above" ? "↑" : "↓", floor);
        var degrees = MathF.Atan2(across.X, across.Y) * 180f / MathF.PI;
        var side = degrees switch
        {
            >= -45f and <= 45f => 0,
            > 45f and < 135f => 1,
            <= -45f and > -135f => 3,
            _ => 2,
        };
        return (Arrows[side], Sides[side, floor switch { null => 0, "above" => 1, _ => 2 }]);
    }

    // Every answer is one of these, so a caption that is told again every frame makes no garbage.
    private static readonly string[] Arrows = ["↑", "→", "↓", "←"];

    private static readonly string[,] Sides =
    {
        { "ahead", "ahead, above", "ahead, below" },
        { "right", "right, above", "right, below" },
        { "behind", "behind, above", "behind, below" },
        { "left", "left, above", "left, below" },
    };
}
