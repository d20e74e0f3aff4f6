/*
 * Takes the taser gun's offer by keyboard in the awake house and follows the thank-you screen from
 * shown to hidden, ending with the gun in the inventory.
 */
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Rigs;
using FiveDays.Game.Tests.Flow.Day;
using FiveDays.Game.Tests.Flow.Escapes;

namespace FiveDays.Game.Tests.Player.Items;

/// <summary>The taser gun's offer in the real house, taken with its key instead of a click.</summary>
public class TaserGunOfferKeyTests
{
    [Fact]
    public void The_offer_names_its_key_and_the_key_takes_it()
    {
        var world = EscapeHouse.Awake();
        var offer = world.Object(ItemTexts.TaserGunOfferName);
        world.Tick(DayCycleScene.FrameTime);
        Assert.Equal("G", offer.Transform.Find("KeyHint")!.GameObject.GetComponent<Text>()!.Content);

        world.Press(Key.G);
        Assert.True(world.Object(ItemTexts.ThankYouScreenName).ActiveSelf);
        // The extra 0.1 seconds carries the run past the end of the thank-you time, so the next
        // check does not land on the boundary itself.
        world.Run(PickUp.ThankYouSeconds + 0.1f);
        Assert.False(world.Object(ItemTexts.ThankYouScreenName).ActiveSelf);
        Assert.True(world.Get<InventoryController>(HouseNames.GameController).havetaserGun);
    }
}
