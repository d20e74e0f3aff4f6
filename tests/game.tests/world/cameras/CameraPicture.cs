using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Tests.Cameras;

/// <summary>Where to stand the player so that a camera of the real house has him in its picture.</summary>
internal static class CameraPicture
{
    // The nearest floor spot ahead of the camera where a standing player's middle falls well
    // inside its picture.
    public static Vector3 FloorInView(World world, Camera view)
    {
        var eye = view.Transform.Position;
        var ahead = Vector3.Normalize(view.Transform.Forward with { Y = 0f });
        for (var d = 2f; d < 12f; d += 0.25f)
        {
            var above = eye + ahead * d;
            if (!world.Physics.Raycast(above, -Vector3.UnitY, out var floor, 8f)) continue;
            var middle = floor.Point + Vector3.UnitY * (PlayerRig.StandingHeight / 2f);
            var onScreen = view.WorldToViewportPoint(middle);
            if (onScreen is { X: > 0.3f and < 0.7f, Y: > 0.2f and < 0.8f } && Vector3.DistanceSquared(middle, eye) < 140f) return floor.Point;
        }
        throw new InvalidOperationException($"No floor in the picture of {view.GameObject.Name}.");
    }
}
