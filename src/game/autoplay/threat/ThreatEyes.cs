using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Autoplay.Threat;

/// <summary>
/// What the screen shows of a figure: it is seen when its head or middle lies inside the view
/// of the camera on screen, not too far off in the dark, with nothing solid between.
/// </summary>
public static class ThreatEyes
{
    /// <summary>How far a figure can be made out in the unlit house.</summary>
    public const float SightRange = 30f;

    public static bool Sees(World world, Camera eye, GameObject? viewer, EnemyFigure figure)
    {
        if (!figure.Shown) return false;
        var from = eye.Transform.Position;
        return SeesPoint(world, eye, from, viewer, figure, figure.Head) || SeesPoint(world, eye, from, viewer, figure, figure.Middle);
    }

    private static bool SeesPoint(World world, Camera eye, Vector3 from, GameObject? viewer, EnemyFigure figure, Vector3 point)
    {
        var onScreen = eye.WorldToViewportPoint(point);
        if (onScreen is not { X: > 0f and < 1f, Y: > 0f and < 1f, Z: > 0f and < SightRange }) return false;
        return SightLine.Clear(world, from, point, viewer, figure.Root);
    }
}
