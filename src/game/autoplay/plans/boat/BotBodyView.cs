using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Autoplay.Plans.Boat;

/// <summary>The bot's own body as he feels it: where his feet and eyes are and which way he looks.</summary>
public static class BotBodyView
{
    public static Vector3? Feet(World world)
    {
        if (world.Find(HouseNames.Player) is not { } player) return null;
        var half = player.GetComponent<CharacterController>()?.Height / 2f ?? PlayerRig.StandingHeight / 2f;
        return player.Transform.Position - new Vector3(0f, half, 0f);
    }

    public static Vector3? Eye(World world) => world.Find(HouseNames.MainCamera)?.Transform.Position;

    public static Vector3? Forward(World world) => world.Find(HouseNames.MainCamera)?.Transform.Forward;

    /// <summary>How far, in degrees round the vertical, the view is turned away from <paramref name="point"/>.</summary>
    public static float YawErrorDegrees(World world, Vector3 point)
    {
        if (Eye(world) is not { } eye || Forward(world) is not { } forward) return 180f;
        var want = MathF.Atan2(point.X - eye.X, point.Z - eye.Z);
        var have = MathF.Atan2(forward.X, forward.Z);
        var error = MathF.Abs(want - have) % MathF.Tau;
        return (error > MathF.PI ? MathF.Tau - error : error) * 180f / MathF.PI;
    }
}
