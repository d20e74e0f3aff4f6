using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Autoplay.Motor;

namespace FiveDays.Game.Autoplay.Plans.Boat;

/// <summary>
/// Starts the boat as a player does: on the dock beside it, where its start button shows, he looks
/// away from the fuel tank (at the tank the same key fills it instead) and presses F. The screen
/// then shows either the boat leaving (he is gone from the dock) or why it will not start yet.
/// </summary>
public sealed class BoatStart(BoatPlaces places)
{
    public const string StartButton = "startBoatButton";
    public const string FuelButton = "fillFuelButton";

    // The messages the boat answers with, most missing first.
    public const string NotReady = "CantStartTheBoatYetText";
    public const string GateShut = "needOpenGateFirts";
    public const string NoKey = "needBoatKeyText";

    // Long enough for the answer to show (it stays three seconds).
    private const float AnswerSeconds = 0.5f;

    private float _pressed = -1f;

    /// <summary>One frame; <see cref="BoatAnswer.Waiting"/> until the boat leaves or says why not.</summary>
    public BoatAnswer Act(World world, BotMotor motor, BotControls controls)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(motor);
        ArgumentNullException.ThrowIfNull(controls);
        if (_pressed >= 0f) return Answer(world);
        var status = motor.WalkTo(world, controls, places.StartPoint, 0.5f);
        if (status is MotorStatus.Stuck or MotorStatus.NoPath) return BoatAnswer.CannotReach;
        if (status != MotorStatus.Arrived) return BoatAnswer.Waiting;
        // The tank lies north of the dock: look south along the floor, well clear of it.
        var away = motor.LookAt(world, controls, motor.Body.Feet + new Vector3(0f, 0f, -3f));
        // An answer still showing from before would be read as this press's: wait until it has gone.
        if (!away || !Shows(world, StartButton) || Shows(world, FuelButton) || Refusal(world) != BoatAnswer.Waiting) return BoatAnswer.Waiting;
        controls.Tap(InputAction.Climb);
        _pressed = 0f;
        return BoatAnswer.Waiting;
    }

    private BoatAnswer Answer(World world)
    {
        var answer = world.Find(BotBody.PlayerName) is null ? BoatAnswer.Leaving : Refusal(world);
        _pressed += world.Time.DeltaTime;
        if (answer == BoatAnswer.Waiting && _pressed < AnswerSeconds) return answer;
        _pressed = -1f;
        return answer;
    }

    private static BoatAnswer Refusal(World world) =>
        Shows(world, NotReady) ? BoatAnswer.PartsMissing
        : Shows(world, GateShut) ? BoatAnswer.GateShut
        : Shows(world, NoKey) ? BoatAnswer.KeyMissing
        : BoatAnswer.Waiting;

    private static bool Shows(World world, string name) => world.Find(name) is not null;
}
