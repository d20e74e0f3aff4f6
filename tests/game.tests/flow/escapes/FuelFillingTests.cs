/*
 * Sets up an eye and two fuel tanks to check filling by holding F. Aim picks the tank: the boat's
 * lies straight ahead and the car's to the right, so turning the eye switches between them. One
 * fill bar serves both, and a full tank sets its own flag, on CheckExitDoor for the boat and
 * checkTheCar for the car. Having the gas can in the inventory comes before all of this.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Flow.Escapes;

public class FuelFillingTests
{
    private static EscapeRoom Tanks() => new((w, gameController) =>
    {
        gameController.AddComponent<CheckExitDoor>();
        gameController.AddComponent<checkTheCar>();
        var eye = w.CreateObject("Main Camera");
        var filling = w.CreateObject("fillingFuel").AddComponent<fillingFuel>();
        filling.doorRay = eye;
        filling.gameController = gameController;
        filling.fillFuelButton = EscapeRoom.Hidden(w, "fillFuelButton");
        filling.fillFuelMeter = EscapeRoom.Hidden(w, "fillFuelMeter");
        filling.fillFuealBar = w.CreateObject("fillFuealBar").AddComponent<Image>();
        filling.fillFuealBar.FillAmount = 0f;
        filling.fillingGasSoundHolder = EscapeRoom.Hidden(w, "fillingGasSoundHolder");
        filling.pickUpButton = EscapeRoom.Hidden(w, "pickupButton");
        filling.tanklockAnim = Tank(w, "GasolinePlace", fillingFuel.BoatTankTag, new Vector3(0f, 0f, 2f));
        filling.carTanklockAnim = Tank(w, "CarGasolinePlace", fillingFuel.CarTankTag, new Vector3(2f, 0f, 0f));
        var hold = filling.fillFuelButton.AddComponent<pressFueltankButton>();
        hold.filling = filling;
    });

    // A tank's place the eye can aim at, with a cap that opens and closes.
    private static Animation Tank(World world, string name, string tag, Vector3 at)
    {
        var place = world.CreateObject(name);
        place.Tag = tag;
        place.Layer = 8;
        place.Transform.Position = at;
        var volume = place.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        // The volume reaches 0.15 to each side of the place, so the eye must point almost straight
        // at it.
        volume.Size = new Vector3(0.3f);
        var cap = place.AddComponent<Animation>();
        foreach (var clip in (ReadOnlySpan<string>)[fillingFuel.TankLockOpenClip, fillingFuel.TankLockCloseClip])
        {
            // Both keys hold the same position, so playing the clip for its half second does not
            // move the tank out of the eye's aim.
            cap.AddClip(new AnimationClip(clip, 0.5f).Position("", Interpolation.Linear, (0f, at), (0.5f, at)));
        }
        return cap;
    }

    /// <summary>
    /// Releases the key and ticks once more, so the frame with F up has been handled before the
    /// caller asserts.
    /// </summary>
    private static void Hold(EscapeRoom room, float seconds)
    {
        room.World.Input.Press(Key.F);
        room.Run(seconds);
        room.World.Input.Release(Key.F);
        room.Tick();
    }

    [Fact]
    public void Without_the_gas_can_the_tank_offers_nothing_to_fill()
    {
        var room = Tanks();
        Hold(room, 1f);
        // Without the can, looking at the tank shows the pick-up button instead of the fill
        // button.
        Assert.True(room.Object("pickupButton").ActiveSelf);
        Assert.False(room.Object("fillFuelButton").ActiveSelf);
        Assert.Equal(0f, room.Get<fillingFuel>().fillFuealBar!.FillAmount);
    }

    [Fact]
    public void Ten_seconds_of_holding_fill_the_boat_letting_go_keeps_the_fill_and_the_car_starts_from_empty()
    {
        var room = Tanks();
        room.Get<InventoryController>().havegasCan = true;
        room.Tick();
        Assert.True(room.Object("fillFuelButton").ActiveSelf);
        room.World.Input.Press(Key.F);
        room.Run(0.2f);
        // Checked at 0.2 s because the opening clip lasts only 0.5 s.
        Assert.True(room.Object("GasolinePlace").GetComponent<Animation>()!.IsPlaying(fillingFuel.TankLockOpenClip));
        Assert.True(room.Object("fillingGasSoundHolder").ActiveSelf);
        // F is still down from above, so the hold adds up to 6 s; at ten seconds for a full tank
        // the bar stands near 0.6.
        Hold(room, 5.8f);
        var bar = room.Get<fillingFuel>().fillFuealBar!;
        Assert.InRange(bar.FillAmount, 0.59f, 0.61f);
        // Two seconds without the key neither drain nor raise the bar.
        room.Run(2f);
        Assert.InRange(bar.FillAmount, 0.59f, 0.61f);
        Assert.False(room.Object("fillingGasSoundHolder").ActiveSelf);

        // Brings the total to 10.1 s, just past full. The closing clip has then only begun, so it
        // is still playing when checked.
        Hold(room, 4.1f);
        Assert.True(room.Get<CheckExitDoor>().gasolineOK);
        Assert.True(room.Object("GasolinePlace").GetComponent<Animation>()!.IsPlaying(fillingFuel.TankLockCloseClip));
        // Losing its tag goes with the tank no longer being offered for filling, and the bar is
        // back at zero for the next one.
        Assert.Equal(GameObject.Untagged, room.Object("GasolinePlace").Tag);
        Assert.Equal(0f, bar.FillAmount);
        Assert.False(room.Object("fillFuelButton").ActiveSelf);

        // A quarter turn takes the view from the Z axis to the X axis, where the car's tank
        // stands.
        room.Object("Main Camera").Transform.Rotation = Rotation3.Euler(0f, 90f, 0f);
        // The full ten seconds are needed again, as nothing carries over from the boat.
        Hold(room, 10.1f);
        Assert.True(room.Get<checkTheCar>().fuelOK);
        Assert.True(room.Get<fillingFuel>().noMoreFill);
    }
}
