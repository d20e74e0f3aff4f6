/*
 * Follows an item from the aim to the hand and back to the floor, with keys and on-screen buttons.
 * Each test builds a PickUpRoom, puts a tagged thing in view with Place, acts, and then compares
 * the hand, the inventory and the HUD parts, which must agree with each other. Place must run the
 * aim itself, as the assertions follow it without a tick. The first two theories run for each row
 * of ItemRowsData; the others cover the special cases.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Player.Items;

public class PickUpItemsTests
{
    /// <summary>
    /// MemberData looks the name up on the test class, so the shared list is passed on from here.
    /// </summary>
    public static TheoryData<InventoryItem> Items => ItemRowsData.Items();

    [Theory]
    [MemberData(nameof(Items))]
    public void An_aimed_item_shows_its_hint_and_the_pick_up_key_takes_it_into_the_hand(InventoryItem item)
    {
        var room = new PickUpRoom();
        var row = ItemRowsData.Row(item);
        var thing = room.Place(row.Tag);

        Assert.True(room.Hand.readyPickUp);
        Assert.True(room.Part("mittenRing").ActiveSelf);
        if (row.Hint is not null) Assert.True(room.Part(row.Hint).ActiveSelf);

        room.PressE();

        // The flag is found by its name, and GetField sees public fields only. Renaming one or
        // making it private still compiles but fails here.
        Assert.True((bool)typeof(InventoryController).GetField(row.Have)!.GetValue(room.Inventory)!);
        Assert.Equal(item, room.Inventory.Held());
        Assert.True(thing.IsDestroyed);
        Assert.True(room.Part(row.Held).ActiveSelf);
        Assert.True(room.Part("dropObjectButton").ActiveSelf);
        if (row.Hint is not null) Assert.False(room.Part(row.Hint).ActiveSelf);
        // Compares the whole list, so an extra or repeated sound fails as well.
        Assert.Equal([row.Sound], room.HandSounds());
    }

    [Theory]
    [MemberData(nameof(Items))]
    public void The_drop_key_flings_a_loose_copy_forward_that_can_be_taken_again(InventoryItem item)
    {
        var room = new PickUpRoom();
        var row = ItemRowsData.Row(item);
        room.Place(row.Tag);
        room.PressE();
        room.LookAway();

        room.World.Input.Press(Key.Space);
        room.Tick(5);

        // Looks for the clone of the loose template, which is a new object; the one picked up was
        // destroyed.
        var copy = room.World.Find(row.Drop + "(Clone)");
        Assert.NotNull(copy);
        Assert.Equal(row.Tag, copy.Tag);
        Assert.True(copy.GetComponent<Rigidbody>()!.Velocity.Z > 0.5f);
        Assert.Same(copy, room.Inventory.dropObject);
        Assert.Null(room.Inventory.Held());
        Assert.False(room.Part(row.Held).ActiveSelf);
        Assert.False(room.Part("dropObjectButton").ActiveSelf);
        Assert.True(room.Inventory.textTimerOnOff);
    }

    [Fact]
    public void Taking_a_second_item_drops_the_first_so_the_hand_is_never_full_twice()
    {
        var room = new PickUpRoom();
        room.Place(ItemTags.PadlockKey);
        room.PressE();

        // No drop key is pressed in this test, so the loose padlock key found at the end can only
        // come from taking the crowbar.
        room.Place(ItemTags.Crowbar);
        room.PressE();

        Assert.Equal(InventoryItem.Crowbar, room.Inventory.Held());
        Assert.False(room.Inventory.havepadlockkey);
        Assert.False(room.Part("padlockkey").ActiveSelf);
        Assert.True(room.Part("crowbar").ActiveSelf);
        Assert.NotNull(room.World.Find("newpadlockkey(Clone)"));
    }

    [Fact]
    public void Dropping_with_nothing_held_only_hides_the_button_and_starts_the_text_timer()
    {
        var room = new PickUpRoom();
        // Switched on by hand, since nothing was picked up to show it and the hiding could not be
        // seen otherwise.
        room.Part("dropObjectButton").SetActive(true);

        room.Press(Key.Space);

        Assert.False(room.Part("dropObjectButton").ActiveSelf);
        Assert.True(room.Inventory.textTimerOnOff);
        Assert.Null(room.Inventory.dropObject);
    }

    [Fact]
    public void The_pick_up_key_pressed_at_nothing_does_not_arm_so_turning_to_an_item_takes_nothing()
    {
        var room = new PickUpRoom();
        room.World.Input.Press(Key.E);
        room.Tick();
        // The key press is used up in its own frame. If it stayed armed, the wrench placed next
        // would jump into the hand.
        Assert.False(room.Hand.pickUp);

        room.Place(ItemTags.Wrench);
        room.Tick(3);

        Assert.Null(room.Inventory.Held());
    }

    [Fact]
    public void The_on_screen_pick_up_button_arms_at_nothing_and_the_next_item_in_view_is_taken_at_once()
    {
        var room = new PickUpRoom();
        Button button = null!;
        room.World.Build(() =>
        {
            button = room.World.CreateObject("pickUpClick").AddComponent<Button>();
            var click = button.GameObject.AddComponent<SeeObjects>();
            click.btn1 = button;
            click.handHolder = room.Hand.GameObject;
        });

        button.OnClick.Invoke();
        // Unlike the key, the button's request waits: pickUp is still set after three frames with
        // nothing in view, and taking the wrench clears it.
        room.Tick(3);
        Assert.True(room.Hand.pickUp);

        room.Place(ItemTags.Wrench);

        Assert.True(room.Inventory.havewrench);
        Assert.False(room.Hand.pickUp);
    }

    [Fact]
    public void The_on_screen_drop_button_drops_the_held_item_and_clears_the_hints()
    {
        var room = new PickUpRoom();
        Button button = null!;
        room.World.Build(() =>
        {
            button = room.World.CreateObject("dropClick").AddComponent<Button>();
            var click = button.GameObject.AddComponent<dropObjects>();
            click.btn1 = button;
            click.gameController = room.Inventory.GameObject;
        });
        room.Place(ItemTags.Wrench);
        room.PressE();
        // The pick-up has already hidden this text, so it is shown again to prove that the drop
        // click clears it. No tick follows the click, so it must work at once.
        room.Part("wrenchText").SetActive(true);

        button.OnClick.Invoke();

        Assert.False(room.Inventory.havewrench);
        Assert.NotNull(room.World.Find("newwrench(Clone)"));
        Assert.False(room.Part("wrenchText").ActiveSelf);
    }

    [Fact]
    public void While_the_menu_is_open_neither_the_pick_up_key_nor_the_drop_key_works()
    {
        var room = new PickUpRoom();
        room.Place(ItemTags.Wrench);
        room.Player.GetComponent<FirstPersonController_Egen>()!.menuEnabled = true;

        room.PressE();
        Assert.Null(room.Inventory.Held());

        // Give fills the hand directly because the open menu blocks the normal way. The drop key
        // then has something to drop, and still holding the crowbar means the key was ignored.
        room.Give(InventoryItem.Crowbar);
        room.Part("dropObjectButton").SetActive(true);
        room.Press(Key.Space);
        Assert.Equal(InventoryItem.Crowbar, room.Inventory.Held());
    }

    [Fact]
    public void While_the_player_is_taken_nothing_is_aimed_at_or_picked_up()
    {
        var room = new PickUpRoom();
        room.Hand.playerTaken = true;
        // Shown by hand so the test can see it being hidden while the player is taken.
        room.Part("spinnSymbol").SetActive(true);

        room.Place(ItemTags.Wrench);
        room.PressE();

        Assert.False(room.Hand.readyPickUp);
        Assert.False(room.Part("spinnSymbol").ActiveSelf);
        Assert.False(room.Part("wrenchText").ActiveSelf);
        Assert.Null(room.Inventory.Held());
    }

    /// <summary>
    /// Three outcomes after looking away from a wrench. Untagged clears the ready flag, the ring
    /// and the hint. The locked small door clears the ready flag but keeps the ring and the wrench
    /// hint. golv, a tag outside the aim table, keeps the ready flag and the ring but loses the
    /// hint.
    /// </summary>
    [Theory]
    [InlineData(GameObject.Untagged, false, false)]
    [InlineData(TargetTags.SmallDoorLocked, false, true)]
    [InlineData("golv", true, true)]
    public void Looking_from_an_item_to_something_else_keeps_or_clears_the_ring_by_its_tag(string tag, bool ready, bool ring)
    {
        var room = new PickUpRoom();
        room.Place(ItemTags.Wrench);
        room.Place(tag);

        Assert.Equal(ready, room.Hand.readyPickUp);
        Assert.Equal(ring, room.Part("mittenRing").ActiveSelf);
        Assert.Equal(tag == TargetTags.SmallDoorLocked, room.Part("wrenchText").ActiveSelf);
    }

    [Fact]
    public void Taking_grandpas_security_key_makes_it_the_players_for_good()
    {
        var room = new PickUpRoom();
        room.Place(ItemTags.SecurityKey);

        room.PressE();

        Assert.True(room.Inventory.GetComponent<granpaRestart>()!.SecurityKeyGone);
        Assert.False(room.Hand.Granpa!.GetComponent<EnemyAIGrandpa>()!.haveSecurityKey);
        // The cast matters: on the class havesecurityKey is a field, as the reflection in the item
        // theory shows, and a field cannot implement an interface member, so this reads a separate
        // one.
        Assert.True(((IDoorKeyHolder)room.Inventory).havesecurityKey);
    }

    [Fact]
    public void The_car_key_counts_for_the_car_only_while_it_is_in_the_hand()
    {
        var room = new PickUpRoom();
        room.Place(ItemTags.CarKey);
        room.PressE();
        Assert.True(room.Car.playerHaveCarKey);

        room.LookAway();
        room.Press(Key.Space);

        // The flag on the car has to be taken back by the drop, or the car would count a key lying
        // on the floor.
        Assert.False(room.Car.playerHaveCarKey);
    }

    [Fact]
    public void The_torch_becomes_the_players_light_and_is_never_carried()
    {
        var room = new PickUpRoom();
        var torch = room.Place(ItemTags.Flashlight);
        // Switched on first so that the swap shows: the starting light goes off as the flashlight
        // comes on.
        room.Part("startLightPlayer").SetActive(true);

        room.PressE();

        Assert.True(torch.IsDestroyed);
        Assert.True(room.Exit.playerHaveFlashlight);
        Assert.True(room.Part("flashlightPlayer").ActiveSelf);
        Assert.False(room.Part("startLightPlayer").ActiveSelf);
        Assert.Null(room.Inventory.Held());
        Assert.False(room.Part("dropObjectButton").ActiveSelf);
        Assert.Empty(room.HandSounds());
    }

    [Fact]
    public void The_inventory_timer_hides_every_text_three_seconds_after_a_drop()
    {
        var room = new PickUpRoom();
        room.Place(ItemTags.Wrench);
        room.PressE();
        room.LookAway();
        room.Press(Key.Space);
        // These two are shown after the drop and have nothing to do with the wrench, so their
        // hiding shows that the timer clears more than the dropped item's hint.
        room.Part("NeedCrowbarText").SetActive(true);
        room.Part("pickUpButton").SetActive(true);

        // 2.9 seconds stay short of the limit of three and the next 0.2 pass it. The timer must
        // also stop and return to zero, ready for the next drop.
        room.Run(2.9f);
        Assert.True(room.Part("NeedCrowbarText").ActiveSelf);
        room.Run(0.2f);

        Assert.False(room.Part("NeedCrowbarText").ActiveSelf);
        Assert.False(room.Part("pickUpButton").ActiveSelf);
        Assert.False(room.Inventory.textTimerOnOff);
        Assert.Equal(0f, room.Inventory.textTimer);
    }

    [Fact]
    public void A_dropped_copy_falls_and_comes_to_rest_on_the_floor_ahead()
    {
        var room = new PickUpRoom();
        room.Place(ItemTags.Crowbar);
        room.PressE();
        room.LookAway();

        room.Press(Key.Space);
        room.Run(3f);

        var copy = room.World.Find("newcrowbar(Clone)")!;
        Assert.InRange(copy.Transform.Position.Y, 0f, 0.3f);
        Assert.True(copy.Transform.Position.Z > 0.8f);
        Assert.True(copy.GetComponent<Rigidbody>()!.Velocity.Length() < 0.05f);
        // Height is left out because only sideways movement matters: the thrown copy must not push
        // the player from where he stands.
        Assert.Equal(Vector3.Zero, room.Player.Transform.Position with { Y = 0f });
    }
}
