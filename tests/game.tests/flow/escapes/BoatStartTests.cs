/*
 * Builds a bare room with the exit checks, the hint timer's PickUp and the boat's start button,
 * then presses F to see whether the boat leaves or which refusal text appears. The parts and the
 * key are plain flags set between building the room and pressing. The last test uses the same room
 * for the main door, whose opening is run directly as a sequence.
 */
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Flow.Escapes;

public class BoatStartTests
{
    /// <summary>
    /// The order matters: Boat assigns these names to the fields of CheckExitDoor by index.
    /// </summary>
    private static readonly string[] Refusals = ["CantStartTheBoatYetText", "needOpenGateFirts", "needBoatKeyText"];

    private static EscapeRoom Boat(int difficulty = SettingsKeys.Difficulty.Normal) => new((w, gameController) =>
    {
        var exit = gameController.AddComponent<CheckExitDoor>();
        exit.InventoryController = gameController;
        exit.CantStartTheBoatYetText = EscapeRoom.Hidden(w, Refusals[0]);
        exit.needOpenGateFirts = EscapeRoom.Hidden(w, Refusals[1]);
        exit.needBoatKeyText = EscapeRoom.Hidden(w, Refusals[2]);
        exit.CantopenDoorYetText = EscapeRoom.Hidden(w, "CantopenDoorYetText");
        exit.player = w.CreateObject("Player");
        exit.seeHolder = w.CreateObject("Main Camera");
        exit.seeHolder.AddComponent<PickUp>();
        exit.playerInBoat = EscapeRoom.Hidden(w, "playerInBoat");
        var button = w.CreateObject("startBoatButton");
        button.AddComponent<pressStartBoatButton>().gameController = gameController;
    }, difficulty);

    /// <summary>
    /// Gives null when no refusal is visible and throws when two are, so each use also checks that
    /// the texts exclude one another.
    /// </summary>
    private static string? Shown(EscapeRoom room) => Refusals.SingleOrDefault(name => room.Object(name).ActiveSelf);

    /// <summary>
    /// The second tick lets a frame pass with the key up, so the press is over before anything is
    /// asserted.
    /// </summary>
    private static void PressStart(EscapeRoom room)
    {
        room.World.Input.Press(Key.F);
        room.Tick();
        room.World.Input.Release(Key.F);
        room.Tick();
    }

    /// <summary>
    /// The rows fix the order of the checks. With wheel, grate and key all missing only the parts
    /// text shows; with the parts in place a shut grate is named whether or not the key is held;
    /// the key is asked for last.
    /// </summary>
    [Theory]
    [InlineData(false, true, true, true, true, "CantStartTheBoatYetText")]
    [InlineData(true, false, true, true, true, "CantStartTheBoatYetText")]
    [InlineData(true, true, false, false, false, "CantStartTheBoatYetText")]
    [InlineData(true, true, true, false, false, "needOpenGateFirts")]
    [InlineData(true, true, true, false, true, "needOpenGateFirts")]
    [InlineData(true, true, true, true, false, "needBoatKeyText")]
    [InlineData(true, true, true, true, true, null)]
    public void The_boat_asks_for_its_parts_then_the_open_grate_then_the_key(bool fuel, bool sparkPlug, bool wheel, bool grate, bool key, string? refusal)
    {
        var room = Boat();
        var exit = room.Get<CheckExitDoor>();
        (exit.gasolineOK, exit.sparkPlugOK, exit.rattBoatOK, exit.grindBoatBort) = (fuel, sparkPlug, wheel, grate);
        room.Get<InventoryController>().haveboatKey = key;
        PressStart(room);
        Assert.Equal(refusal, Shown(room));
        Assert.Equal(refusal is null, room.Object("playerInBoat").ActiveSelf);
        Assert.Equal(refusal is null, !room.Object("Player").ActiveSelf);
        var pickUp = room.Get<PickUp>();
        // A refusal starts the timer for its text, while a successful start marks the player as
        // taken instead.
        Assert.Equal(refusal is not null, pickUp.textTimerOnOff);
        Assert.Equal(refusal is null, pickUp.playerTaken);
    }

    [Fact]
    public void A_difficulty_outside_the_five_does_nothing_at_all()
    {
        var room = Boat(difficulty: 7);
        PressStart(room);
        Assert.Null(Shown(room));
        Assert.False(room.Get<PickUp>().textTimerOnOff);
    }

    [Fact]
    public void The_door_before_it_is_ready_says_so_and_starts_the_hint_timer()
    {
        var room = Boat();
        var exit = room.Get<CheckExitDoor>();
        // Four of the five locks are gone; handtagOK stays false, which is enough to keep the door
        // shut.
        exit.plankorBort = exit.hangLockBort = exit.electricityBort = exit.burBort = true;
        exit.StartSequence(exit.openExitdoor());
        room.Tick();
        Assert.True(room.Object("CantopenDoorYetText").ActiveSelf);
        Assert.True(room.Get<PickUp>().textTimerOnOff);
        // Longer than the 5.2 s within which the opened door reaches the ending in the real house.
        room.Run(6f);
        Assert.Equal("EscapeRoom", room.World.ActiveScene);
    }
}
