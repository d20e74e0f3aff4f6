using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Autoplay.Motor;

/// <summary>
/// Ducks under what would catch his head (a low lintel at the foot of a stair, a crawl hole) and
/// stands again once there is room above: the crouch key, tapped as a player taps it. Only a crouch
/// it started itself is undone here; one the bot chose for other reasons stays.
/// </summary>
public sealed class Headroom
{
    private const float Reach = 0.45f;
    private const float ChestHeight = 0.9f;
    private const float StandAfterSeconds = 0.6f;
    private const float TapGapSeconds = 0.4f;

    private bool _ducked;
    private float _clearFor;
    private float _sinceTap = TapGapSeconds;

    /// <summary>One frame, walking in the flat direction <paramref name="heading"/>.</summary>
    public void Act(World world, BotBody body, BotControls controls, Vector3 heading)
    {
        var dt = world.Time.DeltaTime;
        _sinceTap += dt;
        if (!body.Crouched)
        {
            _ducked = false;
            if (LowAhead(world, body, heading)) TapCrouch(controls);
            return;
        }
        if (!_ducked)
        {
            // Crouched by the bot's own choice, or by this after the tap.
            _ducked = _sinceTap < TapGapSeconds * 2f;
            return;
        }
        _clearFor = RoomToStand(world, body, heading) ? _clearFor + dt : 0f;
        if (_clearFor >= StandAfterSeconds) TapCrouch(controls);
    }

    /// <summary>Takes the crouch he is in as its own, to stand up from once there is room.</summary>
    public void TakeOver() => _ducked = true;

    private void TapCrouch(BotControls controls)
    {
        if (_sinceTap < TapGapSeconds) return;
        controls.Tap(InputAction.Crouch);
        _sinceTap = 0f;
        _clearFor = 0f;
    }

    // Something at the height of his standing head, with the way free lower down.
    private bool LowAhead(World world, BotBody body, Vector3 heading)
    {
        var feet = body.Feet;
        var reach = body.Radius + Reach;
        return world.Physics.Raycast(feet + Vector3.UnitY * (body.StandingHeight - 0.05f), heading, out _, reach)
            && !world.Physics.Raycast(feet + Vector3.UnitY * ChestHeight, heading, out _, reach);
    }

    private bool RoomToStand(World world, BotBody body, Vector3 heading)
    {
        var feet = body.Feet;
        var head = feet + Vector3.UnitY * (body.StandingHeight + 0.1f);
        var reach = body.Radius + Reach;
        return !world.Physics.Raycast(feet + Vector3.UnitY * ChestHeight, Vector3.UnitY, out _, body.StandingHeight + 0.1f - ChestHeight)
            && !world.Physics.Raycast(feet + Vector3.UnitY * (body.StandingHeight - 0.05f), heading, out _, reach)
            && !world.Physics.Raycast(head - heading * reach, heading, out _, reach * 2f);
    }
}
