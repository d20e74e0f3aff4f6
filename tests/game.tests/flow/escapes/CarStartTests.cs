/*
 * Builds a garage with the car's checks and the button for getting in and out, both wired to the
 * same engine sounds and drive buttons. A test takes a car made ready by one helper, spoils one
 * condition or none, and calls startCar directly, without any key press. It then follows the
 * texts, sounds and buttons over time through their active state.
 */
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Flow.Escapes;

public class CarStartTests
{
    private static EscapeRoom Garage() => new((w, gameController) =>
    {
        var car = gameController.AddComponent<checkTheCar>();
        // With this set, a started car offers the forward button and keeps the reverse button
        // hidden.
        car.forwardOK = true;
        car.startButton = w.CreateObject("startCarButton");
        car.forwardButton = EscapeRoom.Hidden(w, "forwardCarButton");
        car.reverseButton = EscapeRoom.Hidden(w, "reverseCarButton");
        car.engineStartSound = EscapeRoom.Hidden(w, "engineStartSound");
        car.engineOnSound = EscapeRoom.Hidden(w, "engineOnSound");
        car.canNotStartCarText = EscapeRoom.Hidden(w, "canNotStartCarText");
        car.needCarKeyText = EscapeRoom.Hidden(w, "needCarKeyText");

        var player = w.CreateObject("Player");
        player.SetActive(false);
        var door = w.CreateObject("outOffCarButton");
        var inOut = door.AddComponent<insideCarButton>();
        inOut.player = player;
        inOut.gameController = gameController;
        inOut.inCoffin = EscapeRoom.Hidden(w, "inCarView");
        // These are the objects that checkTheCar switches on, shared so that getting out can
        // switch off what starting the engine turned on.
        inOut.startButton = car.startButton;
        inOut.forwardButton = car.forwardButton;
        inOut.reverseButton = car.reverseButton;
        inOut.engineOnSound = car.engineOnSound;
        inOut.engineStartSound = car.engineStartSound;
        inOut.engineOffSound = EscapeRoom.Hidden(w, "engineOffSound");
    });

    /// <summary>
    /// Meets every condition that the theory below takes away one at a time, so a refusal can be
    /// traced to the one that was spoiled.
    /// </summary>
    private static checkTheCar Ready(EscapeRoom room)
    {
        var car = room.Get<checkTheCar>();
        car.batteryOK = car.topplockOK = car.sparkplugOK = car.fuelOK = car.playerHaveCarKey = true;
        car.topplocksskruvar = checkTheCar.ScrewsNeeded;
        return car;
    }

    [Theory]
    [InlineData("batteryOK", "canNotStartCarText")]
    [InlineData("topplockOK", "canNotStartCarText")]
    [InlineData("sparkplugOK", "canNotStartCarText")]
    [InlineData("fuelOK", "canNotStartCarText")]
    [InlineData("topplocksskruvar", "canNotStartCarText")]
    [InlineData("playerHaveCarKey", "needCarKeyText")]
    public void A_car_that_is_not_ready_says_what_is_missing_for_three_seconds(string missing, string text)
    {
        var room = Garage();
        var car = Ready(room);
        // The screws are a count, not a flag, so they get a number short of ScrewsNeeded. The
        // other names are looked up by reflection and must match public bool fields of checkTheCar
        // exactly.
        if (missing == "topplocksskruvar") car.topplocksskruvar = 5f;
        else typeof(checkTheCar).GetField(missing)!.SetValue(car, false);
        car.startCar();
        Assert.True(room.Object(text).ActiveSelf);
        Assert.False(car.engineOn);
        Assert.True(room.Object("startCarButton").ActiveSelf);
        // At 0.02 s a frame this is 145 frames, with the text still up; the next 0.2 s add 10
        // more, to 3.1 s, and it must be gone. The two checks bracket the three seconds.
        room.Run(2.9f);
        Assert.True(room.Object(text).ActiveSelf);
        room.Run(0.2f);
        Assert.False(room.Object(text).ActiveSelf);
    }

    [Fact]
    public void A_ready_car_starts_its_engine_and_offers_the_first_drive()
    {
        var room = Garage();
        var car = Ready(room);
        car.startCar();
        Assert.True(car.engineOn);
        Assert.False(room.Object("startCarButton").ActiveSelf);
        Assert.True(room.Object("forwardCarButton").ActiveSelf);
        Assert.False(room.Object("reverseCarButton").ActiveSelf);
        Assert.True(room.Object("engineStartSound").ActiveSelf);
        // The running sound follows the starting sound with a delay: still silent at 0.5 s, on by
        // 0.7 s.
        room.Run(0.5f);
        Assert.False(room.Object("engineOnSound").ActiveSelf);
        room.Run(0.2f);
        Assert.True(room.Object("engineOnSound").ActiveSelf);
    }

    [Fact]
    public void Getting_out_of_the_car_switches_the_engine_off()
    {
        var room = Garage();
        var car = Ready(room);
        car.startCar();
        room.Run(1f);
        var seat = room.Object("outOffCarButton").GetComponent<insideCarButton>()!;
        // The same click toggles the seat: the first call puts the player in, the second takes him
        // out and stops the engine. The second the car ran beforehand lets the running sound come
        // on, so its silence below means something.
        seat.TaskOnClick();
        Assert.True(seat.PlayerHiding);
        seat.TaskOnClick();
        Assert.False(car.engineOn);
        Assert.True(room.Object("engineOffSound").ActiveSelf);
        Assert.False(room.Object("engineOnSound").ActiveSelf);
        Assert.False(room.Object("engineStartSound").ActiveSelf);
        Assert.False(room.Object("forwardCarButton").ActiveSelf);
        Assert.True(room.Object("Player").ActiveSelf);
        Assert.False(room.Object("inCarView").ActiveSelf);
    }
}
